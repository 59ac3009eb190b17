namespace Corvayne;

// Walls, and the feet of slopes and steps.
public sealed partial class Controller2D
{
    private const float StepProbeReach = 0.2f;

    private void HorizontalCollisions(ref Vector2 move, Player_Controller state)
    {
        var rayLength = MathF.Max(MathF.Abs(move.X), skinWidth) + skinWidth;
        for (var ray = 0; ray < horizontalRayCount; ray++)
        {
            if (!Cast(SideOrigin(ray), Ahead, rayLength, out var hit) || hit.Distance == 0)
                continue;

            if (state.playerInJump && collisions.faceDir == 1 && ray == horizontalRayCount - 1)
                state.obstacleInAir = true;

            var angle = SlopeAngle(hit);
            if (ray == 0 && IsWall(angle) && !state.playerInJump && IsLowStep(rayLength))
            {
                angle = maxSlopeAngle;
                ClimbSlope(ref move, angle, hit.Normal);
            }
            if (ray == 0 && !IsWall(angle))
                StartSlope(ref move, angle, hit);
            if (!collisions.climbingSlope || IsWall(angle))
            {
                StopAtWall(ref move, hit);
                rayLength = hit.Distance;
            }
        }
    }

    private bool IsLowStep(float rayLength) =>
        horizontalRayCount >= 2 && !Cast(SideOrigin(1), Ahead, rayLength + StepProbeReach, out _);

    private void StartSlope(ref Vector2 move, float angle, in RayHit hit)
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

    private void StopAtWall(ref Vector2 move, in RayHit hit)
    {
        move.X = (hit.Distance - skinWidth) * collisions.faceDir;
        if (collisions.climbingSlope)
            move.Y = Tan(collisions.slopeAngle) * MathF.Abs(move.X);
        collisions.right = collisions.faceDir == 1;
        collisions.left = collisions.faceDir == -1;
    }
}
