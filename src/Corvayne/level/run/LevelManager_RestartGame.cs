/*
 * Answers EventRestartLevel by saving what the run earned, silencing the sound effects and then
 * loading the next scene. The saving has to come before the load, because the handlers that store
 * the distance belong to the running level.
 */
namespace Corvayne;

/// <summary>Loads the level again, or the tavern when the player has no courage left.</summary>
public sealed class LevelManager_RestartGame : RunStep
{
    private const float OVERLAY_DELAY = 0.1f;
    private const float NoDelay = -1;

    protected override void OnEnable() => LevelHub.EventRestartLevel += RestartLevel;

    protected override void OnDisable() => LevelHub.EventRestartLevel -= RestartLevel;

    private void RestartLevel()
    {
        if (!GameHub.gameOver)
        {
            // Reaches SaveHighMiles in LevelManager_Mileage, which asks for a save only after a
            // new best; the call below asks for one in any case.
            LevelHub.CallEventSaveLevelHighscore();
            SocialManager_Master.Instance?.CallEventSaveData();
        }
        SoundManager.Instance?.StopPlayAllSfx();
        if (GameState.CurrentLevel != Level.Tutorial)
            IntegrationManager_Master.Instance?.CallEventShowInterstitialVideo();
        GameHub.Owner.Get<GameManager_Pause>().Enabled = false;
        if (GameHub.Owner.Get<GameManager_Courage>().courageCount <= 0)
            GameHub.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tavern, NoDelay);
        else
            GameHub.CallEventLoadScene(SceneLoader.CurrentIndex, OVERLAY_DELAY);
    }
}
