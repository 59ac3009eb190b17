namespace Corvayne;

/// <summary>Cuts off every sound when a scene loads and when the run is paused or resumed.</summary>
public sealed class SoundManager_LevelSounds : Component
{
    protected override void OnEnable()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        GameManager_Master.Instance?.EventTogglePause += StopSounds;
    }

    protected override void OnDisable()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        GameManager_Master.Instance?.EventTogglePause -= StopSounds;
    }

    private static void OnSceneLoaded(int sceneIndex) => StopSounds();

    private static void StopSounds() => SoundManager.Instance?.StopPlayAllSfx();
}
