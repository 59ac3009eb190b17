namespace Corvayne;

/// <summary>The root of one of the dragon's looks.</summary>
public sealed class DragonSkin : Component
{
    public required Animator animator;
    public required ParticleEmitter fireParticle;
    public required SceneObject mouth;

    // The fire goes where the mouth goes, but is no child of it: a toss of the head must not spoil the aim.
    protected override void OnLateFrame() => fireParticle.Owner.Position = mouth.Position;
}
