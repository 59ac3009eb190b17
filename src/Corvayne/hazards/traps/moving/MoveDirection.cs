/*
 * Names the four axis directions and turns them into opposites and unit vectors, so that movers
 * can reverse a leg or scale it to a distance.
 */
namespace Corvayne;

/// <summary>A way along one of the two axes.</summary>
public enum MoveDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>The arithmetic of <see cref="MoveDirection"/>.</summary>
public static class MoveDirectionExtensions
{
    /// <summary>
    /// Reverting twice gives the first direction back, and None stays None.
    /// </summary>
    public static MoveDirection GetReverted(this MoveDirection direction) =>
        direction switch
        {
            MoveDirection.Up => MoveDirection.Down,
            MoveDirection.Down => MoveDirection.Up,
            MoveDirection.Left => MoveDirection.Right,
            MoveDirection.Right => MoveDirection.Left,
            _ => MoveDirection.None,
        };

    /// <summary>
    /// Up is positive Y. None gives a zero vector, so a distance multiplied by it is no movement.
    /// </summary>
    public static Vector2 ToVector(this MoveDirection direction) =>
        direction switch
        {
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
}
