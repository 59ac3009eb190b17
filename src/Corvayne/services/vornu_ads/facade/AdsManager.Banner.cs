/*
 * Gives the rest of the program static access to the one small banner. The lifecycle is made by
 * the first call that finds AwakeStatic.enabled true; until then a null is not kept, so each call
 * tries again. Commands go through FindBanner, which logs a missing lifecycle, while the getters
 * fall back to defaults in silence.
 */
namespace Vornu;

public partial class AdsManager
{
    private static SmallBannerAdLifecycle? small_banner_lifecycle;

    /// <summary>The one banner lifecycle, made when it is first needed; none while the libraries may not start.</summary>
    public static SmallBannerAdLifecycle? Banner => small_banner_lifecycle ??= AwakeStatic.enabled ? new() : null;

    public static void ShowSmallBanner(AdPosition ad_pos)
    {
        if (FindBanner() is not { } banner)
            return;
        banner.Refresh(ad_pos, default);
        banner.Show();
    }

    public static void HideSmallBanner() => FindBanner()?.Hide();

    public static void RefreshSmallBanner(AdPosition ad_pos, AdSize ad_size) => FindBanner()?.Refresh(ad_pos, ad_size);

    public static void RefreshSmallBannerForCurrentScene() => FindBanner()?.RefreshForCurrentScene();

    public static bool GetBannerVisible() => Banner?.IsVisible() ?? false;

    public static AdPosition GetAdPos() => Banner?.GetPosition() ?? AdPosition.Bottom_Centered;

    public static AdSize GetAdSize() => Banner?.GetSize() ?? AdSize.Standard_banner_320x50;

    /// <summary>
    /// Zero means that no room is taken: the banner is hidden, or its kind is switched off. In
    /// developer mode the size comes from the preview's reference screens.
    /// </summary>
    public static Vector2 GetBannerSizeInPX() =>
        !GetBannerVisible() || !IsAdsEnabled(AdTypeFlags.Small) ? Vector2.Zero
        : Utils.isEditor ? EditorBannerUtils.GetAdSizeForCurrentScreen(GetAdSize())
        : GetAdSize().ConvertToPixels();

    private static SmallBannerAdLifecycle? FindBanner()
    {
        if (Banner is null)
            Log("Small Banner Lifecycle not found");
        return Banner;
    }
}
