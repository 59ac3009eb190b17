namespace Corvayne.Engine;

/// <summary>
/// Gives an object a box, pinned to or stretched over its parent's box. The object's position is the box's pivot and
/// may be set or tweened like any other; it only shifts when the anchors it hangs from move.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 extraSize;
    private Vector2 size;

    /// <summary>Where the pivot is in the parent's space while the offset is zero.</summary>
    private Vector2 origin;
    private Vector2? offsetBeforeAttaching;

    /// <summary>The lower left anchor, as a share of the parent's box.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper right anchor. Where it differs from the other one, the box stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>What the box measures beyond the span between its anchors: all of it, unless it is stretched.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>The size of the box. In a layout, the size that was set is the one the box asks for.</summary>
    public Vector2 Size
    {
        get => size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => ExtraSize = extraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => ExtraSize = extraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The pivot's position relative to the anchors, or to the place that a layout gave the box.</summary>
    public Vector2 Offset
    {
        get => IsAttached ? Owner.LocalPosition - origin : offsetBeforeAttaching ?? default;
        set
        {
            if (IsAttached)
                Owner.LocalPosition = origin + value;
            else
                offsetBeforeAttaching = value;
        }
    }

    /// <summary>The box in the object's own space.</summary>
    public Rect Bounds => new(-pivot * size, (Vector2.One - pivot) * size);

    public Rect WorldBounds => Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>The box on the screen, in canvas pixels.</summary>
    public Rect PixelBounds => new(Canvas.ToPixel(WorldBounds.Min), Canvas.ToPixel(WorldBounds.Max));

    public override WakeTier Tier => WakeTier.Engine;

    private bool IsAttached => Owner is not null;
    private UiRect? ParentBox => IsAttached ? Owner.Parent?.Box : null;
    private Rect ParentBounds => ParentBox?.Bounds ?? default;
    private Vector2 AnchorSpan => slot is null ? ParentBounds.Size * (anchorMax - anchorMin) : default;

    /// <summary>A box of a fixed size in the middle of its parent.</summary>
    public static UiRect Sized(float width, float height) => new() { Size = new Vector2(width, height) };

    /// <summary>A box that covers its parent, but for the margins.</summary>
    public static UiRect Filling(Insets margins = default)
    {
        var rect = new UiRect();
        rect.Stretch(margins);
        return rect;
    }

    /// <summary>A box as large as its text or the children of its layout.</summary>
    public static UiRect Fitted() => new() { FitWidth = true, FitHeight = true };

    /// <summary>Puts both anchors and the pivot on one point.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Offset = offset;
    }

    /// <summary>Covers the parent, but for the margins.</summary>
    public void Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (Vector2.Zero, Vector2.One, -margins.Total);
        Offset = new Vector2(margins.Left, margins.Bottom) - margins.Total * pivot;
    }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Owner.WorldMatrix, out var toLocal) && Bounds.Contains(Vector2.Transform(worldPoint, toLocal));

    private protected override void OnAttached()
    {
        Owner.Box = Owner.Box is null ? this : throw new InvalidOperationException($"{Owner} already has a rect.");
        Owner.ChildrenChanged += ChildrenChanged;
        origin = default;
        Offset = offsetBeforeAttaching ?? Owner.LocalPosition;
        Resolve();
        ResolveChildren();
        InvalidateLayout();
    }

    /// <summary>Called by the object under its new parent. Unless it is to stay where it is, it keeps its offset.</summary>
    internal void Reparented(bool stayInPlace)
    {
        var laidOutSize = slot?.Size;
        (slot, isNewToLayout) = (null, true);
        if (stayInPlace)
        {
            origin = FindOrigin();
            extraSize = laidOutSize - AnchorSpan ?? extraSize;
        }
        Resolve();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
        ResolveChildren();
        InvalidateLayout();
    }

    /// <summary>Brings position and size up to date, and with them every box that hangs from this one.</summary>
    private void Resolve()
    {
        var newOrigin = FindOrigin();
        if (IsAttached && newOrigin != origin)
            (Owner.LocalPosition, origin) = (newOrigin + Offset, newOrigin);

        var newSize = Vector2.Max(slot?.Size ?? FindOwnSize(), Vector2.Zero);
        if (newSize == size)
            return;
        size = newSize;
        ResolveChildren();
        if (DependsOnContent)
            LayoutQueue.Add(this);
    }

    private void ResolveChildren()
    {
        if (!IsAttached)
            return;
        foreach (var child in Owner.Children)
            child.Box?.Resolve();
    }

    private Vector2 FindOrigin()
    {
        if (slot is { } place)
            return place.Min + place.Size * pivot;
        var parent = ParentBounds;
        return parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
    }

    private Vector2 FindOwnSize()
    {
        var own = AnchorSpan + extraSize;
        return new Vector2(FitWidth ? fittedSize.X : own.X, FitHeight ? fittedSize.Y : own.Y);
    }
}
