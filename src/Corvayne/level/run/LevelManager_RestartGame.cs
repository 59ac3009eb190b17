namespace Corvayne;

/// <summary>Starts the level over, by loading it again.</summary>
public sealed class LevelManager_RestartGame : RunStep
{
    private const float OVERLAY_DELAY = 0.1f;

    protected override void OnEnable() => LevelHub.EventRestartLevel += RestartLevel;

    protected override void OnDisable() => LevelHub.EventRestartLevel -= RestartLevel;

    private void RestartLevel()
    {
        if (!GameHub.gameOver)
        {
            LevelHub.CallEventSaveLevelHighscore();
            SocialManager_Master.Instance?.CallEventSaveData();
        }
        SoundManager.Instance?.StopPlayAllSfx();
        if (GameState.CurrentLevel != Level.Tutorial)
            IntegrationManager_Master.Instance?.CallEventShowInterstitialVideo();
        GameHub.Owner.Get<GameManager_Pause>().Enabled = false;
        GameHub.CallEventLoadScene(SceneLoader.CurrentIndex, OVERLAY_DELAY);
    }
}
