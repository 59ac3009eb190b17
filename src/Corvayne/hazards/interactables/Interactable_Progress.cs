/*
 * Drives a timed use from a tween that fills a circle over the knight. The hub's begin-progress
 * event spawns the circle, and each tween update passes through UpdateProgressPercent, which
 * reports steps to the hub. A full circle, an end event, damage or a nearly dead knight leads to
 * HideProgress, which fades a completed circle and shows a broken one in red. Only one circle is
 * held at a time, in progressCircleRefs, until RecycleProgressCircle returns it.
 */
namespace Corvayne;

/// <summary>Times a use with a circle over the knight, and reports its progress in steps.</summary>
public sealed class Interactable_Progress : InteractableComponent
{
    public const int Complete = 100;

    private const int progressStep = 10;
    private const float maxProgressValue = 1;
    private const float DimIconAlpha = 0.3f;
    private const float BlinkPause = 0.5f;
    private const float BlinkDuration = 0.4f;
    private const float ShakeStrength = 0.1f;
    private const float ShakeDuration = 0.3f;
    private const float HideDuration = 0.1f;

    private static readonly Color BrokenColor = Color.Hex(0xFF0000);

    public required Sprite progressIcon;

    /// <summary>From the knight.</summary>
    public Vector3 progressOffset = new(1, 2, -0.2f);

    private ProgressCircleRefs? progressCircleRefs;
    /// <summary>
    /// The last percent reported, not the present fill; 0 when no use is being timed.
    /// </summary>
    private int progressPercent;
    private bool progressVisible;
    private Tween? flashIconTweener;
    private Tween? progressTweener;
    private Tween? flashProgressTweener;

    protected override void OnEnable()
    {
        interactableMaster.EventBeginProgress += BeginProgress;
        interactableMaster.EventEndInteract += HideProgress;
        Player_Master.Instance?.EventTakeDamage += EndInteractByTakeDamage;
    }

    protected override void OnDisable()
    {
        interactableMaster.EventBeginProgress -= BeginProgress;
        interactableMaster.EventEndInteract -= HideProgress;
        Player_Master.Instance?.EventTakeDamage -= EndInteractByTakeDamage;
    }

    private void BeginProgress(float progressDuration)
    {
        // The circle of the previous use may still be shaking or fading, so its tweens and the
        // circle itself go before a new one is spawned.
        KillTweeners();
        RecycleProgressCircle();
        var refs = progressCircleRefs = SpawnProgress();
        progressPercent = 0;
        progressTweener = refs
            .ProgressCircle.FillTo(maxProgressValue, progressDuration)
            .Eased(Ease.Linear)
            .OnUpdate(_ => UpdateProgressPercent(refs.ProgressCircle.Fill));
        FlashIcon(refs.ProgressIcon);
        progressVisible = true;
    }

    private ProgressCircleRefs SpawnProgress()
    {
        var knight = Player_Master.Instance!.Owner;
        var refs = PrefabNames.InteractableProgress.Spawn<ProgressCircleRefs>(Owner);
        refs.Owner.Position = knight.Position + progressOffset.AsVector2();
        refs.Owner.Z = knight.Z + progressOffset.Z;
        refs.Owner.LocalScale = Vector2.One;
        refs.ProgressCircle.Fill = 0;
        // Breaking tints the images and fading leaves them transparent, so colour and alpha are
        // set for each use.
        refs.ProgressCircle.Color = refs.ProgressIcon.Color = refs.originColor.WithAlpha(1);
        refs.ProgressIcon.Sprite = progressIcon;
        return refs;
    }

    private void FlashIcon(Image icon)
    {
        // Compared with a tolerance, as a faded float need not land exactly on 0.3.
        var dim = MathF.Abs(icon.Alpha - DimIconAlpha) < 0.001f;
        var blink = dim ? icon.FadeTo(1, BlinkDuration) : icon.FadeTo(DimIconAlpha, BlinkDuration).After(BlinkPause);
        // Each fade starts the opposite one, a cycle of about 1.3 seconds with the pause, until
        // KillTweeners ends it.
        flashIconTweener = blink.OnComplete(() => FlashIcon(icon));
    }

    private void UpdateProgressPercent(float fill)
    {
        if (Player_Master.Instance is { AlmostDead: true })
        {
            // Goes through the hub so that the other components stop as well; HideProgress follows
            // from the same event.
            EndInteract();
            return;
        }

        var current = (int)(fill * Complete);
        // Reports come at least 10 apart, at whatever percent the frame lands on: after 12 the
        // next is due at 22.
        if (current >= progressPercent + progressStep)
        {
            // Above 90 no further full step would fit, so the report is raised to 100: a fill of
            // 0.93 already completes the use. This way listeners are sure to get 100 once.
            progressPercent = current > Complete - progressStep ? Complete : current;
            interactableMaster.CallEventProgress(progressPercent);
        }
        // Does nothing if a listener has already ended the use during the report above, as a chest
        // does.
        if (fill >= maxProgressValue)
            HideProgress();
    }

    private void EndInteractByTakeDamage(int amount) => EndInteract();

    private void EndInteract()
    {
        // Damage is heard by this component even when its object is not in use; only a running use
        // may be ended.
        if (progressVisible)
            interactableMaster.CallEventEndInteract();
    }

    private void HideProgress()
    {
        if (!progressVisible || progressCircleRefs is not { } refs)
            return;

        // The percent is sent, and tested below, before it is reset to 0.
        interactableMaster.CallEventEndProgress(progressPercent);
        KillTweeners();
        if (progressPercent >= Complete)
            FadeProgressImages(refs, HideDuration);
        else
            ShowBroken(refs);
        (progressVisible, progressPercent) = (false, 0);
    }

    private void ShowBroken(ProgressCircleRefs refs)
    {
        refs.ProgressCircle.Color = refs.ProgressIcon.Color = BrokenColor;
        // The shake takes 0.3 seconds and the fade 0.1, so a broken circle is gone after about
        // 0.4.
        flashProgressTweener = refs
            .Owner.PunchPosition(new Vector2(ShakeStrength), ShakeDuration)
            .OnComplete(() => FadeProgressImages(refs, HideDuration));
    }

    private void FadeProgressImages(ProgressCircleRefs refs, float hideDuration)
    {
        refs.ProgressCircle.FadeTo(0, hideDuration);
        // Both fades last equally long, so the icon's completion can recycle the whole circle.
        refs.ProgressIcon.FadeTo(0, hideDuration).OnComplete(RecycleProgressCircle);
    }

    private void RecycleProgressCircle()
    {
        if (progressCircleRefs is not { } refs)
            return;

        // The images' tweens are killed before the circle is given back, so that none goes on
        // changing it afterwards.
        refs.ProgressIcon.KillTweens();
        refs.ProgressCircle.KillTweens();
        refs.Recycle();
        progressCircleRefs = null;
    }

    private void KillTweeners()
    {
        progressTweener?.Kill();
        flashIconTweener?.Kill();
        flashProgressTweener?.Kill();
    }
}
