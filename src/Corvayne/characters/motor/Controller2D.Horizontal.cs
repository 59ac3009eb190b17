/*
 * Fits the sideways part of a move to what lies ahead. Rays run from the feet up: the lowest may
 * start a climb, and each may stop him at a wall. VerticalCollisions then works from the X and Y
 * left here.
 */
namespace Corvayne;

// Walls, and the feet of slopes and steps.
public sealed partial class Controller2D
{
    private const float StepProbeReach = 0.2f;

    private void HorizontalCollisions(ref Vector2 move, Player_Controller state)
    {
        var rayLength = SideReach(move.X);
        for (var ray = 0; ray < horizontalRayCount; ray++)
        {
            if (!Cast(SideOrigin(ray), Ahead, rayLength, out var hit) || hit.Distance == 0)
                continue;

            if (state.playerInJump && collisions.faceDir == 1 && ray == horizontalRayCount - 1)
                state.obstacleInAir = true;

            var angle = SlopeAngle(hit);
            if (ray == 0 && IsWall(angle) && !state.playerInJump && IsLowStep(rayLength))
            {
                // Passing for the steepest walkable slope, the step is climbed: at 80 degrees a
                // stride of 0.1 becomes about 0.017 along and 0.098 up.
                angle = maxSlopeAngle;
                ClimbSlope(ref move, angle, hit.Normal);
            }
            if (ray == 0 && !IsWall(angle))
                StartSlope(ref move, angle, hit);
            if (!collisions.climbingSlope || IsWall(angle))
            {
                // The reach then shrinks to this hit, so a farther wall met by a higher ray cannot
                // lengthen the move again.
                StopAtWall(ref move, hit);
                rayLength = hit.Distance;
            }
        }
    }

    /// <summary>
    /// The second ray must stay clear even 0.2 past the reach, so a box with one ray has no low
    /// steps.
    /// </summary>
    private bool IsLowStep(float rayLength) =>
        horizontalRayCount >= 2 && !Cast(SideOrigin(1), Ahead, rayLength + StepProbeReach, out _);
}
