namespace Corvayne;

/// <summary>The curtain that scenes fade in from and out to. It is built opaque.</summary>
public sealed class LoadOverlayRefs : AutoReferencer<LoadOverlayRefs>
{
    public required UiGroup loadOverlayCanvasGroup;
}
