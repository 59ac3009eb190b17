namespace Corvayne;

/// <summary>The base of the cameras that follow the knight, in step with him, until the run is over.</summary>
public abstract class CameraFollower : Component
{
    private bool useFixedUpdate;

    protected static bool IsRunOver => GameManager_Master.Instance is { gameOver: true };

    protected override void OnWake() => useFixedUpdate = Settings.gameSettings.useFixedUpdate;

    // A fallen knight is carried to clear ground while the run is paused: the camera goes with him.
    protected sealed override void OnFrame()
    {
        if (!useFixedUpdate && Player_Master.Instance is { } knight)
            Follow(knight.Owner.Position, knight.AlmostDead ? Time.RealDelta : Time.Delta);
    }

    protected sealed override void OnFixedStep()
    {
        if (useFixedUpdate && Player_Master.Instance is { } knight)
            Follow(knight.Owner.Position, Time.FixedDelta);
    }

    protected abstract void Follow(Vector2 target, float delta);
}
