namespace Corvayne.Engine;

/// <summary>
/// Something a camera draws. The order is by sorting layer, then sorting order, then z (far first), and last by age
/// (the one made later lies on top). Below a <see cref="Canvas"/> the canvas draws it instead, in hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Raised when it comes into any camera's view, also anew after having been switched off.</summary>
    public event Action? BecameVisible;

    /// <summary>Raised when it leaves the last camera's view; not when it is switched off.</summary>
    public event Action? BecameInvisible;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Whether a camera saw it in the last frame.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The box in the world that holds all it draws.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Among renderers of equal order, each pass is drawn for all of them before the next.</summary>
    protected internal virtual int Passes => 1;

    internal int Age { get; } = Rendering.NextAge();
    internal int Slot { get; set; }

    /// <summary>Places the list in its own space and adds its shapes.</summary>
    public abstract void Draw(DrawList list);

    protected internal virtual void DrawPass(DrawList list, int pass) => Draw(list);

    /// <summary>An override must call this.</summary>
    protected override void OnEnable() => Rendering.Add(this);

    /// <summary>An override must call this.</summary>
    protected override void OnDisable()
    {
        Rendering.Remove(this);
        IsVisible = false;
    }

    internal void ChangeVisibility()
    {
        IsVisible = !IsVisible;
        Log.Guard(IsVisible ? BecameVisible : BecameInvisible, "A listener to a renderer's visibility");
    }
}
