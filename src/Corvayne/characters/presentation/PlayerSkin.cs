namespace Corvayne;

/// <summary>One look of the knight, and the parts of it that the rules drive.</summary>
public sealed class PlayerSkin : Component
{
    public required Animator animator;
    public required ParticleEmitter torchParticleSystem;
    public required ParticleEmitter stunParticleSystem;

    /// <summary>Where in his hand the flame belongs.</summary>
    public required SceneObject torchAnchor;
}
