namespace Corvayne.Engine;

/// <summary>A track whose handle shows and sets the place of a scroll view. It vanishes while everything fits.</summary>
public sealed class Scrollbar : Control, IDragHandler, IVeil
{
    private const float ShortestHandle = 36;

    /// <summary>From the handle's middle to where it was taken hold of.</summary>
    private float grip;

    public required ScrollView View { get; init; }

    /// <summary>A direct child, which the bar sizes and moves.</summary>
    public required UiRect Handle { get; init; }

    float IVeil.Alpha => IsNeeded ? 1 : 0;
    bool IVeil.Interactable => View.Enabled;
    bool IVeil.BlocksPointer => IsNeeded;

    private int Axis => Box.Height > Box.Width ? 1 : 0;
    private bool IsNeeded => View.Range[Axis] > 0;
    private float Length => Box.Size[Axis];

    private float HandleLength =>
        IsNeeded
            ? MathF.Max(ShortestHandle, Length * View.Box.Size[Axis] / (View.Box.Size[Axis] + View.Range[Axis]))
            : Length;

    /// <summary>The place along the track, from its left or lower end.</summary>
    private float Share
    {
        get => Axis == 0 ? View.ScrollX : 1 - View.ScrollY;
        set
        {
            if (Axis == 0)
                View.ScrollX = value;
            else
                View.ScrollY = 1 - value;
        }
    }

    private float HandleMiddle => HandleLength / 2 + Share * (Length - HandleLength);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            MoveTo(pointer);
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        grip = AlongTrack(pointer) - HandleMiddle;
        if (MathF.Abs(grip) > HandleLength / 2)
            grip = 0;
        MoveTo(pointer);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var (size, offset) = (Box.Size, Vector2.Zero);
        size[Axis] = HandleLength;
        offset[Axis] = HandleMiddle - Length / 2;
        Handle.Pin(Anchor.Center, offset);
        Handle.Size = size;
    }

    private float AlongTrack(PointerEvent pointer) => (Owner.ToLocal(pointer.WorldPosition) - Box.Bounds.Min)[Axis];

    private void MoveTo(PointerEvent pointer) =>
        Share = (AlongTrack(pointer) - grip - HandleLength / 2) / (Length - HandleLength);
}
