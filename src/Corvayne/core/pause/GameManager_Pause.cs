namespace Corvayne;

/// <summary>Pauses the run, on request or when the player is away, and resumes it after a countdown.</summary>
public sealed class GameManager_Pause : Component
{
    private const int secondsToStart = 3;
    private const float timeToHide = 0.4f;
    private const float GoScale = 1.1f;
    private const float RampSeconds = 0.8f;

    public static bool gamePaused;

    public string? tickSound;
    public string? goSound;

    private GameManager_Master game = null!;
    private Button pauseUIButton = null!;
    private UiElement playWindowUIElement = null!;
    private Label countdown = null!;
    private Tween? countdownSequence;
    private Tween? timeScaleTweener;
    private bool showCountDown = true;

    /// <summary>Not paused, counting down or gathering speed after a pause.</summary>
    public bool IsAtFullPace =>
        !gamePaused && countdownSequence is not { IsRunning: true } && timeScaleTweener is not { IsRunning: true };

    public void TogglePause()
    {
        if (gamePaused)
            UnPauseGame();
        else
            PauseGame();
    }

    public void UnPauseGame()
    {
        countdownSequence?.Kill();
        if (showCountDown && !Settings.gameSettings.disablePauseEffects)
            CountDown(secondsToStart);
        else
            Resume();
    }

    public void EnablePauseCountdown(bool value) => showCountDown = value;

    public void ShowPauseMenu() => Screens.Open(playWindowUIElement, instant: true);

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        var hud = SceneReferences.Require<LevelGUIElementsRefs>();
        (countdown, pauseUIButton) = (hud.countdown, hud.pauseButton);
        playWindowUIElement = SceneReferences.Require<PlayWindowRefs>().Element;
    }

    protected override void OnEnable()
    {
        gamePaused = false;
        GameManager_TimeScale.storedTimeScale = 1;
        game.EventTogglePause += TogglePause;
        game.EventUnPause += UnPauseGame;
        game.EventBackButtonClicked += OnBackButtonClicked;
        game.EventEnablePauseCountDown += EnablePauseCountdown;
    }

    protected override void OnDisable()
    {
        game.EventTogglePause -= TogglePause;
        game.EventUnPause -= UnPauseGame;
        game.EventBackButtonClicked -= OnBackButtonClicked;
        game.EventEnablePauseCountDown -= EnablePauseCountdown;
    }

    protected override void OnFirstFrame() => playWindowUIElement.HideFinished.Add(game.CallEventUnPause);

    // Watched in every frame, because the countdown goes on in an unfocused window and would end in an unattended run.
    protected override void OnFrame()
    {
        if (!App.InBackground || App.DeveloperMode || game.gameOver || gamePaused || Time.Scale == 0)
            return;
        game.CallEventTogglePause();
        ShowPauseMenu();
    }

    private void OnBackButtonClicked()
    {
        if (gamePaused || game.gameOver || Screens.BackClosesWindow)
            return;
        // The router enables it again when it hears of this same press.
        Screens.BackEnabled = false;
        pauseUIButton.Click();
    }

    private void PauseGame()
    {
        timeScaleTweener?.Complete();
        countdownSequence?.Kill();
        game.CallEventSetTimeScale(0);
        countdown.Owner.SetActive(false);
        gamePaused = true;
        pauseUIButton.Interactable = false;
    }

    private void CountDown(int value)
    {
        var caption = countdown.Owner;
        caption.SetActive(true);
        caption.LocalScale = Vector2.One;
        countdown.Alpha = 1;
        if (value == 0)
        {
            Go();
            return;
        }
        countdown.SetNumber(value);
        Screens.PlaySound(tickSound);
        countdownSequence = Tween
            .Sequence(this)
            .Then(caption.ScaleTo(0, timeToHide))
            .With(countdown.FadeTo(0, timeToHide))
            .InRealTime()
            .OnComplete(() => CountDown(value - 1));
    }

    private void Go()
    {
        countdown.Term = "Unsorted/Go";
        Screens.PlaySound(goSound);
        countdownSequence = Tween
            .Sequence(this)
            .Then(countdown.Owner.ScaleTo(GoScale, timeToHide))
            .At(timeToHide / 2, countdown.FadeTo(0, timeToHide))
            .InRealTime()
            .OnComplete(Resume);
        gamePaused = false;
        timeScaleTweener = Tween
            .Value(this, 0, 1, RampSeconds, GameManager_TimeScale.SetTimeScale)
            .After(timeToHide)
            .InRealTime()
            .OnComplete(() => pauseUIButton.Interactable = true);
    }

    private void Resume()
    {
        gamePaused = false;
        pauseUIButton.Interactable = true;
        game.CallEventSetTimeScale(GameManager_TimeScale.storedTimeScale);
        countdown.Owner.SetActive(false);
    }
}
