namespace Corvayne.Engine;

/// <summary>Turns the mouse into presses, clicks, hovers and drags on the interface.</summary>
public static class Pointer
{
    /// <summary>Real seconds from a release to the next press, within which the two belong to one burst of clicks.</summary>
    private const float BurstGap = 0.25f;

    /// <summary>
    /// Real seconds from a press to the next on the same spot, within which the two belong to one burst however long each
    /// is held: a player who clicks on and on where he stands is not aiming at whatever has come up under the pointer.
    /// </summary>
    private const float RepeatGap = 0.5f;

    /// <summary>
    /// Real seconds after a window opens, or closes and uncovers what lies beneath it, before a press may click: no
    /// player aims that soon at a control that was not there, and a window takes about this long to pop in.
    /// </summary>
    private const float SettleSeconds = 0.3f;

    private static PointerEvent now;
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static float releasedAt = float.NegativeInfinity;
    private static float pressedAt = float.NegativeInfinity;
    private static float burstBegan = float.NegativeInfinity;
    private static float windowsChangedAt = float.NegativeInfinity;
    private static bool isDown;
    private static float keyReleasedAt = float.NegativeInfinity;
    private static float keyBurstBegan = float.NegativeInfinity;
    private static bool isKeyDown;

    /// <summary>The pointer went down, over the interface or not. Raised before the object under it hears.</summary>
    public static event Action<PointerEvent>? Pressed;

    /// <summary>Canvas pixels that a press must move to become a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    /// <summary>The topmost object under the pointer that takes it.</summary>
    public static SceneObject? Target => Living(now.Target);

    public static bool IsOverUi => Target is not null;

    /// <summary>Whether the present press began on the interface, wherever it has moved since.</summary>
    public static bool IsHeldByUi { get; private set; }

    /// <summary>
    /// Whether a press now could click: it neither follows a window's coming or going too soon nor carries on a burst
    /// of clicks from before it.
    /// </summary>
    public static bool WouldClick => WouldClickAt(now.Position);

    /// <summary>Whether a press now at a canvas pixel could click, as <see cref="WouldClick"/> tells for where the pointer is.</summary>
    public static bool WouldClickAt(Vector2 pixel) =>
        !IsTooSoon(Time.RealNow, CarriesOnBurst(Time.RealNow, pixel) ? burstBegan : Time.RealNow);

    /// <summary>The topmost object that would take the pointer at a canvas pixel.</summary>
    public static SceneObject? TargetAt(Vector2 pixel) => HitTest.At(Canvas.ToWorld(pixel));

    /// <summary>The object that would hear an event of this kind aimed at the target.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? target)
        where T : class
    {
        for (var obj = Living(target); obj is not null; obj = obj.Parent)
            foreach (var component in obj.Components)
                if (component is T && component.IsRunning)
                    return obj;
        return null;
    }

    internal static void Dispatch()
    {
        var position = Input.Pointer;
        now = now with { Position = position, Delta = position - now.Position, Target = TargetAt(position) };
        Hover(now.Dragged is null ? HandlerOf<IHoverHandler>(now.Target) : null);

        if (Input.PointerHeld && !isDown)
            Press();
        else if (isDown)
            Move();
        if (isDown && !Input.PointerHeld)
            Release();

        if (Input.Wheel != 0)
            Send<IWheelHandler>(
                HandlerOf<IWheelHandler>(now.Target),
                static (handler, _) => handler.OnWheel(Input.Wheel)
            );
    }

    private static void Hover(SceneObject? over)
    {
        if (over == hovered)
            return;
        Send<IHoverHandler>(hovered, static (handler, _) => handler.OnHover(false));
        hovered = over;
        Send<IHoverHandler>(hovered, static (handler, _) => handler.OnHover(true));
    }

    private static void Press()
    {
        // A burst of clicks that began before a window opened or closed was aimed at what was there before.
        var carriesOn = CarriesOnBurst(Time.RealNow, now.Position);
        var isTooSoon = IsTooSoon(Time.RealNow, carriesOn ? burstBegan : Time.RealNow);
        if (!carriesOn)
            burstBegan = Time.RealNow;
        (isDown, pressedAt) = (true, Time.RealNow);
        IsHeldByUi = now.Target is not null;
        now = now with { PressPosition = now.Position };
        pressed = HandlerOf<IPressHandler>(now.Target);
        clickable = isTooSoon ? null : HandlerOf<IClickHandler>(now.Target);
        draggable = HandlerOf<IDragHandler>(now.Target);
        Log.Guard(Pressed, now, "A listener to the pointer");
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    /// <summary>Whether a press at a moment, in a burst that began at another, comes too soon after a window changed.</summary>
    private static bool IsTooSoon(float pressAt, float burstBeganAt) =>
        burstBeganAt <= windowsChangedAt || pressAt - windowsChangedAt < SettleSeconds;

    /// <summary>Whether a press would belong to the burst of the presses before it, whose last spot is still the press position.</summary>
    private static bool CarriesOnBurst(float pressAt, Vector2 position) =>
        pressAt - releasedAt < BurstGap
        || (pressAt - pressedAt < RepeatGap && Vector2.Distance(position, now.PressPosition) < DragThreshold);

    /// <summary>
    /// Follows a key that stands for a click, such as Enter, from frame to frame, and tells whether it clicks in this
    /// one: as it goes down, unless a press of the pointer would be too soon then. Its own presses a moment apart make
    /// a burst as clicks do, so that a key tapped again and again answers no window that came in the meantime.
    /// </summary>
    internal static bool KeyClicks(bool held)
    {
        if (held == isKeyDown)
            return false;
        isKeyDown = held;
        var now = Time.RealNow;
        if (!held)
        {
            keyReleasedAt = now;
            return false;
        }
        var carriesOn = now - keyReleasedAt < BurstGap;
        var isTooSoon = IsTooSoon(now, carriesOn ? keyBurstBegan : now);
        if (!carriesOn)
            keyBurstBegan = now;
        return !isTooSoon;
    }

    /// <summary>A window has started to show or to hide, so that what lies under the pointer has changed.</summary>
    internal static void NoteWindowsChanged() => windowsChangedAt = Time.RealNow;

    private static void Move()
    {
        if (draggable is null || now.Delta == Vector2.Zero)
            return;
        if (now.Dragged is null)
        {
            if (Vector2.Distance(now.Position, now.PressPosition) < DragThreshold)
                return;
            now = now with { Dragged = draggable };
            clickable = null;
            if (pressed != draggable)
                LetGoOfPressed();
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDragStart(pointer));
        }
        Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void Release()
    {
        isDown = IsHeldByUi = false;
        releasedAt = Time.RealNow;
        // Both halves of a click belong to the windows as they stood when it was pressed.
        var isClick = clickable == HandlerOf<IClickHandler>(now.Target) && windowsChangedAt < pressedAt;
        LetGoOfPressed();
        if (isClick)
            Send<IClickHandler>(clickable, static (handler, pointer) => handler.OnClick(pointer));
        if (Living(now.Dragged) is { } dragged)
        {
            Send<IDropHandler>(
                HandlerOf<IDropHandler>(now.Target),
                static (handler, pointer) => handler.OnDrop(pointer)
            );
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        }
        now = now with { Dragged = null };
        clickable = draggable = null;
    }

    private static void LetGoOfPressed()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        pressed = null;
    }

    private static SceneObject? Living(SceneObject? obj) => obj is { IsDestroyed: false } ? obj : null;

    private static void Send<T>(SceneObject? obj, Action<T, PointerEvent> deliver)
        where T : class
    {
        // By index, because a handler may add or remove components.
        for (var i = 0; Living(obj) is not null && i < obj!.Components.Length; i++)
        {
            if (obj.Components[i] is not ({ IsRunning: true } and T handler))
                continue;
            try
            {
                deliver(handler, now);
            }
            catch (Exception error)
            {
                Log.Error($"{handler} failed to handle the pointer.", error);
            }
        }
    }
}
