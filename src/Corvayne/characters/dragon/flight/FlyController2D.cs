/*
 * Moves the dragon by one step after fitting that step to what its rays find. Move settles the
 * sideways part first, then looks for a runway, then corrects the height, and only then changes
 * the position. ProbeRunway has to come before VerticalCollisions, because it sets both the
 * sinking step and the currentFlyHeight that the vertical rays keep clear. The stages share the
 * move by reference and the collisions state that they fill on the way.
 */
namespace Corvayne;

/// <summary>The flying motor: it hovers over the ground, climbs slopes and walls alike, and sinks onto runways.</summary>
public sealed class FlyController2D : RaycastController
{
    private const float accelerationTime = 0.3f;
    /// <summary>
    /// Taken on each call of Move over a runway, whatever the frame time.
    /// </summary>
    private const float RunwaySinkStep = 0.1f;

    /// <summary>Degrees: only overhangs are too steep.</summary>
    private const float maxSlopeAngle = 100;

    /// <summary>Further down than any ground lies under the dragon.</summary>
    private const float DeepestLook = 1000;

    public LayerMask runawayCollisionMask;
    public float flyHeight = 2;

    /// <summary>A runway lies below.</summary>
    public bool canRun;

    /// <summary>The hover height that it eases towards.</summary>
    public float permittedHeight;
    /// <summary>
    /// Clearance in force now: 0 over a runway, otherwise on its way to permittedHeight.
    /// </summary>
    public float currentFlyHeight;

    /// <summary>How far away the last vertical ray found something.</summary>
    public float groundDistance;

    /// <summary>
    /// Carried by Maths.Smooth from one call to the next, so it must outlive the frame.
    /// </summary>
    private float flyHeightSmoothing;

    protected override float SteepestSlope => maxSlopeAngle;
    protected override float Clearance => currentFlyHeight;

    public void Move(Vector2 moveAmount)
    {
        BeginMove(ref moveAmount);
        HorizontalCollisions(ref moveAmount);
        ProbeRunway(ref moveAmount);
        // Without vertical movement no ray is cast, and groundDistance keeps its last value.
        if (moveAmount.Y != 0)
            VerticalCollisions(ref moveAmount);
        Owner.Position += moveAmount;
    }

    protected override void OnFirstFrame()
    {
        dstBetweenRays = 1;
        base.OnFirstFrame();
        // Starts at full hover height, with nothing left to ease towards.
        currentFlyHeight = permittedHeight = flyHeight;
    }

    protected override float DeepestDrop(float stride) => DeepestLook;

    // Never longer than the stride that was wanted: a level floor or roof would make it endless.
    private static float StrideForRise(Vector2 move, float angle)
    {
        var (stride, slope) = (MathF.Abs(move.X), Tan(angle));
        return slope == 0 ? move.X : Math.Clamp(move.Y / slope, -stride, stride) * Maths.Sign(move.X);
    }

    private void HorizontalCollisions(ref Vector2 move)
    {
        var rayLength = SideReach(move.X);
        for (var ray = 0; ray < horizontalRayCount; ray++)
        {
            // A distance of 0 means that the ray began inside something, which tells nothing about
            // what lies ahead.
            if (!Cast(SideOrigin(ray), Ahead, rayLength, out var hit) || hit.Distance == 0)
                continue;
            var angle = SlopeAngle(hit);
            if (ray == 0 && !IsWall(angle))
                StartSlope(ref move, angle, hit);
            // During a climb, sloping ground ahead is no obstacle; only walls may still stop the
            // stride.
            if (collisions.climbingSlope && !IsWall(angle))
                continue;
            StopAtWall(ref move, hit);
            // Later rays look no further than this hit, so only something nearer can shorten the
            // move again.
            rayLength = hit.Distance;
        }
    }

    private void ProbeRunway(ref Vector2 move)
    {
        canRun = Physics.CastRay(raycastOrigins.bottomRight, -Vector2.UnitY, DeepestLook, runawayCollisionMask, out _);
        // The given vertical move is dropped here: the dragon sinks at its own pace until the
        // ground stops it.
        if (canRun)
            (move.Y, currentFlyHeight) = (-RunwaySinkStep, 0);
        else
            currentFlyHeight = Maths.Smooth(
                currentFlyHeight,
                permittedHeight,
                ref flyHeightSmoothing,
                accelerationTime,
                Time.Delta
            );
    }

    private void VerticalCollisions(ref Vector2 move)
    {
        // Fixed before the loop, since the hover correction below can turn a fall into a rise.
        var direction = Maths.Sign(move.Y);
        var rayLength = MathF.Abs(move.Y) + skinWidth + (direction < 0 ? currentFlyHeight : 0);
        var corner = direction < 0 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft;
        for (var ray = 0; ray < verticalRayCount; ray++)
        {
            // The rays start where the sideways move will end, not where the body is now.
            var origin = corner + new Vector2(verticalRaySpacing * ray + move.X, 0);
            if (!Cast(origin, new Vector2(0, direction), rayLength, out var hit))
                continue;

            // Going down, ground that is too near lifts the dragon: with a hover height of 2, a
            // skin of 0.05 and a hit at 1.55, the move becomes 0.5 upwards.
            move.Y = direction * (hit.Distance - skinWidth - currentFlyHeight);
            rayLength = groundDistance = hit.Distance;
            collisions.slopeAngle = SlopeAngle(hit);
            // The height has just changed, so the stride is cut to match it along the slope.
            if (collisions.climbingSlope)
                move.X = StrideForRise(move, collisions.slopeAngle);
            (collisions.above, collisions.below) = (direction > 0, direction < 0);
        }
        if (collisions.climbingSlope)
            MeetNextSlope(ref move);
    }
}
