/*
 * Spawns a timer bar in the HUD when the hub raises EventShowActionBar, colours it and starts two
 * tweens. One empties the bar over the buff's duration and then recycles it; the other waits for
 * the last two seconds and starts the blinking. FlashActionBar keeps scheduling itself, so it is
 * RecycleProgressBar that ends it.
 */
namespace Corvayne;

/// <summary>Shows a timer for each buff, which empties, blinks towards its end and goes.</summary>
public sealed class GameManager_ActionBar : RunStep
{
    private const float actionBarAlpha = 0.9f;
    private const float minFlashAlpha = 0.2f;
    private const float flashDuration = 2;
    private const int flashCount = 6;

    public static void ShowActionBar(Sprite? sprite, Color color, float duration, bool isRealTime)
    {
        var bar = SpawnActionBar();
        SetBarIcon(bar, sprite, color);
        StartProgress(bar, duration, isRealTime);
    }

    protected override void OnEnable() => GameHub.EventShowActionBar += ShowActionBar;

    protected override void OnDisable() => GameHub.EventShowActionBar -= ShowActionBar;

    private static ActionBarProgressRefs SpawnActionBar()
    {
        var group = SceneReferences.Require<LevelGUIElementsRefs>().actionBarGroup;
        return PrefabNames.ActionBarProgress.Spawn<ActionBarProgressRefs>(group);
    }

    private static void SetBarIcon(ActionBarProgressRefs bar, Sprite? sprite, Color color)
    {
        bar.ActionBarProgress.Color = bar.ProgressBack.Color = color.WithAlpha(actionBarAlpha);
        (bar.ProgressIcon.Sprite, bar.ProgressIcon.Color) = (sprite, color);
    }

    private static void StartProgress(ActionBarProgressRefs bar, float duration, bool isRealTime)
    {
        // A reused bar was left empty by its last buff, so it has to be filled again first.
        bar.ActionBarProgress.Fill = 1;
        bar.ActionBarProgress.FillTo(0, duration)
            .Eased(Ease.Linear)
            .InRealTime(isRealTime)
            .OnComplete(() => RecycleProgressBar(bar));
        // A buff of 10 seconds starts to blink after 8, and one of 1.5 seconds blinks from the
        // start.
        Tween
            .Wait(bar, MathF.Max(0, duration - flashDuration))
            .InRealTime(isRealTime)
            .OnComplete(() => FlashActionBar(bar, dim: true));
    }

    private static void FlashActionBar(ActionBarProgressRefs bar, bool dim)
    {
        // Six fades in two seconds take a third of a second each, dim and bright by turns.
        const float seconds = flashDuration / flashCount;
        foreach (var image in bar.Images)
            image.FadeTo(dim ? minFlashAlpha : actionBarAlpha, seconds).Eased(Ease.Linear).InRealTime();
        // The wait hangs on the bar and not on an image, so each round schedules one successor and
        // not one per image.
        Tween.Wait(bar, seconds).InRealTime().OnComplete(() => FlashActionBar(bar, !dim));
    }

    // No fade may outlive the bar: it would dim the next buff that gets this copy.
    private static void RecycleProgressBar(ActionBarProgressRefs bar)
    {
        // This stops the pending wait for the next blink. The fades belong to the images and have
        // to be killed there.
        bar.KillTweens();
        foreach (var image in bar.Images)
            image.KillTweens();
        bar.Recycle();
    }
}
