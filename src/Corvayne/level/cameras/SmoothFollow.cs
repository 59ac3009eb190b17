namespace Corvayne;

/// <summary>Follows the knight sideways only.</summary>
public sealed class SmoothFollow : CameraFollower
{
    private const float smoothDampTime = 0.5f;

    /// <summary>Its y counts from the camera's own height, so it makes the camera drift.</summary>
    public Vector2 cameraOffset;

    private Vector2 smoothDampVelocity;

    protected override void OnWake()
    {
        base.OnWake();
        Enabled &= Player_Master.HasInstance;
    }

    protected override void OnFirstFrame()
    {
        if (Player_Master.Instance is { } knight)
            Owner.Position = Owner.Position with { X = knight.Owner.Position.X };
    }

    protected override void Follow(Vector2 target, float delta)
    {
        if (IsRunOver)
            return;

        var desired = new Vector2(target.X, Owner.Position.Y) + cameraOffset;
        Owner.Position = Maths.Smooth(Owner.Position, desired, ref smoothDampVelocity, smoothDampTime, delta);
    }
}
