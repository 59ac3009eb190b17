/*
 * Shows the courage count and the time to the next point in the resource bar, and fills in the
 * courage window. UpdateCourageUI passes the current count to ShowCount and refreshes the window
 * only while it is visible, whereas UpdateTimerText follows the countdown of the refill. Nothing
 * here changes the count, and a missing bar or window just means that its part is skipped.
 */
using System.Collections.Immutable;

namespace Corvayne;

// The resource bar's share, and the courage window.
public sealed partial class GameManager_Courage
{
    private const float FillSeconds = 1;
    private const float FillDelay = 0.5f;

    /// <summary>By count. The flame is widest at the bottom, so the last point lights its whole tip.</summary>
    private static readonly ImmutableArray<float> progressFillScale = [0, 0.15f, 0.3f, 0.4f, 0.5f, 1];

    /// <summary>
    /// The seconds last written, so that the label is not set again each frame; null stands for an
    /// empty timer.
    /// </summary>
    private float? shownSeconds;

    /// <summary>
    /// Counts outside the table take its nearest end: 4 gives 0.5, 7 gives 1 and -1 gives 0.
    /// </summary>
    public static float GetFillValue(int count) =>
        progressFillScale[Math.Clamp(count, 0, progressFillScale.Length - 1)];

    public void BuyCouragePotion()
    {
        if (courageWindow is null)
            return;

        // Filled in before it opens, since UpdateCourageUI passes over a hidden window.
        UpdateCourageWindowInfo();
        Screens.Open(courageWindow.courageWindow, instant: true);
    }

    /// <summary>Only shows the point leaving: it is spent in the level, as the run starts.</summary>
    public void ShowCourageDecreaseEffect()
    {
        if (resourceBarRefs is null)
            return;

        // Only the display gets the lower number; courageCount stays as it is.
        ShowCount(courageCount - 1, playParticle: true);
        game.CallEventShowFloatingText(
            new FloatingText
            {
                text = "-1",
                fontSize = 40,
                color = resourceBarRefs.courageText.Color,
                parentTransform = resourceBarRefs.timerText.Owner,
                moveDirection = FloatingText.Direction.Bottom,
                moveDistance = 300,
                spawnOffset = new Vector2(-20, 0),
                duration = 2,
            }
        );
    }

    private void UpdateCourageUI(bool playParticle)
    {
        ShowCount(courageCount, playParticle);
        if (courageWindow is { courageWindow.IsVisible: true })
            UpdateCourageWindowInfo();
    }

    private void ShowCount(int count, bool playParticle)
    {
        if (resourceBarRefs is not { } bar)
            return;

        bar.courageText.SetNumber(count);
        bar.courageProgressImage.FillTo(GetFillValue(count), FillSeconds).After(FillDelay);
        if (playParticle)
            bar.courageGlow.Play();
    }

    private void UpdateTimerText()
    {
        float? seconds = IsStepRunning ? GetInitialTime() : null;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        // With 3547.8 seconds left this reads 59:07.
        resourceBarRefs?.timerText.Text = seconds is null ? "" : $"{GetLeftMinutes()}:{GetLeftSeconds():00}";
    }

    /// <summary>
    /// Callers must have made sure that the window exists.
    /// </summary>
    private void UpdateCourageWindowInfo()
    {
        var window = courageWindow!;
        var isShort = courageCount < MAX_COURAGE_COUNT;
        window.couragePotionCountText.SetNumber(courageCount);
        window.courageTitleText.Term = isShort ? "Unsorted/NotEnoughCourageTitle" : "Unsorted/CourageInfoTitle";
        window.couragePotionDescription.Term = isShort
            ? "Unsorted/NotEnoughCourageDesc"
            : "Unsorted/CourageInfoDescription";
        // The two ways to refill and the close button exclude each other: below the maximum only
        // the former show, at the maximum only the latter.
        window.replenishForAdsButton.Owner.Parent!.SetActive(isShort);
        window.replenishForCrystalsButton.Owner.Parent!.SetActive(isShort);
        window.closeButton.Owner.Parent!.SetActive(!isShort);
    }
}
