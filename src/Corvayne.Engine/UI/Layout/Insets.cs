namespace Corvayne.Engine;

/// <summary>Room left free inside the four sides of a box. A single number converts to the same on every side.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The width and the height that the insets take up together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}
