namespace Corvayne.Engine;

/// <summary>
/// How a canvas is to meet a screen of another shape than its own: keeping its width (0), its height (1) or a blend.
/// The window letterboxes to the <see cref="Screen"/>'s shape, so on the desktop both give the same canvas.
/// </summary>
public sealed class CanvasScaler : Component
{
    public float MatchWidthOrHeight
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }
}
