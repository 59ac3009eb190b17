/*
 * Answers the hub's two load requests and drives the overlay that hides scene changes. The first
 * frame starts a fade from opaque to clear, after which the hub's EventSceneLoaded is raised. Both
 * requests pass through BeginLeaving, which admits the first one, saves and fades the overlay back
 * in; the change waits until IsCovered holds. LoadScene then goes by way of LoadingScreenManager,
 * while LoadSceneWithoutSplash loads its target directly.
 */
namespace Corvayne;

/// <summary>Fades a scene in, and changes to another behind the same curtain.</summary>
public sealed class GameManager_LoadScene : Component
{
    private const float OVERLAY_SHOW_DURATION = 1;
    private const float OVERLAY_HIDE_DURATION = 1.5f;
    private const float OVERLAY_HIDE_DELAY = 0.2f;
    private const float TavernFarewell = 0.5f;

    /// <summary>Below this alpha a fading overlay no longer hides the new scene, which may then be clicked.</summary>
    public const float SceneShowsThrough = 0.1f;

    private GameManager_Master game = null!;
    private UiGroup overlayCanvasGroup = null!;

    /// <summary>True once a change has been asked for; the scene takes no second request.</summary>
    public bool IsLeaving { get; private set; }

    public void LoadScene(int sceneIndex, float showOverlayDelay)
    {
        if (BeginLeaving(showOverlayDelay))
            After(Wait.Until(IsCovered), () => LoadingScreenManager.LoadScene(sceneIndex));
    }

    public void LoadSceneWithoutSplash(int sceneIndex, float showOverlayDelay)
    {
        if (BeginLeaving(showOverlayDelay))
            Run(LoadDirectly(sceneIndex));
    }

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        overlayCanvasGroup = SceneReferences.Require<LoadOverlayRefs>().loadOverlayCanvasGroup;
        // The check of IsLeaving matters because BeginLeaving restarts the overlay at alpha 0,
        // which would otherwise pass for a finished fade-in.
        After(Wait.Until(() => overlayCanvasGroup.Alpha <= 0.0001f && !IsLeaving), game.CallEventSceneLoaded);
    }

    protected override void OnEnable()
    {
        game.EventLoadScene += LoadScene;
        game.EventLoadSceneWithoutSplash += LoadSceneWithoutSplash;
        SceneLoader.Loaded += ResetTimeScaleOutsideLevels;
    }

    protected override void OnDisable()
    {
        game.EventLoadScene -= LoadScene;
        game.EventLoadSceneWithoutSplash -= LoadSceneWithoutSplash;
        SceneLoader.Loaded -= ResetTimeScaleOutsideLevels;
    }

    protected override void OnFirstFrame()
    {
        // A request may come before the first frame. Fading in now would kill the closing fade,
        // and the change would go on waiting for its cover.
        if (IsLeaving)
            return;
        FadeOverlay(from: 1, to: 0, OVERLAY_HIDE_DURATION, OVERLAY_HIDE_DELAY)
            .Eased(Ease.OutCirc)
            .OnComplete(() => overlayCanvasGroup.Owner.SetActive(false));
    }

    private static void ResetTimeScaleOutsideLevels(int sceneIndex)
    {
        // Indexes up to the tavern's count as outside the levels, so a level's scene must be
        // numbered above it.
        if (sceneIndex <= (int)ScenesEnum.Tavern)
            Time.Scale = 1;
    }

    private bool BeginLeaving(float showOverlayDelay)
    {
        if (IsLeaving)
            return false;
        // Set before the save below, so that a request raised by one of its listeners is refused.
        IsLeaving = true;
        Screens.ClearHistory();
        GameState.PrevSceneIndex = SceneLoader.CurrentIndex;
        SocialManager_Master.Instance?.CallEventSaveData();
        // A delay of -1 becomes 0. A delay of 1 plus the fade of 1 second covers the scene after
        // about 2 seconds.
        FadeOverlay(from: 0, to: 1, OVERLAY_SHOW_DURATION, MathF.Max(showOverlayDelay, 0)).Eased(Ease.InCirc);
        return true;
    }

    private IEnumerator<Wait> LoadDirectly(int sceneIndex)
    {
        var operation = SceneLoader.LoadInBackground(sceneIndex);
        // Loading goes on behind the fade, but the switch is held back until the overlay covers
        // the old scene.
        operation.AllowActivation = false;
        yield return Wait.Until(IsCovered);
        if (SceneLoader.CurrentIndex == (int)ScenesEnum.Tavern)
            yield return Wait.Seconds(TavernFarewell);
        operation.AllowActivation = true;
    }

    private Tween FadeOverlay(float from, float to, float seconds, float delay)
    {
        // A fade still under way would keep pulling the alpha towards its own target.
        overlayCanvasGroup.KillTweens();
        overlayCanvasGroup.Alpha = from;
        // A scene being left takes no click, however faint the overlay still is.
        overlayCanvasGroup.SeeThroughBelow = to < from ? SceneShowsThrough : 0;
        overlayCanvasGroup.Owner.SetActive(true);
        return overlayCanvasGroup.FadeTo(to, seconds).After(delay).InRealTime();
    }

    private bool IsCovered() => overlayCanvasGroup.Alpha >= 0.99f;
}
