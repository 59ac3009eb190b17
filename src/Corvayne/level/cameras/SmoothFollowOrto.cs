/*
 * Steers an object and its child cameras by the corridor that the base class measures.
 * `GetCameraNextPosition` takes a new measurement at each step, so it has to run before
 * `HalfHeight` or `Zoom` is used.
 */
namespace Corvayne;

/// <summary>Follows the knight and fits the size of every camera below it to the corridor.</summary>
public sealed class SmoothFollowOrto : CorridorFollower
{
    private const float smoothDampTime = 0.5f;

    /// <summary>When false, the object also draws back as far as the cameras' size.</summary>
    public bool isOrthographicCamera;
    public Vector2 cameraOffset;

    private List<Camera> followCameras = [];
    private Vector2 smoothDampVelocity;
    private float depthVelocity;

    protected override void OnWake()
    {
        base.OnWake();
        followCameras = Owner.FindAllInChildren<Camera>();
    }

    private Vector2 GetCameraNextPosition(Vector2 target)
    {
        UpdateMiddlePoint(target);
        return new Vector2(target.X, MiddleHeight) + cameraOffset;
    }

    protected override void UpdateInitialCameraPosition(Vector2 target)
    {
        // Measures the corridor as well, which the sizes below rely on.
        Owner.Position = GetCameraNextPosition(target);
        foreach (var camera in followCameras)
            camera.OrthographicSize = HalfHeight;
        if (!isOrthographicCamera)
            Owner.Z = -HalfHeight;
    }

    protected override void UpdateCameraPosition(Vector2 target, float delta)
    {
        var (next, z) = (GetCameraNextPosition(target), Owner.Z);
        foreach (var camera in followCameras)
        {
            camera.OrthographicSize = Zoom(camera.OrthographicSize, next.X, delta);
            // Depths are negative, so the larger value is the nearer one: a size of 12 with a
            // minimum of -10 gives -10.
            z = MathF.Max(isOrthographicCamera ? z : -camera.OrthographicSize, minZValue);
        }
        // Each smoothing step starts from the current position, so a NaN stored once would never
        // leave it.
        if (CheckNAN(new Vector3(next, z)))
            return;

        Owner.Position = Maths.Smooth(Owner.Position, next, ref smoothDampVelocity, smoothDampTime, delta);
        Owner.Z = Maths.Smooth(Owner.Z, z, ref depthVelocity, smoothDampTime, delta);
    }
}
