namespace Corvayne;

/// <summary>The run's readouts: the distance, the gold and the scroll at work. Only a level has them.</summary>
public sealed class InfoPanelRefs : AutoReferencer<InfoPanelRefs>
{
    public required UiRect scoreGoldPanel;
    public required Item_Master activeScroll;
    public required ParticleEmitter scrollFlame;
    public required ParticleEmitter scrollGlow;
    public required Image scrollImage;
    public required Image scrollIconImage;
    public required Label milesText;

    /// <summary>Its parent is the whole line, which a level without best distances hides.</summary>
    public required Label bestMilesText;
}
