namespace Corvayne.Engine;

/// <summary>Places the active children of its box, and those that keep their places, in their order.</summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<UiRect> items = [];
    private UiRect? rect;

    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the children gather when they do not fill the box: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Center;

    public override WakeTier Tier => WakeTier.Engine;

    public UiRect Box => Owner.RequireBox();

    public abstract float PreferredWidth();

    public abstract float PreferredHeight(float width);

    internal void Arrange() => Arrange(Padding.Shrink(Box.Bounds));

    protected abstract void Arrange(Rect room);

    protected override void OnEnable()
    {
        rect = Box;
        rect.Layout = this;
        rect.InvalidateLayout();
    }

    protected override void OnDisable()
    {
        // A layout that is merely out of sight keeps its children where they are.
        if (Enabled && !Owner.IsActive)
            return;
        Box.Layout = null;
        foreach (var child in Owner.Children)
            child.Box?.Release();
    }

    /// <summary>The children that take part. The list is reused, and the same throughout one pass.</summary>
    protected List<UiRect> Items()
    {
        items.Clear();
        foreach (var child in Owner.Children)
            if (child is { Box: { IgnoreLayout: false } item } && (child.IsActive || item.KeepsPlace))
                items.Add(item);
        return items;
    }

    protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        rect?.InvalidateLayout();
    }

    protected static float Gaps(int count, float spacing) => Math.Max(count - 1, 0) * spacing;
}
