namespace Corvayne;

/// <summary>The flying motor: it hovers over the ground, climbs slopes and walls alike, and sinks onto runways.</summary>
public sealed partial class FlyController2D : RaycastController
{
    private const float accelerationTime = 0.3f;
    private const float RunwaySinkStep = 0.1f;

    public LayerMask runawayCollisionMask;
    public float flyHeight = 2;

    public CollisionInfo collisions;

    /// <summary>A runway lies below.</summary>
    public bool canRun;

    /// <summary>The hover height that it eases towards.</summary>
    public float permittedHeight;
    public float currentFlyHeight;

    /// <summary>How far away the last vertical ray found something.</summary>
    public float groundDistance;

    private float flyHeightSmoothing;

    public void Move(Vector2 moveAmount)
    {
        UpdateRaycastOrigins();
        collisions.Reset();
        collisions.moveAmountOld = moveAmount;

        if (moveAmount.Y < 0)
            DescendSlope(ref moveAmount);
        if (moveAmount.X != 0)
            collisions.faceDir = (int)Maths.Sign(moveAmount.X);
        HorizontalCollisions(ref moveAmount);
        ProbeRunway(ref moveAmount);
        if (moveAmount.Y != 0)
            VerticalCollisions(ref moveAmount);
        Owner.Position += moveAmount;
    }

    protected override void OnFirstFrame()
    {
        dstBetweenRays = 1;
        base.OnFirstFrame();
        collisions.faceDir = 1;
        currentFlyHeight = permittedHeight = flyHeight;
    }

    private void HorizontalCollisions(ref Vector2 move)
    {
        var direction = collisions.faceDir;
        var rayLength = MathF.Max(MathF.Abs(move.X), skinWidth) + skinWidth;
        for (var ray = 0; ray < horizontalRayCount; ray++)
        {
            var origin = Corner(direction) + new Vector2(0, horizontalRaySpacing * ray);
            if (!Cast(origin, new Vector2(direction, 0), rayLength, out var hit) || hit.Distance == 0)
                continue;

            var angle = SlopeAngle(hit);
            if (ray == 0 && angle <= maxSlopeAngle)
                StartSlope(ref move, angle, hit);
            if (collisions.climbingSlope && angle <= maxSlopeAngle)
                continue;

            move.X = (hit.Distance - skinWidth) * direction;
            rayLength = hit.Distance;
            if (collisions.climbingSlope)
                move.Y = Tan(collisions.slopeAngle) * MathF.Abs(move.X);
            (collisions.left, collisions.right) = (direction < 0, direction > 0);
        }
    }

    private void ProbeRunway(ref Vector2 move)
    {
        canRun = Physics.CastRay(raycastOrigins.bottomRight, -Vector2.UnitY, DeepestLook, runawayCollisionMask, out _);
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
        var direction = Maths.Sign(move.Y);
        var rayLength = MathF.Abs(move.Y) + skinWidth + (direction < 0 ? currentFlyHeight : 0);
        var corner = direction < 0 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft;
        for (var ray = 0; ray < verticalRayCount; ray++)
        {
            var origin = corner + new Vector2(verticalRaySpacing * ray + move.X, 0);
            if (!Cast(origin, new Vector2(0, direction), rayLength, out var hit))
                continue;

            move.Y = direction * (hit.Distance - skinWidth - currentFlyHeight);
            rayLength = groundDistance = hit.Distance;
            collisions.slopeAngle = SlopeAngle(hit);
            if (collisions.climbingSlope)
                move.X = StrideForRise(move, collisions.slopeAngle);
            (collisions.above, collisions.below) = (direction > 0, direction < 0);
        }
        if (collisions.climbingSlope)
            MeetNextSlope(ref move);
    }

    /// <summary>What the last move touched.</summary>
    public struct CollisionInfo
    {
        public bool above;
        public bool below;
        public bool left;
        public bool right;
        public bool climbingSlope;
        public bool descendingSlope;
        public bool slidingDownMaxSlope;
        public float slopeAngle;
        public float slopeAngleOld;
        public Vector2 slopeNormal;

        /// <summary>The move as it was asked for.</summary>
        public Vector2 moveAmountOld;

        /// <summary>1 to the right, -1 to the left.</summary>
        public int faceDir;

        public void Reset() =>
            this = new CollisionInfo
            {
                slopeAngleOld = slopeAngle,
                moveAmountOld = moveAmountOld,
                faceDir = faceDir,
            };
    }
}
