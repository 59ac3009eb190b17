namespace Corvayne.Desktop;

/// <summary>Where the screen lies in a surface of another shape: centred, as large as fits, in whole pixels from the lower left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Within(int width, int height)
    {
        var screen = Screen.Size;
        var size = Vector2.Max(Vector2.Round(screen * MathF.Min(width / screen.X, height / screen.Y)), Vector2.One);
        return new Letterbox((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    public Vector2 ToPixel(Vector2 screen) =>
        Vector2.Round(screen / Screen.Size * new Vector2(Width, Height)) + new Vector2(X, Y);
}
