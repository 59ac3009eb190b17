/*
 * Shows rewarded videos and sees that each caller's success or fail callback is answered. Await
 * stores the callbacks in two shared sets, and Answer runs one set and empties both. For a watched
 * video a back-end calls CompleteRewarded and then FinishRewarded, and for an abandoned one
 * FinishRewarded alone. An interstitial can stand in for a video, in which case its closing gives
 * the answer.
 */
using EngineLog = Corvayne.Engine.Log;

namespace Vornu;

public partial class AdsManager
{
    /// <summary>
    /// Callbacks waiting for the ad on screen. Several callers can share one ad, and all of them
    /// get the same answer.
    /// </summary>
    private static SafeEvent<Action>? on_rewarded_successful;
    private static SafeEvent<Action>? on_rewarded_fail;
    private static float last_rewarded_allowed;

    public static event Action OnRewardedShown
    {
        add => AdsInterop.OnRewardedShown += value;
        remove => AdsInterop.OnRewardedShown -= value;
    }

    public static event Action OnRewardedComplete
    {
        add => AdsInterop.OnRewardedCompleted += value;
        remove => AdsInterop.OnRewardedCompleted -= value;
    }

    /// <summary>Follows every attempt: a refused one in the next frame.</summary>
    public static event Action OnRewardedClosed
    {
        add => AdsInterop.rewardedClosed += value;
        remove => AdsInterop.rewardedClosed -= value;
    }

    public static bool IsRewardedReady() => IsAdReady(AdType.Rewarded);

    public static bool IsDisplayedRewardedVideo() => AdsInterop.rewarded_shown;

    /// <summary>The library sets no interval between videos: the player asks for each.</summary>
    public static float GetRewardedDelayLeft() => AdsSettings.GetRewardedVideoInterval();

    public static bool IsRewardedDelayPassed() => GetRewardedDelayLeft() == 0;

    public static bool ShowRewardedVideoAd()
    {
        AdRewardedAnanlyticsCall();
        // Unlike the methods that take callbacks, this one does not join a running video: it logs
        // an error and returns false.
        if (!IsDisplayedRewardedVideo())
            return StartRewarded();
        EngineLog.Error("Rewarded video ad already displayed");
        return false;
    }

    /// <summary>After true, exactly one of the callbacks runs; after false, neither.</summary>
    /// <param name="successOnDisabled">Succeeds without a video for a player who has every ad switched off.</param>
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail, bool successOnDisabled)
    {
        AdRewardedAnanlyticsCall();
        if (JoinsRunningVideo())
            return Await(successful, fail);
        // The callbacks are stored only after the video has started, so a refusal leaves none
        // behind to be answered by a later ad.
        return (successOnDisabled && RewardsWithoutAd(successful)) || (StartRewarded() && Await(successful, fail));
    }

    /// <summary>Without a video, an interstitial earns the reward. Without either, the fail callback runs at once.</summary>
    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled)
    {
        AdRewardedAnanlyticsCall();
        if (JoinsRunningVideo())
            return Await(successful, fail);
        if (IsDisplayedInterstitial())
        {
            Log("Interstitial ad already displayed, subscribed to current shown.");
            return AwaitInterstitial(successful, fail);
        }
        if (successOnDisabled && RewardsWithoutAd(successful))
        {
            NextFrameCall.Add(AdsInterop.InterstitialClosed);
            return true;
        }
        // Asks AdsInterop directly, because StartRewarded would announce a closed video on refusal
        // while an interstitial may still earn the reward.
        if (AdsInterop.ShowAd(AdType.Rewarded, null))
            return Await(successful, fail);
        // The interval between interstitials is not consulted here, as the player asked for this
        // ad.
        if (AdsInterop.ShowAd(AdType.Interstitial, null))
            return AwaitInterstitial(successful, fail);
        // Both kinds were tried, so both closed events follow in the next frame, after the fail
        // callback below has run.
        NextFrameCall.Add(AdsInterop.RewardedClosed);
        NextFrameCall.Add(AdsInterop.InterstitialClosed);
        fail?.Invoke();
        return false;
    }

    public static void RewardedComplete() => Answer(on_rewarded_successful);

    public static void RewardedClosed()
    {
        // A video also restarts the interval before the next interstitial. The flag is still up at
        // this point, because FinishRewarded calls this method first.
        if (IsDisplayedRewardedVideo())
            ResetLastInterstitialTime();
        // After a watched video both sets are already empty, so nothing runs here. If the video
        // was abandoned they are still full, and the fail callbacks run.
        Answer(on_rewarded_fail);
    }

    /// <summary>How a back-end reports a video that was watched to its end.</summary>
    internal static void CompleteRewarded()
    {
        RewardedComplete();
        AdsInterop.RewardedCompleted();
    }

    /// <summary>How a back-end ends a video, watched or not.</summary>
    internal static void FinishRewarded()
    {
        // The order matters: AdsInterop.RewardedClosed clears the shown flag that RewardedClosed
        // reads to restart the interval.
        RewardedClosed();
        AdsInterop.RewardedClosed();
    }

    private static bool StartRewarded()
    {
        if (AdsInterop.ShowAd(AdType.Rewarded, null))
            return true;
        NextFrameCall.Add(AdsInterop.RewardedClosed);
        return false;
    }

    private static bool JoinsRunningVideo()
    {
        if (IsDisplayedRewardedVideo())
            Log("Rewarded video ad already displayed, subscribed to current shown.");
        return IsDisplayedRewardedVideo();
    }

    private static bool RewardsWithoutAd(Action? successful)
    {
        // Both checks must be false: a player who still has rewarded videos, or ads in general,
        // does not get the reward for free.
        if (IsAdsEnabled(AdTypeFlags.Rewarded) || IsAdsEnabled())
            return false;
        Log("Rewarded successful because No Ads purchased.");
        // The callback is queued rather than run, so the caller has its true result before the
        // reward arrives. The completed and closed events are queued after it, as for a watched
        // video.
        if (successful is not null)
            NextFrameCall.Add(successful);
        NextFrameCall.Add(AdsInterop.RewardedCompleted);
        NextFrameCall.Add(AdsInterop.RewardedClosed);
        return true;
    }

    private static bool Await(Action? successful, Action? fail)
    {
        on_rewarded_successful += successful;
        on_rewarded_fail += fail;
        return true;
    }

    private static bool AwaitInterstitial(Action? successful, Action? fail)
    {
        // Subscribes before the callbacks are stored; the handler removes itself when the
        // interstitial closes, so it serves one ad.
        OnInterstitialClosed += CallRewardOnInterstitialClosed;
        return Await(successful, fail);
    }

    private static void CallRewardOnInterstitialClosed()
    {
        OnInterstitialClosed -= CallRewardOnInterstitialClosed;
        // The flag tells a real show from a refusal, because AdsInterop clears it only after the
        // subscribers have run. An interstitial has no watched-to-the-end report, so closing a
        // shown one earns the reward.
        var wasShown = IsDisplayedInterstitial();
        Log(wasShown ? "Rewarded succses after closed interstitial" : "Rewarded fail after closed interstitial");
        Answer(wasShown ? on_rewarded_successful : on_rewarded_fail);
    }

    /// <summary>Runs one of the two sets of callbacks and forgets both.</summary>
    private static void Answer(SafeEvent<Action>? callbacks)
    {
        // The fields are emptied before the callbacks run, while the parameter still holds the
        // chosen set. A callback that starts another video can therefore store a new pair without
        // having it wiped or run by this answer.
        on_rewarded_successful = on_rewarded_fail = null;
        callbacks?.Invoke();
    }

    private static void AdRewardedAnanlyticsCall() =>
        RecordShow(AdType.Rewarded, allowed: true, ref last_rewarded_allowed);
}
