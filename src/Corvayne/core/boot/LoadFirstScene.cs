/*
 * Shows the logo while the next scene loads behind it. Waking sets the frame rate and starting
 * state, the first frame starts the logo's clock and tweens, and EventDataLoaded starts
 * LoadNextScene. That routine loads the scene with activation held back and waits for both the
 * load and the logo. It then lets the scene in, or shows the consent panel first if no consent is
 * saved.
 */
namespace Corvayne;

/// <summary>Starts the game: shows the logo, waits for the save, asks for consent once, and opens the first real scene.</summary>
public sealed class LoadFirstScene : Component
{
    private const float flashDuration = 1.4f;
    private const float logoBackgroundChangeDuration = 2;
    private const float DeveloperDelay = 2;
    private const int FrameRate = 60;

    public required Image logoVignette;
    public required Image logoBackground;
    public required SceneObject gdprObject;
    public required Button gdprAcceptButton;
    public required Label loadingText;

    /// <summary>The least time for which the logo shows, in seconds.</summary>
    public float logoDuration = 3;

    private DateTime startTime;
    private Color logoBackgroundColor;
    private bool loadBegun;

    private static bool HasConsent => PlayerPrefsHelper.GetBool(GamePrefs.IntroShowed);

    /// <summary>
    /// Read when the load begins, after EventDataLoaded, so that the choice rests on the level
    /// known by then.
    /// </summary>
    private static ScenesEnum NextScene =>
        GameState.MaxUnlockedLevel == Level.Tutorial ? ScenesEnum.Tutorial : ScenesEnum.Tavern;

    /// <summary>
    /// Puts the start so far back that the logo's time has passed; the load is still waited for.
    /// The first frame sets the clock anew, so an earlier call has no effect.
    /// </summary>
    public void SkipLogo() => startTime = DateTime.MinValue;

    public static void UpdateFrameRate() => (App.TargetFrameRate, App.VerticalSync) = (FrameRate, false);

    protected override void OnWake()
    {
        UpdateFrameRate();
        gdprObject.SetActive(false);
        logoBackgroundColor = logoBackground.Color;
        GameState.applicationStartTime = App.Now;
        GameState.SetCurrentLevel(Level.GetTutorialLevel());
        Log.Chatty = App.DeveloperMode;
    }

    protected override void OnEnable() => SocialManager_Master.Instance!.EventDataLoaded += OnDataLoaded;

    /// <summary>
    /// The hub may already be gone here, whereas OnEnable requires it.
    /// </summary>
    protected override void OnDisable() => SocialManager_Master.Instance?.EventDataLoaded -= OnDataLoaded;

    protected override void OnFirstFrame()
    {
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("app_begin_load");
        loadingText.Alpha = logoVignette.Alpha = 0;
        logoBackground.Color = Color.Black;
        startTime = App.Now;
        // Saved consent doubles as the sign of an earlier start.
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(HasConsent ? "app_launch" : "app_install");

        loadingText.FadeTo(1, flashDuration).After(logoDuration / 3).OnComplete(FlashCaption);
        logoBackground.TintTo(logoBackgroundColor, logoBackgroundChangeDuration);
        logoVignette.FadeTo(1, logoBackgroundChangeDuration);
    }

    private void FlashCaption()
    {
        // Each finished fade starts the opposite one, so the caption pulses until its tweens are
        // killed.
        var (alpha, ease) = loadingText.Alpha > 0.9f ? (0, Ease.InQuint) : (1, Ease.OutQuint);
        loadingText.FadeTo(alpha, flashDuration).Eased(ease).OnComplete(FlashCaption);
    }

    private void OnDataLoaded()
    {
        // A repeated event must not start a second load of the scene.
        if (!loadBegun)
            Run(LoadNextScene());
        loadBegun = true;
    }

    private IEnumerator<Wait> LoadNextScene()
    {
        yield return App.DeveloperMode ? Wait.RealSeconds(DeveloperDelay) : Wait.NextFrame;
        var operation = SceneLoader.LoadInBackground((int)NextScene);
        // Keeps the finished scene from taking over while the logo or the consent panel is still
        // up.
        operation.AllowActivation = false;
        // The slower of the two decides: a load of 1 second still waits for the 3 seconds of the
        // logo.
        yield return Wait.Until(() => operation.Progress >= SceneLoad.Built && HasLogoShown());
        yield return Wait.NextFrame;

        // The pulse would otherwise go on and bring the caption back after AskForConsent has
        // hidden it.
        loadingText.KillTweens();
        if (HasConsent)
            operation.AllowActivation = true;
        else
            AskForConsent(operation);
    }

    // A clock that is set back meanwhile must not keep the logo up until it has caught up.
    private bool HasLogoShown() => (App.Now - startTime).Duration().TotalSeconds >= logoDuration;

    private void AskForConsent(SceneLoad operation)
    {
        loadingText.Alpha = 0;
        gdprObject.SetActive(true);
        // Consent is saved before the scene is let in, so that the next start skips the panel.
        gdprAcceptButton.Clicked.Add(() =>
        {
            PlayerPrefsHelper.Save(GamePrefs.IntroShowed, true);
            operation.AllowActivation = true;
        });
    }
}
