namespace Corvayne;

/// <summary>Tells how much of an interface rectangle is on the screen.</summary>
public static class RendererExtensions
{
    private const int CornerCount = 4;

    /// <summary>The corners on the screen, once top and bottom have moved inwards by a margin in world units.</summary>
    public static int CountCornersVisibleFrom(this UiRect rect, Camera? camera, float margin)
    {
        var box = rect.WorldBounds;
        var (bottom, top) = (box.Min.Y + margin, box.Max.Y - margin);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return Count(box.Min.X, bottom) + Count(box.Min.X, top) + Count(box.Max.X, top) + Count(box.Max.X, bottom);

        // A canvas needs no camera.
        int Count(float x, float y) =>
            screen.Contains(camera?.WorldToScreen(new(x, y)) ?? Canvas.ToPixel(new(x, y))) ? 1 : 0;
    }

    public static bool IsVisibleFrom(this UiRect rect, Camera? camera, float margin) =>
        rect.CountCornersVisibleFrom(camera, margin) > 0;

    public static bool IsFullyVisibleFrom(this UiRect rect, Camera? camera, float margin) =>
        rect.CountCornersVisibleFrom(camera, margin) == CornerCount;
}
