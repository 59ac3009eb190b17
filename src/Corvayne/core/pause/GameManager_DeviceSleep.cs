namespace Corvayne;

/// <summary>Keeps the screen awake from the start of a run until the player is back in the tavern.</summary>
public sealed class GameManager_DeviceSleep : RunStep
{
    public static void DisableSleepTimeout() => App.KeepScreenAwake = true;

    public static void RestoreSleepTimeout(int sceneIndex, float loadDelay)
    {
        if (sceneIndex == (int)ScenesEnum.Tavern)
            App.KeepScreenAwake = false;
    }

    protected override void OnEnable()
    {
        LevelHub.EventLevelStarted += DisableSleepTimeout;
        GameHub.EventLoadSceneWithoutSplash += RestoreSleepTimeout;
    }

    protected override void OnDisable()
    {
        LevelHub.EventLevelStarted -= DisableSleepTimeout;
        GameHub.EventLoadSceneWithoutSplash -= RestoreSleepTimeout;
    }
}
