namespace Corvayne.Engine;

/// <summary>The virtual screen that everything is laid out on, whatever the real size of the window.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);
}
