namespace Vornu;

/// <summary>The facade under the names that older applications call. Their first argument is no longer read.</summary>
public sealed class ManagerGoogle : AdsManager
{
    public static bool IsAdmobEnabled() => IsAdsEnabled();

    public static void HideSmallBanner(bool not_used_arg) => AdsManager.HideSmallBanner();

    public static void ShowSmallBanner(bool not_used_arg, AdPosition ad_pos) => AdsManager.ShowSmallBanner(ad_pos);

    public static bool ShowInterstitial(bool not_used_arg, bool ignore_delay) =>
        AdsManager.ShowInterstitial(ignore_delay);

    public static void ShowFullscreenBanner(bool not_used_arg, bool ignore_delay) =>
        AdsManager.ShowInterstitial(ignore_delay);

    /// <summary>A rewarded video shown this way has no callbacks, and so pays nothing.</summary>
    public static bool ShowRewardedVideoAd(bool not_used_arg, bool ignore_delay) => AdsManager.ShowRewardedVideoAd();
}
