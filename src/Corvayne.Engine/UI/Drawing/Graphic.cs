namespace Corvayne.Engine;

/// <summary>Something drawn inside its object's <see cref="UiRect"/>: on a canvas, or out in the world by a camera.</summary>
public abstract class Graphic : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here. Events then go to the nearest handler on this object or above it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The object's rect. An object that was given none gets one that fits the content.</summary>
    public UiRect Box => Owner.RequireBox();

    public override Rect Bounds => Box.WorldBounds;

    /// <summary>An override must call this.</summary>
    protected override void OnWake() => Owner.RequireBox();
}
