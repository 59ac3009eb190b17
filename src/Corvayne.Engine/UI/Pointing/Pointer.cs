namespace Corvayne.Engine;

/// <summary>Turns the mouse into presses, clicks, hovers and drags on the interface.</summary>
public static class Pointer
{
    /// <summary>
    /// Real seconds after a window opens, or closes and uncovers what lay beneath it, before a press there may click: no
    /// player aims that soon at a control that was not there, and a window takes about this long to pop in.
    /// </summary>
    private const float SettleSeconds = 0.3f;

    /// <summary>
    /// Real seconds after a window came or went for which a burst from before it is still taken as aimed at what was
    /// there: a player who clicks on for longer has seen what is there now. One that clicks on and on at one spot is
    /// kept from what came under it for as long as he goes on, by the rule of double clicks.
    /// </summary>
    private const float BurstOutlasts = 1;

    /// <summary>More changes than a burst could have lived through are forgotten, oldest first.</summary>
    private const int MostChanges = 32;

    private static ClickBurst clicks = new();
    private static ClickBurst keyTaps = new();
    private static List<WindowChange> changes = [];
    private static PointerEvent now;
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static float pressedAt = float.NegativeInfinity;
    private static bool isDown;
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
    /// Whether a press now could click: neither does it come too soon after a window came or went there, nor does it
    /// carry on a burst of clicks from before that, nor repeat a click whose control has gone from under the pointer.
    /// </summary>
    public static bool WouldClick => WouldClickAt(now.Position);

    /// <summary>Whether a press now at a canvas pixel could click, as <see cref="WouldClick"/> tells for where the pointer is.</summary>
    public static bool WouldClickAt(Vector2 pixel) =>
        IsHeard(clicks, Time.RealNow, pixel, Canvas.ToWorld(pixel), HandlerOf<IClickHandler>(TargetAt(pixel)));

    /// <summary>Whether a key that stands for a click, such as Enter, would press this control if it went down now.</summary>
    public static bool WouldKeyClick(SceneObject control) =>
        IsHeard(keyTaps, Time.RealNow, null, CentreOf(control), control);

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
        var at = Time.RealNow;
        (isDown, pressedAt) = (true, at);
        IsHeldByUi = now.Target is not null;
        now = now with { PressPosition = now.Position };
        pressed = HandlerOf<IPressHandler>(now.Target);
        var aim = HandlerOf<IClickHandler>(now.Target);
        clickable = Hear(clicks, at, now.Position, Canvas.ToWorld(now.Position), aim) ? aim : null;
        draggable = HandlerOf<IDragHandler>(now.Target);
        Log.Guard(Pressed, now, "A listener to the pointer");
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    /// <summary>
    /// The one rule for the pointer and for keys: whether a press of a hand, at a moment and aimed at a control, is a
    /// click. A window that came or went changes what lies under it, so a press there is no click too soon after that,
    /// nor while it carries on a burst from before it, for a while; elsewhere a click is a click. A burst that repeats
    /// on one spot reaches no control that was not under its first press there, such as what a list or a choice put
    /// in its place, or a window that came.
    /// </summary>
    /// <param name="pixel">Canvas pixel of the press, or none for a key.</param>
    /// <param name="world">Where the press lands, in world units: for a key, the control that it would press.</param>
    private static bool IsHeard(ClickBurst hand, float at, Vector2? pixel, Vector2 world, SceneObject? aim)
    {
        var (carriesOn, repeats) = hand.Judge(at, pixel);
        if (repeats && aim != hand.FirstAim)
            return false;
        var began = carriesOn ? hand.Began : at;
        foreach (var change in changes)
        {
            var since = at - change.At;
            if ((since < SettleSeconds || (began <= change.At && since < BurstOutlasts)) && change.Reaches(world, aim))
                return false;
        }
        return true;
    }

    /// <summary>Tells by <see cref="IsHeard"/> whether a press of a hand is a click, and counts it in that hand's bursts.</summary>
    private static bool Hear(ClickBurst hand, float at, Vector2? pixel, Vector2 world, SceneObject? aim)
    {
        var heard = IsHeard(hand, at, pixel, world, aim);
        hand.Press(at, pixel, aim);
        Forget(at);
        return heard;
    }

    /// <summary>
    /// Follows a key that stands for a click, such as Enter, from frame to frame, and tells what it clicks in this one:
    /// as it goes down, the control that <paramref name="aim"/> finds, unless the rule of clicks keeps it from there.
    /// Its own taps a moment apart make a burst as clicks do, so that a key tapped again and again answers no window
    /// that came in the meantime.
    /// </summary>
    internal static T? KeyClicks<T>(bool held, Func<T?> aim)
        where T : Component
    {
        if (held == isKeyDown)
            return null;
        isKeyDown = held;
        var at = Time.RealNow;
        if (!held)
        {
            keyTaps.Release(at);
            return null;
        }
        var control = aim();
        var world = control is null ? Vector2.Zero : CentreOf(control.Owner);
        return Hear(keyTaps, at, null, world, control?.Owner) && control is not null ? control : null;
    }

    private static Vector2 CentreOf(SceneObject control) => control.Box?.WorldBounds.Center ?? control.Position;

    /// <summary>Lets go of the changes that no press can any longer be kept from by.</summary>
    private static void Forget(float at)
    {
        for (var i = changes.Count - 1; i >= 0; i--)
        {
            var change = changes[i];
            var matters =
                at - change.At < MathF.Max(SettleSeconds, BurstOutlasts) || (isDown && change.At >= pressedAt);
            if (!matters)
                changes.RemoveAt(i);
        }
        if (changes.Count > MostChanges)
            changes.RemoveRange(0, changes.Count - MostChanges);
    }

    /// <summary>
    /// A window has started to show, so that presses on it may have been aimed at what was there before; or it has
    /// started to hide or vanished, uncovering what lay beneath the area given.
    /// </summary>
    internal static void NoteWindowChanged(SceneObject window, Rect? uncovered)
    {
        changes.Add(new WindowChange(Time.RealNow, window, uncovered));
        Forget(Time.RealNow);
    }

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
        clicks.Release(Time.RealNow);
        // Both halves of a click belong to the windows as they stood when it was pressed.
        var isClick = clickable == HandlerOf<IClickHandler>(now.Target) && !HasChangedSincePress();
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

    private static bool HasChangedSincePress()
    {
        var world = Canvas.ToWorld(now.PressPosition);
        foreach (var change in changes)
            if (change.At >= pressedAt && change.Reaches(world, clickable))
                return true;
        return false;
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

    /// <summary>A window that began to show, or began to hide or vanished uncovering an area, at a moment in real seconds.</summary>
    private readonly record struct WindowChange(float At, SceneObject Window, Rect? Uncovered)
    {
        /// <summary>Whether a press that lands there, on that control or on nothing, meets what changed.</summary>
        public bool Reaches(Vector2 world, SceneObject? aim)
        {
            if (Uncovered is { } area)
                return area.Contains(world);
            for (var obj = aim; obj is not null; obj = obj.Parent)
                if (obj == Window)
                    return true;
            return false;
        }
    }
}
