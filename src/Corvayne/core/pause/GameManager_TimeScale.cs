namespace Corvayne;

/// <summary>Sets the pace of game time when the hub is asked to.</summary>
public sealed class GameManager_TimeScale : Component
{
    /// <summary>The pace that a resume returns to.</summary>
    public static float storedTimeScale = 1;

    private GameManager_Master game = null!;

    public static void SetTimeScale(float timeScale) => Time.Scale = timeScale;

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => game.EventSetTimeScale += SetTimeScale;

    protected override void OnDisable() => game.EventSetTimeScale -= SetTimeScale;
}
