/*
 * Connects the ads hub with TimerManager for the rewarded video's cooldown. A video request with
 * startTimer set starts the named timer; its ticks and its end come back through TimerManager's
 * events and are passed on as the hub's own.
 */
namespace Corvayne;

/// <summary>Runs the cooldown of the rewarded video, from the moment that one is asked for.</summary>
public sealed class IntegrationManager_AdsTimer : Component
{
    private const string REWARDED_ADS_TIMER_NAME = IntegrationManager_Master.RewardedTimerName;

    private IntegrationManager_Master hub = null!;

    /// <summary>
    /// The hub has to sit on the same object, and OnEnable already relies on it.
    /// </summary>
    protected override void OnWake() => hub = Owner.Get<IntegrationManager_Master>();

    protected override void OnEnable()
    {
        hub.EventShowRewardedVideo += OnShowRewardedVideo;
        TimerManager.Instance?.OnTimerUpdateUI += RewardedTimerUpdateUI;
        TimerManager.Instance?.OnTimerCompleted += RewardedTimerCompleted;
    }

    protected override void OnDisable()
    {
        hub.EventShowRewardedVideo -= OnShowRewardedVideo;
        TimerManager.Instance?.OnTimerUpdateUI -= RewardedTimerUpdateUI;
        TimerManager.Instance?.OnTimerCompleted -= RewardedTimerCompleted;
    }

    private static void OnShowRewardedVideo(Action<bool>? resultCallback, bool startTimer)
    {
        if (startTimer)
            StartRewardedAdsTimer();
    }

    private static void StartRewardedAdsTimer() =>
        TimerManager.StartTimer(
            REWARDED_ADS_TIMER_NAME,
            Settings.gameSettings.rewardedAdReloadTimeInSeconds,
            stopAfterComplete: true
        );

    private void RewardedTimerUpdateUI(string timerName, int secondsLeft)
    {
        // The event tells timers apart only by name, so ticks under another name are dropped.
        if (timerName == REWARDED_ADS_TIMER_NAME)
            hub.CallEventRewardedAdsTimerUpdateUI(secondsLeft);
    }

    private void RewardedTimerCompleted(string timerName, int periods)
    {
        if (timerName != REWARDED_ADS_TIMER_NAME)
            return;
        // Stopped before the announcement, so that listeners act when the timer is already over.
        TimerManager.StopTimer(timerName);
        hub.CallEventRewardedAdsTimerComplete();
    }
}
