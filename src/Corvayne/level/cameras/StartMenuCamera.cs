namespace Corvayne;

/// <summary>Lets the tavern's camera drift from side to side and breathe in and out, for ever.</summary>
public sealed class StartMenuCamera : Component
{
    /// <summary>Half the span of the drift.</summary>
    public required float maxMoveDistance;

    /// <summary>Units a second.</summary>
    public float speed = 1;

    /// <summary>Seconds for one zoom in or out.</summary>
    public float scaleDuration = 10;

    private Camera targetCamera = null!;
    private Vector2 originCameraPosition;
    private float originCameraSize;

    protected override void OnFirstFrame()
    {
        targetCamera = Owner.Get<Camera>();
        // Along its own parent, which may carry it elsewhere meanwhile.
        (originCameraPosition, originCameraSize) = (Owner.LocalPosition, targetCamera.OrthographicSize);
        MoveCamera();
        ScaleCamera();
    }

    private void MoveCamera()
    {
        var leg = (Owner.LocalPosition.X - originCameraPosition.X) switch
        {
            > 0 => -2 * maxMoveDistance,
            < 0 => 2 * maxMoveDistance,
            _ => maxMoveDistance,
        };
        Owner.MoveBy(new Vector2(leg, 0), MathF.Abs(leg) / speed).Eased(Ease.InOutSine).OnComplete(MoveCamera);
    }

    private void ScaleCamera()
    {
        var size = targetCamera.OrthographicSize >= originCameraSize ? originCameraSize - 1 : originCameraSize;
        targetCamera.ZoomTo(size, scaleDuration).Eased(Ease.InOutSine).OnComplete(ScaleCamera);
    }
}
