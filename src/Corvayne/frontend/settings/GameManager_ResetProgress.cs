namespace Corvayne;

/// <summary>Wipes all progress, once the player has confirmed it, and starts the game over in the cellar.</summary>
public sealed class GameManager_ResetProgress : Component
{
    private const string resetTitle = "Reset";
    private const string resetBody = "Reset all the progress of the game?";
    private const float WelcomeDelay = 0.1f;

    private GameManager_Master game = null!;

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => game.EventResetProgress += AskToReset;

    protected override void OnDisable() => game.EventResetProgress -= AskToReset;

    private void AskToReset() =>
        game.CallEventShowConfirmationDialog(
            new DialogSettings
            {
                titleText = resetTitle,
                dialogText = resetBody,
                leftButtonText = Locale.Text("Buttons/Yes"),
                leftButtonColor = Colors.orange,
                leftButtonCallBack = ResetProgress,
                rightButtonText = Locale.Text("Buttons/No"),
            }
        );

    private void ResetProgress()
    {
        Prefs.DeleteAll();
        ForgetWhatIsHeldInMemory();
        // The bag hears of the new record and rebuilds its saved arrays itself.
        SocialManager_Master.Instance?.CallEventResetSaveData();
        Locale.Choose(Locale.Current.Code);
        game.CallEventSaveCurrentAudioStates();
        After(WelcomeDelay, game.CallEventShowWelcomeReward);

        // This scene was built on the old progress, and would go on showing it and writing it back.
        GameState.SetCurrentLevel(Level.Tutorial);
        game.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tutorial, 0);
    }

    // These outlive the scene, or run on while it fades, and would store their old state again.
    private void ForgetWhatIsHeldInMemory()
    {
        Settings.gameEvents.ClearActiveEvents();
        TimerManager.StopTimer(IntegrationManager_Master.RewardedTimerName);
        IntegrationManager_Master.Instance?.CallEventRewardedAdsTimerComplete();
        Owner.Get<GameManager_Courage>().CheckCourageTimer();
        GameState.rateLater = false;
    }
}
