namespace Corvayne;

/// <summary>The base of the motors that feel their way with rays cast from the edges of a box.</summary>
public abstract partial class RaycastController : Component
{
    /// <summary>How far inside the box the rays start, so that they still see a surface it rests against.</summary>
    public const float skinWidth = 0.095f;

    /// <summary>The extra reach of the vertical rays, and the gap kept above a liquid.</summary>
    public const float interLayerWidth = 0.07f;

    private const float HeadOverhang = 0.1f;

    public required LayerMask collisionMask;
    public float dstBetweenRays = 0.25f;

    public int horizontalRayCount;
    public int verticalRayCount;
    public float horizontalRaySpacing;
    public float verticalRaySpacing;
    public BoxCollider collider2d = null!;
    public RaycastOrigins raycastOrigins;
    public CollisionInfo collisions;

    protected Vector2 Ahead => new(collisions.faceDir, 0);

    private Rect InnerBounds => collider2d.Bounds.Grown(-skinWidth);

    public void CalculateRaySpacing()
    {
        var inner = InnerBounds;
        horizontalRayCount = Maths.Round(inner.Height / dstBetweenRays);
        verticalRayCount = Maths.Round(inner.Width / dstBetweenRays);
        horizontalRaySpacing = inner.Height / (horizontalRayCount - 1);
        verticalRaySpacing = inner.Width / (verticalRayCount - 1);
    }

    public void UpdateRaycastOrigins()
    {
        var inner = InnerBounds;
        var (min, max) = inner;
        raycastOrigins = new RaycastOrigins(
            topLeft: new(min.X - HeadOverhang, max.Y),
            topRight: max,
            bottomLeft: min,
            bottomRight: new(max.X, min.Y),
            bottomCenter: new(inner.Center.X, min.Y),
            coyoteTimePoint: new(min.X - inner.Width / 2, min.Y)
        );
    }

    protected override void OnWake() => collider2d = Owner.Get<BoxCollider>();

    protected override void OnFirstFrame()
    {
        CalculateRaySpacing();
        collisions.faceDir = 1;
    }

    /// <summary>Forgets the last move, takes the new one down any slope, and turns to face it.</summary>
    protected void BeginMove(ref Vector2 move)
    {
        UpdateRaycastOrigins();
        collisions.Reset();
        collisions.moveAmountOld = move;
        if (move.Y < 0)
            DescendSlope(ref move);
        if (move.X != 0)
            collisions.faceDir = (int)Maths.Sign(move.X);
    }

    protected static float SideReach(float stride) => MathF.Max(MathF.Abs(stride), skinWidth) + skinWidth;

    protected Vector2 SideOrigin(int ray) => Corner(collisions.faceDir) + new Vector2(0, horizontalRaySpacing * ray);

    protected static float SlopeAngle(in RayHit hit) => Maths.AngleBetween(hit.Normal, Vector2.UnitY);

    protected static float Tan(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));

    /// <summary>A level stride laid along a slope: its signed run, and its height.</summary>
    protected static Vector2 Along(float degrees, float stride)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos * stride, sin * MathF.Abs(stride));
    }

    /// <summary>The lower corner on the side that lies in a direction.</summary>
    protected Vector2 Corner(float direction) => direction < 0 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight;

    protected bool Cast(Vector2 origin, Vector2 direction, float length, out RayHit hit) =>
        Physics.CastRay(origin, direction, length, collisionMask, out hit);

    /// <summary>Where the rays start. The coyote point trails half a body behind the heels.</summary>
    public readonly record struct RaycastOrigins(
        Vector2 topLeft,
        Vector2 topRight,
        Vector2 bottomLeft,
        Vector2 bottomRight,
        Vector2 bottomCenter,
        Vector2 coyoteTimePoint
    );
}
