namespace Vornu;

/// <summary>The facade under the names that older applications call.</summary>
public sealed class ManagerGoogle : AdsManager
{
    public static bool IsAdmobEnabled() => IsAdsEnabled();

    public static void ShowFullscreenBanner(bool ignore_delay) => ShowInterstitial(ignore_delay);
}
