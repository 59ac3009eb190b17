namespace Corvayne;

/// <summary>The base of the followers that frame the corridor between the camera edges above and below the knight.</summary>
public abstract class CorridorFollower : CameraFollower
{
    private const float zoomSmoothTime = 1;
    private const float SlowZoomTime = 3;

    private static readonly LayerMask Ceilings = LayerMask.Of(Layers.CameraEdgeTop);
    private static readonly LayerMask Floors = LayerMask.Of(Layers.CameraEdgeBottom);

    /// <summary>The camera never stands further back than this negative z.</summary>
    public required float minZValue;

    /// <summary>Added to the height of the ceiling.</summary>
    public float topEdgeMargin = 1;

    /// <summary>Added to the height of the ground.</summary>
    public float bottomEdgeMargin = 0.2f;

    /// <summary>Whether a ceiling has been found yet. Until then the camera jumps to its place in every frame.</summary>
    protected bool initialPositionIsSet;
    protected float zoomVelocity;

    private float ceiling;
    private float ground;

    protected float MiddleHeight => (ceiling + topEdgeMargin + ground + bottomEdgeMargin) / 2;
    protected float HalfHeight => MathF.Abs(ceiling + topEdgeMargin - ground - bottomEdgeMargin) / 2;

    public static Vector2? GetCeilingPosition(Vector2 point) =>
        Physics.CastRay(point, Vector2.UnitY, Screen.Size.Y, Ceilings)?.Point;

    public static Vector2? GetGroundPosition(Vector2 point) =>
        Physics.CastRay(point, -Vector2.UnitY, Screen.Size.Y, Floors)?.Point;

    public static bool CheckNAN(Vector3 position) => float.IsNaN(position.X + position.Y + position.Z);

    /// <summary>Jumps to the corridor until a ceiling has been found, and follows smoothly until the run is over.</summary>
    protected sealed override void Follow(Vector2 target, float delta)
    {
        if (!initialPositionIsSet)
            UpdateInitialCameraPosition(target);
        if (!IsRunOver)
            UpdateCameraPosition(target, delta);
    }

    protected abstract void UpdateInitialCameraPosition(Vector2 target);

    protected abstract void UpdateCameraPosition(Vector2 target, float delta);

    /// <summary>Measures the corridor at a point. Once it has been found, a ray that misses leaves it as it was.</summary>
    protected void UpdateMiddlePoint(Vector2 point)
    {
        var (above, below) = (GetCeilingPosition(point)?.Y, GetGroundPosition(point)?.Y);
        if (initialPositionIsSet && (above is null || below is null))
            return;

        (ceiling, ground) = (above ?? 0, below ?? 0);
        initialPositionIsSet = above is not null;
    }

    /// <summary>One step towards the corridor's half height: slowly when closing in or when the camera must go back.</summary>
    protected float Zoom(float current, float desiredX, float delta)
    {
        var time = HalfHeight < current || desiredX < Owner.Position.X ? SlowZoomTime : zoomSmoothTime;
        return Maths.Smooth(current, HalfHeight, ref zoomVelocity, time, delta);
    }
}
