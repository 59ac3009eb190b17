namespace Corvayne;

/// <summary>Follows the knight with a perspective camera, which draws back until the corridor fills the view.</summary>
public sealed class CameraSmoothFollow : CorridorFollower
{
    /// <summary>The corridor is measured again when the camera has come this much further.</summary>
    private const float MIDDLE_POINT_DETECT_DISTANCE = 0.5f;

    public float cameraXOffset;

    /// <summary>How eagerly it closes the gap, per second: it trails by the knight's speed divided by this.</summary>
    public float smoothDampTime = 0.5f;

    private float cameraDistance;
    private float lastMiddlePointDetectDistance;

    protected override void OnLateFrame()
    {
        if (
            Owner.Position.X > lastMiddlePointDetectDistance + MIDDLE_POINT_DETECT_DISTANCE
            && Player_Master.Instance is { } knight
        )
            Measure(knight.Owner.Position);
    }

    private void Measure(Vector2 target)
    {
        UpdateMiddlePoint(target);
        lastMiddlePointDetectDistance = Owner.Position.X;
    }

    protected override void UpdateInitialCameraPosition(Vector2 target)
    {
        Measure(target);
        cameraDistance = HalfHeight;
        (Owner.Position, Owner.Z) = (new Vector2(target.X + cameraXOffset, MiddleHeight), -cameraDistance);
    }

    protected override void UpdateCameraPosition(Vector2 target, float delta)
    {
        var desired = new Vector2(target.X + cameraXOffset, MiddleHeight);
        cameraDistance = Zoom(cameraDistance, desired.X, delta);
        var blend = Maths.Clamp01(smoothDampTime * delta);
        Owner.Position = Vector2.Lerp(Owner.Position, desired, blend);
        Owner.Z = Maths.Lerp(Owner.Z, MathF.Max(-cameraDistance, minZValue), blend);
    }
}
