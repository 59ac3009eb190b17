namespace Corvayne;

/// <summary>The fortune wheel's window.</summary>
public sealed class FortuneWheelWindowRefs : AutoReferencer<FortuneWheelWindowRefs>
{
    public required UiElement fortuneWheelWindow;
    public required Image wheelImage;
    public required Button spinButton;

    /// <summary>Has a child for each slot: an image with an item display as its first child, and a label.</summary>
    public required SceneObject slotsParent;

    /// <summary>Plays when the wheel comes to rest.</summary>
    public required ParticleEmitter winEffect;
}
