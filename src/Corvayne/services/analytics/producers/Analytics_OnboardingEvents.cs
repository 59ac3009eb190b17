/*
 * Does two jobs: on waking it reports the load, and in the tutorial scene it follows the level's
 * events. OnEnable attaches the tutorial handlers only there. A completion sets a flag that
 * CheckTutorialSkip reads when the tavern is loaded, to tell leaving early from leaving done.
 */
namespace Corvayne;

/// <summary>Reports that the game has loaded, and how the tutorial level goes.</summary>
public sealed class Analytics_OnboardingEvents : AnalyticsProducer
{
    private bool tutorialComplete;

    /// <summary>On any later visit to the tavern, the time since the boot is time played, not time waited.</summary>
    private static bool HasJustBooted =>
        GameState.applicationStartTime > DateTime.MinValue && GameState.PrevSceneIndex == (int)ScenesEnum.Boot;

    protected override void OnWake()
    {
        Send("app_loaded");
        // TotalSeconds keeps the fraction, so a start four and a half seconds ago is sent as 4.5.
        if (IsIn(ScenesEnum.Tavern) && HasJustBooted)
            Send("loading_time", ("time_in_seconds", (App.Now - GameState.applicationStartTime).TotalSeconds));
    }

    protected override void OnEnable()
    {
        // Analytics_GameProgress leaves out this same scene, so a level event is reported by one
        // of the two, not both.
        if (!IsIn(ScenesEnum.Tutorial))
            return;

        LevelManager_Master.Instance?.EventLevelStarted += TutorialStarted;
        LevelManager_Master.Instance?.EventLevelComplete += TutorialComplete;
        LevelManager_Master.Instance?.EventLevelFailed += TutorialFailed;
        GameManager_Master.Instance?.EventLoadSceneWithoutSplash += CheckTutorialSkip;
    }

    protected override void OnDisable()
    {
        LevelManager_Master.Instance?.EventLevelStarted -= TutorialStarted;
        LevelManager_Master.Instance?.EventLevelComplete -= TutorialComplete;
        LevelManager_Master.Instance?.EventLevelFailed -= TutorialFailed;
        GameManager_Master.Instance?.EventLoadSceneWithoutSplash -= CheckTutorialSkip;
    }

    private static void TutorialStarted() => Send("tutorial_start");

    private static void TutorialFailed() => Send("tutorial_fail");

    private void TutorialComplete()
    {
        tutorialComplete = true;
        Send("tutorial_complete");
    }

    private void CheckTutorialSkip(int sceneIndex, float loadDelay)
    {
        // A failure does not set the flag, so tutorial_fail can be followed by tutorial_skip.
        if (sceneIndex == (int)ScenesEnum.Tavern && !tutorialComplete)
            Send("tutorial_skip");
    }
}
