namespace Corvayne;

/// <summary>The base of the components that carry a run from its load to its results.</summary>
public abstract class RunStep : Component
{
    protected LevelManager_Master LevelHub { get; private set; } = null!;
    protected GameManager_Master GameHub { get; private set; } = null!;

    protected override void OnWake() =>
        (LevelHub, GameHub) = (LevelManager_Master.Instance!, GameManager_Master.Instance!);

    /// <summary>Ends the pause in which a level is loaded.</summary>
    protected void SetOff()
    {
        GameManager_Pause.gamePaused = false;
        GameHub.CallEventUnPause();
        GameHub.gamePlaying = true;
    }
}
