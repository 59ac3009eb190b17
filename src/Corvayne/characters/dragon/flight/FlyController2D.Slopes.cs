/*
 * Bends the wanted move of the hovering dragon along sloping ground. HorizontalCollisions calls
 * StartSlope when its first ray meets something that is no wall, and VerticalCollisions ends with
 * MeetNextSlope while a climb is on; DescendSlope deals with ground that drops away. The methods
 * rewrite move in place and leave their findings in the shared collisions state, which later steps
 * of the same move read.
 */
namespace Corvayne;

// Up and down slopes, of which only overhangs are too steep.
public sealed partial class FlyController2D
{
    private const float maxSlopeAngle = 100;

    /// <summary>Further down than any ground lies under the dragon.</summary>
    private const float DeepestLook = 1000;

    // Never longer than the stride that was wanted: a level floor or roof would make it endless.
    private static float StrideForRise(Vector2 move, float angle)
    {
        // At 45 degrees the slope is 1, so a move of (3, 1) keeps a stride of 1, and a move of (3,
        // 5) is held to 3.
        var (stride, slope) = (MathF.Abs(move.X), Tan(angle));
        return slope == 0 ? move.X : Math.Clamp(move.Y / slope, -stride, stride) * Maths.Sign(move.X);
    }

    private void NoteSlope(float angle, Vector2 normal) =>
        (collisions.slopeAngle, collisions.slopeNormal) = (angle, normal);

    private void StartSlope(ref Vector2 move, float angle, in RayHit hit)
    {
        // A climb cancels a descent noted earlier in this move, so the move from before that
        // descent is taken up again.
        if (collisions.descendingSlope)
            (collisions.descendingSlope, move) = (false, collisions.moveAmountOld);
        // The gap up to a newly met slope is crossed level and only the rest climbs: of a stride
        // of 0.5 with 0.2 to go beyond the skin, 0.3 is turned along the slope.
        var approach = angle == collisions.slopeAngleOld ? 0 : (hit.Distance - skinWidth) * collisions.faceDir;
        var climb = Along(angle, move.X - approach);
        // He who already rises faster than the climb would lift him, as in a jump, keeps his own
        // move.
        if (move.Y > climb.Y)
            return;

        move = climb + new Vector2(approach, 0);
        collisions.below = collisions.climbingSlope = true;
        NoteSlope(angle, hit.Normal);
    }

    private void MeetNextSlope(ref Vector2 move)
    {
        var direction = Maths.Sign(move.X);
        var origin = Corner(direction) + new Vector2(0, move.Y);
        if (
            !Cast(origin, new Vector2(direction, 0), MathF.Abs(move.X) + skinWidth, out var hit)
            || SlopeAngle(hit) == collisions.slopeAngle
        )
            return;
        // The stride ends where the new slope begins, so that the body does not run into it at the
        // old angle.
        move.X = (hit.Distance - skinWidth) * direction;
        NoteSlope(SlopeAngle(hit), hit.Normal);
    }

    private void DescendSlope(ref Vector2 move)
    {
        var reach = MathF.Abs(move.Y) + skinWidth;
        var onLeft = Cast(raycastOrigins.bottomLeft, -Vector2.UnitY, reach, out var left);
        var onRight = Cast(raycastOrigins.bottomRight, -Vector2.UnitY, reach, out var right);
        // With ground under both corners, or under neither, there is no edge to slide from.
        if (onLeft != onRight)
            SlideDownMaxSlope(ref move, onLeft ? left : right);
        if (!collisions.slidingDownMaxSlope)
            FollowSlopeDown(ref move);
    }

    private void FollowSlopeDown(ref Vector2 move)
    {
        var direction = Maths.Sign(move.X);
        if (!Cast(Corner(-direction), -Vector2.UnitY, DeepestLook, out var hit))
            return;

        var angle = SlopeAngle(hit);
        var fallsAway = angle is > 0 and <= maxSlopeAngle && Maths.Sign(hit.Normal.X) == direction;
        // Ground further below the hover height than the slope can fall within this stride is not
        // followed: at 45 degrees and a stride of 0.5, that is a gap above 0.5.
        if (!fallsAway || hit.Distance - skinWidth - currentFlyHeight > Tan(angle) * MathF.Abs(move.X))
            return;

        var descent = Along(angle, move.X);
        move = new Vector2(descent.X, move.Y - descent.Y);
        collisions.below = collisions.descendingSlope = true;
        NoteSlope(angle, hit.Normal);
    }

    private void SlideDownMaxSlope(ref Vector2 move, in RayHit hit)
    {
        // A ray that starts inside the rock sees no slope at all.
        var angle = SlopeAngle(hit);
        if (angle <= maxSlopeAngle || hit.Distance == 0)
            return;

        move.X = Maths.Sign(hit.Normal.X) * (MathF.Abs(move.Y) - hit.Distance) / Tan(angle);
        collisions.slidingDownMaxSlope = true;
        NoteSlope(angle, hit.Normal);
    }
}
