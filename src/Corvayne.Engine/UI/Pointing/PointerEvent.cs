namespace Corvayne.Engine;

/// <summary>What the pointer is doing. Positions are canvas pixels.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it has moved since the last frame.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="Target">The topmost object under it that takes the pointer.</param>
/// <param name="Dragged">The object being dragged, once the pointer has passed the drag threshold.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    SceneObject? Target,
    SceneObject? Dragged
)
{
    /// <summary>The pointer in the world units that canvases live in.</summary>
    public Vector2 WorldPosition => Canvas.ToWorld(Position);
}
