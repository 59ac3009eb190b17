namespace Corvayne;

/// <summary>The parts of the overlay that dims the screen while the game waits.</summary>
public sealed class ScreenOverlayRefs : AutoReferencer<ScreenOverlayRefs>
{
    public required Image screenOverlay;
    public required Label overlayText;
}
