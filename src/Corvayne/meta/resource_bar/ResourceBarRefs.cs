namespace Corvayne;

/// <summary>The parts of the resource bar that show courage. Gold and crystals are shown by their own cells.</summary>
public sealed class ResourceBarRefs : AutoReferencer<ResourceBarRefs>
{
    public required Label courageText;
    public required ParticleEmitter courageGlow;
    public required Label timerText;
    public required Image courageProgressImage;
}
