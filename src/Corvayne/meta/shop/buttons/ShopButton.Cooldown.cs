/*
 * Keeps a video pack's button in step with the availability of rewarded videos, by checking about
 * once a second from OnFrame and then setting the button, the lock overlay and its text.
 */
using System.Globalization;

namespace Corvayne;

// A pack that is earned by a video is locked while there is no video to show.
public sealed partial class ShopButton
{
    private const float LockCheckSeconds = 1;

    private float nextLockCheck;

    /// <summary>
    /// True in two cases: no video is ready, or the timer between videos is still running.
    /// </summary>
    public static bool IsRewardedVideoInCooldown() =>
        !IntegrationManager_Master.RewardedVideoReady || IntegrationManager_Master.RewardedVideoTimerActive;

    protected override void OnFrame()
    {
        if (Time.RealNow >= nextLockCheck)
            UpdateLockedState();
    }

    private void UpdateLockedState()
    {
        // Set on every call, so a check made outside OnFrame also puts off the next one.
        nextLockCheck = Time.RealNow + LockCheckSeconds;
        if (shopItem is { IsForVideo: true })
            ToggleButtonLockedState(IsRewardedVideoInCooldown());
    }

    private void ToggleButtonLockedState(bool locked)
    {
        uiButton.Interactable = !locked;
        notForSale.SetActive(locked);
        if (!locked)
            return;

        // With 95 seconds left the overlay reads 01:35; without a running count it shows the
        // general cooldown term.
        if (IntegrationManager_Master.RewardedVideoTimerSecondsLeft is > 0 and var secondsLeft)
            UpdateTimerUI(secondsLeft);
        else
            notForSaleText.Term = "Shop/Cooldown";
    }

    private void UpdateTimerUI(int secondsLeft)
    {
        if (shopItem is { currency: Currencies.RewardedVideo })
            notForSaleText.Text = TimeSpan.FromSeconds(secondsLeft).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }
}
