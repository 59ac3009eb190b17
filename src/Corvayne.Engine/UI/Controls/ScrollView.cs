namespace Corvayne.Engine;

/// <summary>A window onto a larger child, which is dragged, flung or wheeled. It clips; while disabled it holds still.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 110;

    /// <summary>Rates a second at which a fling dies down and an overshoot springs back.</summary>
    private const float Friction = 4;
    private const float Spring = 14;

    /// <summary>The share of the pointer's way that the content follows beyond its ends.</summary>
    private const float Give = 0.35f;
    private const float RestingSpeed = 6;

    private Vector2 velocity;
    private Vector2 grabbedAt;
    private Vector2 scrolledAtGrab;
    private Vector2 scrolledBefore;
    private bool isDragging;

    /// <summary>A direct child, usually fitted to its layout and pinned to the edge at which it starts.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    public override WakeTier Tier => WakeTier.Engine;

    public UiRect Box => Owner.RequireBox();

    /// <summary>0 at the left end, 1 at the right end.</summary>
    public float ScrollX
    {
        get => Share(0);
        set => SetShare(0, value);
    }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float ScrollY
    {
        get => Share(1);
        set => SetShare(1, value);
    }

    /// <summary>How far it can scroll, in pixels.</summary>
    public Vector2 Range => Vector2.Max(ContentBounds.Size - Box.Size, Vector2.Zero) * Axes;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentBounds =>
        Content.Bounds.Transformed(
            Matrix3x2.CreateScale(Content.Owner.LocalScale) with
            {
                Translation = Content.Owner.LocalPosition,
            }
        );

    /// <summary>Pixels scrolled from the left end and from the top.</summary>
    private Vector2 Scrolled
    {
        get => new(Box.Bounds.Min.X - ContentBounds.Min.X, ContentBounds.Max.Y - Box.Bounds.Max.Y);
        set => Content.Offset += (value - Scrolled) * new Vector2(-1, 1) * Axes;
    }

    /// <summary>Scrolls no further than it takes to bring a box of the content into view.</summary>
    public void Reveal(UiRect item)
    {
        LayoutQueue.Flush();
        var (view, min, max) = (Box.Bounds, Owner.ToLocal(item.WorldBounds.Min), Owner.ToLocal(item.WorldBounds.Max));
        var outside = Vector2.Min(min - view.Min, Vector2.Zero) + Vector2.Max(max - view.Max, Vector2.Zero);
        velocity = default;
        Scrolled = Nearest(Scrolled + outside * new Vector2(1, -1));
    }

    void IPressHandler.OnPress(PointerEvent pointer) => velocity = default;

    void IDragHandler.OnDragStart(PointerEvent pointer) =>
        (isDragging, velocity, grabbedAt, scrolledAtGrab, scrolledBefore) = (
            true,
            default,
            Owner.ToLocal(Canvas.ToWorld(pointer.PressPosition)),
            Scrolled,
            Scrolled
        );

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = scrolledAtGrab + (Owner.ToLocal(pointer.WorldPosition) - grabbedAt) * new Vector2(-1, 1);
        Scrolled = Vector2.Lerp(Nearest(wanted), wanted, Give);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => isDragging = false;

    // A fling at this speed comes to rest after exactly the way of the notches.
    void IWheelHandler.OnWheel(float notches) =>
        velocity -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * PixelsPerNotch * Friction;

    protected override void OnWake()
    {
        if (Owner.Find<Clip>() is null)
            Owner.Add(new Clip());
    }

    protected override void OnDisable() => (isDragging, velocity) = (false, default);

    protected override void OnLateFrame()
    {
        LayoutQueue.Flush();
        var seconds = Time.RealDelta;
        if (seconds <= 0)
            return;
        if (isDragging)
        {
            velocity = Vector2.Lerp(velocity, (Scrolled - scrolledBefore) / seconds, 0.5f);
            scrolledBefore = Scrolled;
        }
        else
            Coast(seconds);
    }

    private void Coast(float seconds)
    {
        var (scrolled, rest) = (Scrolled, Nearest(Scrolled));
        var overshoot = (scrolled - rest) * Axes;
        if (overshoot.LengthSquared() > 1e-4f)
        {
            velocity = default;
            Scrolled = overshoot.Length() < 0.5f ? rest : rest + overshoot * MathF.Exp(-Spring * seconds);
        }
        else if (velocity != Vector2.Zero)
        {
            var slower = velocity * MathF.Exp(-Friction * seconds);
            var wanted = scrolled + (velocity - slower) / Friction;
            Scrolled = Nearest(wanted);
            var isAtEnd = (Nearest(wanted) - scrolled) * Axes == Vector2.Zero;
            velocity = isAtEnd || slower.Length() < RestingSpeed ? default : slower;
        }
    }

    /// <summary>The closest place to rest. Content that fits in the view rests where its anchors put it.</summary>
    private Vector2 Nearest(Vector2 scrolled)
    {
        var range = Range;
        var (within, home) = (
            Vector2.Clamp(scrolled, Vector2.Zero, range),
            Scrolled + Content.Offset * new Vector2(1, -1)
        );
        return new Vector2(range.X > 0 ? within.X : home.X, range.Y > 0 ? within.Y : home.Y);
    }

    private float Share(int axis) => Range[axis] > 0 ? Maths.Clamp01(Scrolled[axis] / Range[axis]) : 0;

    private void SetShare(int axis, float share)
    {
        LayoutQueue.Flush();
        var wanted = Scrolled;
        wanted[axis] = float.IsNaN(share) ? 0 : Maths.Clamp01(share) * Range[axis];
        velocity = default;
        Scrolled = Nearest(wanted);
    }
}
