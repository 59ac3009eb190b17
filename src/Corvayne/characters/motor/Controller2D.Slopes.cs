/*
 * Bends a move along the ground and records the slope in collisions, which later steps and
 * Player_Controller read. HorizontalCollisions climbs through ClimbSlope, and VerticalCollisions
 * ends with MeetNextSlope. BeginMove and StartSlope belong to the base class and call its own
 * private or protected methods of the same names, so a change here does not reach them.
 */
namespace Corvayne;

// Walking up and down slopes, and sliding off those that are too steep.
public sealed partial class Controller2D
{
    // Degrees. A slope drawn at exactly the limit must not turn into a wall by rounding.
    private const float AngleTolerance = 0.01f;

    private bool IsWall(float angle) => angle > maxSlopeAngle + AngleTolerance;

    private void NoteSlope(float angle, Vector2 normal) =>
        (collisions.slopeAngle, collisions.slopeNormal) = (angle, normal);

    private void ClimbSlope(ref Vector2 move, float angle, Vector2 normal)
    {
        // At 30 degrees a stride of 0.2 becomes 0.173 along and 0.1 up. A move that already rises
        // faster, such as a jump, is left as it is.
        var climb = Along(angle, move.X);
        if (move.Y > climb.Y)
            return;

        move = climb;
        // The move now points upward, so no downward ray will report the floor; it is noted here.
        collisions.below = collisions.climbingSlope = true;
        NoteSlope(angle, normal);
    }

    private void MeetNextSlope(ref Vector2 move)
    {
        var direction = Maths.Sign(move.X);
        // The ray starts at the height he will have climbed to, where a change of angle would
        // otherwise be entered unseen.
        var origin = Corner(direction) + new Vector2(0, move.Y);
        if (!Cast(origin, new Vector2(direction, 0), MathF.Abs(move.X) + skinWidth, out var hit))
            return;

        var angle = SlopeAngle(hit);
        if (angle == collisions.slopeAngle)
            return;
        move.X = (hit.Distance - skinWidth) * direction;
        NoteSlope(angle, hit.Normal);
    }

    private void DescendSlope(ref Vector2 move)
    {
        var reach = MathF.Abs(move.Y) + skinWidth;
        var onLeft = Cast(raycastOrigins.bottomLeft, -Vector2.UnitY, reach, out var left);
        var onRight = Cast(raycastOrigins.bottomRight, -Vector2.UnitY, reach, out var right);
        // Only one corner finding ground means he may hang on a steep face; with both or neither
        // there is no slide.
        if (onLeft != onRight)
            SlideDownMaxSlope(ref move, onLeft ? left : right);
        if (!collisions.slidingDownMaxSlope)
            FollowSlopeDown(ref move);
    }

    private void FollowSlopeDown(ref Vector2 move)
    {
        var (direction, stride) = (Maths.Sign(move.X), MathF.Abs(move.X));
        var deepestDrop = Tan(maxSlopeAngle) * stride;
        // Cast from the trailing corner, the last to leave the slope as he walks down.
        if (!Cast(Corner(-direction), -Vector2.UnitY, deepestDrop + 2 * skinWidth, out var hit))
            return;

        var angle = SlopeAngle(hit);
        var fallsAway = angle != 0 && !IsWall(angle) && Maths.Sign(hit.Normal.X) == direction;
        // The gap under the skin may be no more than the slope drops in this stride: 0.1 at 45
        // degrees for a stride of 0.1. Beyond that he is falling.
        if (!fallsAway || hit.Distance - skinWidth > Tan(angle) * stride)
            return;

        var descent = Along(angle, move.X);
        move = new Vector2(descent.X, move.Y - descent.Y);
        collisions.below = collisions.descendingSlope = true;
        NoteSlope(angle, hit.Normal);
    }

    private void SlideDownMaxSlope(ref Vector2 move, in RayHit hit)
    {
        var angle = SlopeAngle(hit);
        if (!IsWall(angle))
            return;

        // The fall left after reaching the face, divided by the tangent, gives the sideways run
        // that keeps him on it.
        move.X = Maths.Sign(hit.Normal.X) * (MathF.Abs(move.Y) - hit.Distance) / Tan(angle);
        collisions.slidingDownMaxSlope = true;
        NoteSlope(angle, hit.Normal);
    }
}
