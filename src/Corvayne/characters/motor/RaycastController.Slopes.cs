namespace Corvayne;

// Going up and down slopes, sliding off those that are too steep, and stopping at walls.
public abstract partial class RaycastController
{
    // Degrees. A slope drawn at exactly the limit must not turn into a wall by rounding.
    private const float AngleTolerance = 0.01f;

    /// <summary>Degrees; anything steeper is a wall.</summary>
    protected abstract float SteepestSlope { get; }

    /// <summary>How far above a slope it stays as it follows it down.</summary>
    protected virtual float Clearance => 0;

    /// <summary>How far below a slope may lie and still be followed down in one stride.</summary>
    protected abstract float DeepestDrop(float stride);

    protected bool IsWall(float angle) => angle > SteepestSlope + AngleTolerance;

    private void NoteSlope(float angle, Vector2 normal) =>
        (collisions.slopeAngle, collisions.slopeNormal) = (angle, normal);

    protected void ClimbSlope(ref Vector2 move, float angle, Vector2 normal)
    {
        var climb = Along(angle, move.X);
        if (move.Y > climb.Y)
            return;

        move = climb;
        collisions.below = collisions.climbingSlope = true;
        NoteSlope(angle, normal);
    }

    protected void MeetNextSlope(ref Vector2 move)
    {
        var direction = Maths.Sign(move.X);
        var origin = Corner(direction) + new Vector2(0, move.Y);
        if (!Cast(origin, new Vector2(direction, 0), MathF.Abs(move.X) + skinWidth, out var hit))
            return;

        var angle = SlopeAngle(hit);
        if (angle == collisions.slopeAngle)
            return;
        move.X = (hit.Distance - skinWidth) * direction;
        NoteSlope(angle, hit.Normal);
    }

    protected void DescendSlope(ref Vector2 move)
    {
        var reach = MathF.Abs(move.Y) + skinWidth;
        var onLeft = Cast(raycastOrigins.bottomLeft, -Vector2.UnitY, reach, out var left);
        var onRight = Cast(raycastOrigins.bottomRight, -Vector2.UnitY, reach, out var right);
        if (onLeft != onRight)
            SlideDownMaxSlope(ref move, onLeft ? left : right);
        if (!collisions.slidingDownMaxSlope)
            FollowSlopeDown(ref move);
    }

    private void FollowSlopeDown(ref Vector2 move)
    {
        var (direction, stride) = (Maths.Sign(move.X), MathF.Abs(move.X));

        if (!Cast(Corner(-direction), -Vector2.UnitY, DeepestDrop(stride) + 2 * skinWidth, out var hit))
            return;

        var angle = SlopeAngle(hit);
        var fallsAway = angle != 0 && !IsWall(angle) && Maths.Sign(hit.Normal.X) == direction;
        if (!fallsAway || hit.Distance - skinWidth - Clearance > Tan(angle) * stride)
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
        if (!IsWall(angle) || hit.Distance == 0)
            return;

        move.X = Maths.Sign(hit.Normal.X) * (MathF.Abs(move.Y) - hit.Distance) / Tan(angle);
        collisions.slidingDownMaxSlope = true;
        NoteSlope(angle, hit.Normal);
    }

    protected void StartSlope(ref Vector2 move, float angle, in RayHit hit)
    {
        if (collisions.descendingSlope)
        {
            collisions.descendingSlope = false;
            move = collisions.moveAmountOld;
        }

        // The way up to the foot of a new slope is still level.
        var approach = angle == collisions.slopeAngleOld ? 0 : (hit.Distance - skinWidth) * collisions.faceDir;
        move.X -= approach;
        ClimbSlope(ref move, angle, hit.Normal);
        move.X += approach;
    }

    protected void StopAtWall(ref Vector2 move, in RayHit hit)
    {
        move.X = (hit.Distance - skinWidth) * collisions.faceDir;
        if (collisions.climbingSlope)
            move.Y = Tan(collisions.slopeAngle) * MathF.Abs(move.X);
        collisions.right = collisions.faceDir == 1;
        collisions.left = collisions.faceDir == -1;
    }
}
