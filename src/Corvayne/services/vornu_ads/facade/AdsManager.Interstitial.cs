/*
 * Shows interstitials no more often than the settings allow and reports how each attempt ended.
 * ShowInterstitial checks the interval and asks AdsInterop for the ad, and a back-end later calls
 * FinishInterstitial, which restarts the interval. All times are in seconds of Time.RealNow.
 */
using EngineLog = Corvayne.Engine.Log;

namespace Vornu;

public partial class AdsManager
{
    /// <summary>With fewer seconds left than this, the interval counts as over.</summary>
    private const float IntervalSlack = 0.1f;

    /// <summary>Real time.</summary>
    private static float last_interstitial_time;
    private static float last_interstitial_allowed;

    public static event Action OnInterstitialShown
    {
        add => AdsInterop.OnInterstitialShown += value;
        remove => AdsInterop.OnInterstitialShown -= value;
    }

    /// <summary>Follows every attempt: a refused one in the next frame.</summary>
    public static event Action OnInterstitialClosed
    {
        add => AdsInterop.interstitialClosed += value;
        remove => AdsInterop.interstitialClosed -= value;
    }

    public static bool IsInterstitialReady() => IsAdReady(AdType.Interstitial);

    public static bool IsDisplayedInterstitial() => AdsInterop.interstitial_shown;

    public static bool ShowInterstitial(bool ignore_delay = false)
    {
        var left = ignore_delay ? 0 : GetInterDelayLeft();
        AdInterstitialAnanlyticsCall(allowed: left < IntervalSlack);
        if (IsDisplayedInterstitial())
        {
            EngineLog.Error("Interstitial ad already displayed");
            // The running ad raises the closed event when it ends, so none is queued here.
            return true;
        }
        if (left >= IntervalSlack)
            Log(FormattableString.Invariant($"It not time to show interstitial, wait {left} seconds left"));
        else if (AdsInterop.ShowAd(AdType.Interstitial, null))
            return true;
        NextFrameCall.Add(AdsInterop.InterstitialClosed);
        return false;
    }

    /// <summary>
    /// With an interval of 60 and the last ad at 100, 30 seconds are left at 130. At 159.95 only
    /// 0.05 are left, which is under the slack and counts as over.
    /// </summary>
    public static float GetInterDelayLeft() =>
        MathF.Max(0, AdsSettings.GetInterstitialInterval() - (Time.RealNow - last_interstitial_time));

    public static bool IsInterDelayPassed() => GetInterDelayLeft() < IntervalSlack;

    public static void SetInterDelayDone()
    {
        // Puts the last ad a whole interval before time zero, so the time elapsed is at least the
        // interval at any clock reading from 0 up.
        last_interstitial_time = -AdsSettings.GetInterstitialInterval();
        Log("Clear delay for next show Interstitial");
    }

    public static void ResetLastInterstitialTime()
    {
        last_interstitial_time = Time.RealNow;
        Log("Reset delay for next show Interstitial");
    }

    /// <summary>How a back-end ends an interstitial that the player closed.</summary>
    internal static void FinishInterstitial()
    {
        // Must come before InterstitialClosed, which clears the flag tested here. An ad that was
        // not on screen leaves the interval alone.
        if (IsDisplayedInterstitial())
            ResetLastInterstitialTime();
        AdsInterop.InterstitialClosed();
    }

    private static void AdInterstitialAnanlyticsCall(bool allowed) =>
        RecordShow(AdType.Interstitial, allowed, ref last_interstitial_allowed);
}
