namespace Vornu;

public partial class AdsManager
{
    private static SmallBannerAdLifecycle? small_banner_lifecycle;

    /// <summary>The one banner lifecycle, made when it is first needed.</summary>
    public static SmallBannerAdLifecycle Banner => CheckBannerLifecycle();

    public static void ShowSmallBanner(AdPosition ad_pos)
    {
        Banner.Refresh(ad_pos, default);
        Banner.Show();
    }

    public static void HideSmallBanner() => Banner.Hide();

    public static void RefreshSmallBanner(AdPosition ad_pos, AdSize ad_size) => Banner.Refresh(ad_pos, ad_size);

    public static void RefreshSmallBannerForCurrentScene() => Banner.RefreshForCurrentScene();

    public static bool GetBannerVisible() => Banner.IsVisible();

    public static AdPosition GetAdPos() => Banner.GetPosition();

    public static AdSize GetAdSize() => Banner.GetSize();

    public static Vector2 GetBannerSizeInPX() =>
        !GetBannerVisible() || !IsAdsEnabled(AdTypeFlags.Small) ? Vector2.Zero
        : Utils.isEditor ? EditorBannerUtils.GetAdSizeForCurrentScreen(GetAdSize())
        : GetAdSize().ConvertToPixels();

    private static SmallBannerAdLifecycle CheckBannerLifecycle() => small_banner_lifecycle ??= new();
}
