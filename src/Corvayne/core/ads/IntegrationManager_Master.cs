/*
 * Passes requests for rewarded videos, interstitials and banners on to whoever has subscribed, and
 * sends the cooldown's ticks and end back out the same way. The static members answer questions
 * about readiness and cooldown without an instance at hand. Readiness comes from the component
 * found on waking, and the seconds left come from TimerManager.
 */
namespace Corvayne;

/// <summary>The lasting hub through which the game asks for ads, and the state of the rewarded video's cooldown.</summary>
public sealed class IntegrationManager_Master : Singleton<IntegrationManager_Master>
{
    public const string RewardedTimerName = "rewarded_timer";

    /// <summary>The analytics service has reported itself ready, perhaps from another thread.</summary>
    public static volatile bool FirebaseInitialized;

    private static IRewardedAdsReady? activeAdsManager;

    public event Action<Action<bool>?, bool>? EventShowRewardedVideo;
    public event Action? EventShowInterstitialVideo;
    public event Action? EventRewardedAdsTimerComplete;
    public event Action<int>? EventRewardedAdsTimerUpdateUI;
    public event Action? EventShowBanner;
    public event Action? EventHideBanner;
    public event Action<int>? EventSetBannerPosition;

    public static bool RewardedVideoTimerActive { get; set; }

    public static bool RewardedVideoReady => IsRewardedVideoReady();

    public static int RewardedVideoTimerSecondsLeft => GetRewardedVideoTimerSecondsLeft();

    public static bool IsRewardedVideoReady() => activeAdsManager?.RewardedVideoReady ?? false;

    /// <summary>
    /// Reads as 0 both without a TimerManager and without a timer of this name.
    /// </summary>
    public static int GetRewardedVideoTimerSecondsLeft() =>
        TimerManager.Instance?.timersSecondsLeft.GetValueOrDefault(RewardedTimerName) ?? 0;

    /// <summary>Asks for a video. The callback gets true only if it was watched to the end.</summary>
    public void CallEventShowRewardedVideo(Action<bool>? resultCallback, bool startTimer)
    {
        // With no subscriber nobody would answer the callback, so it gets false at once and the
        // cooldown flag stays as it was.
        if (EventShowRewardedVideo is not { } show)
        {
            resultCallback?.Invoke(false);
            return;
        }

        // A request with startTimer false does not clear a cooldown already active. The flag is
        // set before the handlers run, so they see it.
        RewardedVideoTimerActive |= startTimer;
        show(resultCallback, startTimer);
    }

    public void CallEventShowInterstitialVideo()
    {
        if (!GameState.saveData.adsRemoved)
            EventShowInterstitialVideo?.Invoke();
    }

    public void CallEventRewardedAdsTimerUpdateUI(int secondsLeft)
    {
        // A tick with time left raises the flag even if no video was asked for here. A tick of 0
        // does not lower it; that is left to CallEventRewardedAdsTimerComplete.
        RewardedVideoTimerActive |= secondsLeft > 0;
        EventRewardedAdsTimerUpdateUI?.Invoke(secondsLeft);
    }

    public void CallEventRewardedAdsTimerComplete()
    {
        RewardedVideoTimerActive = false;
        EventRewardedAdsTimerComplete?.Invoke();
    }

    public void CallEventShowBanner() => EventShowBanner?.Invoke();

    public void CallEventHideBanner() => EventHideBanner?.Invoke();

    public void CallEventSetBannerPosition(int position) => EventSetBannerPosition?.Invoke(position);

    protected override void OnWake()
    {
        base.OnWake();
        // A duplicate hub must not replace the ads component that the kept instance found.
        if (this == Instance)
            activeAdsManager = Owner.Find<IRewardedAdsReady>();
    }
}
