namespace Corvayne.Engine;

// An event goes to the object under the pointer or, failing that, to the nearest of its parents that has an enabled
// component with the interface.

/// <summary>Hears the pointer go down on it, and come up again anywhere or turn to dragging something else.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer) { }
}

/// <summary>Hears the pointer go down and come up on it with no drag in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer arrive over it and leave.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Follows a press that has moved past the drag threshold.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears a drag let go over it, just before the drag ends.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over it; notches away from the player are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
