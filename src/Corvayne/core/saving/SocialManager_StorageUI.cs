/*
 * Shows an icon while cloud data loads or saves, driven by the events of SocialManager_Master.
 * Each scene load builds a new, switched-off icon on the master canvas. A request switches it on
 * and starts the pulse, and an answer or a failed save fades it out. Both go through FadeTo, which
 * keeps one tween at a time.
 */
namespace Corvayne;

/// <summary>The cloud in the screen's corner, which pulses while the game service loads or saves.</summary>
public sealed class SocialManager_StorageUI : Component
{
    private const float FadeSeconds = 0.5f;
    private const float DimAlpha = 0.1f;
    private const float BrightAlpha = 0.8f;

    public required Template iconTemplate;

    private SocialManager_Master social = null!;
    private SceneObject? icon;
    private Image cloudImage = null!;
    private Tween? cloudTweener;
    /// <summary>
    /// The alpha that the latest fade is heading for, not the one on screen; Pulse chooses its
    /// direction from it.
    /// </summary>
    private float cloudImageAlpha = 1;

    // It must hear a request before the storage does, which may answer at once.
    public override WakeTier Tier => WakeTier.Early;

    public bool IsPulsing { get; private set; }

    protected override void OnWake() => social = SocialManager_Master.Instance!;

    protected override void OnEnable()
    {
        SceneLoader.Loaded += CreateIcon;
        social.EventLoadData += Show;
        social.EventSaveData += Show;
        social.EventDataLoaded += Hide;
        social.EventDataSaved += Hide;
        social.EventCloudSaveFailed += Hide;
    }

    protected override void OnDisable()
    {
        SceneLoader.Loaded -= CreateIcon;
        social.EventLoadData -= Show;
        social.EventSaveData -= Show;
        social.EventDataLoaded -= Hide;
        social.EventDataSaved -= Hide;
        social.EventCloudSaveFailed -= Hide;
    }

    private void CreateIcon(int sceneIndex)
    {
        // A pulse cut short by the scene change would otherwise leave this true, and Show would
        // ignore requests in the new scene.
        IsPulsing = false;
        if (Canvas.All.FirstOrDefault(canvas => canvas.IsMaster) is not { } master)
            return;

        icon = iconTemplate.Build().SwitchedOff();
        master.Owner.Holding(icon);
        icon.Get<UiRect>().Pin(Anchor.BottomRight, new Vector2(-5, 5));
        cloudImage = icon.FindInChildren<Image>()!;
    }

    private void Show()
    {
        if (IsPulsing || icon == null || App.Services.Find<IGameService>() is not { IsSignedIn: true })
            return;

        IsPulsing = true;
        icon.SetActive(true);
        cloudImage.Alpha = cloudImageAlpha = BrightAlpha;
        Pulse();
    }

    /// <summary>
    /// Each finished fade calls this again: from 0.8 it heads for 0.1, and from 0.1, which is not
    /// above DimAlpha, back to 0.8.
    /// </summary>
    private void Pulse() => FadeTo(cloudImageAlpha > DimAlpha ? DimAlpha : BrightAlpha, Pulse);

    // It fades away, because a quick save would otherwise be a mere flicker.
    private void Hide()
    {
        if (!IsPulsing || icon == null)
            return;

        // Cleared before the fade ends, so that a new request can restart the pulse while the icon
        // is still fading.
        IsPulsing = false;
        FadeTo(0, () => icon.SetActive(false));
    }

    private void FadeTo(float alpha, Action next)
    {
        cloudImageAlpha = alpha;
        cloudTweener?.Kill();
        cloudTweener = cloudImage.FadeTo(alpha, FadeSeconds).Eased(Ease.InOutSine).InRealTime().OnComplete(next);
    }
}
