namespace Corvayne;

/// <summary>The parts of a herb that flies into the brew.</summary>
public sealed class HerbAnimationRefs : AutoReferencer<HerbAnimationRefs>
{
    public required UiGroup herbAnimation;
    public required Image herbImage;
    public required ParticleEmitter herbGlow;
    public required ParticleEmitter craftEffect;
}
