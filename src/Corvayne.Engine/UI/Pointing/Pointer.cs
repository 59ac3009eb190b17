namespace Corvayne.Engine;

/// <summary>Turns the mouse into presses, clicks, hovers and drags on the interface.</summary>
public static class Pointer
{
    /// <summary>Real seconds from a release to the next press, within which the two are a double click.</summary>
    private const float DoubleClickGap = 0.25f;

    private static PointerEvent now;
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static UiElement? pressedWindow;
    private static float releasedAt = float.NegativeInfinity;
    private static bool isDown;

    /// <summary>The pointer went down, over the interface or not. Raised before the object under it hears.</summary>
    public static event Action<PointerEvent>? Pressed;

    /// <summary>Canvas pixels that a press must move to become a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    /// <summary>The topmost object under the pointer that takes it.</summary>
    public static SceneObject? Target => Living(now.Target);

    public static bool IsOverUi => Target is not null;

    /// <summary>Whether the present press began on the interface, wherever it has moved since.</summary>
    public static bool IsHeldByUi { get; private set; }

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
        // The second half of a double click was not meant for a window that the first half opened or uncovered.
        var window = ModalAround(now.Target);
        var isStray = window is not null && window != pressedWindow && IsSecondPress();
        (isDown, pressedWindow) = (true, window);
        IsHeldByUi = now.Target is not null;
        now = now with { PressPosition = now.Position };
        pressed = HandlerOf<IPressHandler>(now.Target);
        clickable = isStray ? null : HandlerOf<IClickHandler>(now.Target);
        draggable = HandlerOf<IDragHandler>(now.Target);
        Log.Guard(Pressed, now, "A listener to the pointer");
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private static bool IsSecondPress() =>
        Time.RealNow - releasedAt < DoubleClickGap && Vector2.Distance(now.Position, now.PressPosition) < DragThreshold;

    private static UiElement? ModalAround(SceneObject? target)
    {
        for (var obj = target; obj is not null; obj = obj.Parent)
            if (obj.Find<UiElement>() is { Modal: true } window)
                return window;
        return null;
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
        releasedAt = Time.RealNow;
        var isClick = clickable == HandlerOf<IClickHandler>(now.Target);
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
