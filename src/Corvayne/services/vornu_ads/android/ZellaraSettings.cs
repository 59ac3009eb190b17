/*
 * Wraps the SDK's Java settings class in static getters and setters, which fetch it through
 * Prepare on first use. Prepare pushes the starting options once and then registers an instance as
 * listener, so that later changes arrive through its change handlers.
 */
namespace Vornu;

/// <summary>Keeps the Android SDK's settings in step with the library's options.</summary>
public sealed class ZellaraSettings : AdsSettings.IOptionsListener, AdsSettings.Content.IListener
{
    private const float ConsentDelay = 2;

    private static IJavaObject? obj;

    /// <summary>
    /// Lets the wrappers be called in any order, since whichever comes first runs Prepare.
    /// </summary>
    private static IJavaObject Sdk => obj ?? Prepare();

    public static void SetLoadingMode(LoadingManagerMode mode) => Sdk.Call("setLoadingMode", (int)mode);

    public static void SetRefreshBannerDelay(int seconds) => Sdk.Call("setRefreshBannerDelay", seconds);

    public static bool GetConsent() => Sdk.Call<bool>("getConsent");

    public static bool GetNativeDebug() => Sdk.Call<bool>("getNativeDebug");

    public static bool GetMutedAdSounds() => Sdk.Call<bool>("getMutedAdSounds");

    public static bool GetTaggedForChildren() => Sdk.Call<bool>("getTaggedForChildren");

    public static LoadingManagerMode GetLoadingMode() => (LoadingManagerMode)OrdinalOf("getLoadingMode");

    public static ContentRating GetContentRating() => (ContentRating)OrdinalOf("getContentRating");

    public void OnConsentChanged(bool consent) => Sdk.Call("setConsent", consent);

    public void OnNativeDebugChanged(bool debug) => Sdk.Call("setNativeDebug", debug);

    public void OnMuteAdSoundsChanged(bool muted) => Sdk.Call("setMutedAdSounds", muted);

    public void OnTaggedForChildrenChanged(bool forChildren) => Sdk.Call("setTaggedForChildren", forChildren);

    /// <summary>The SDK has no such filter.</summary>
    public void OnDesignedForFamiliesChanged(bool forFamilies) { }

    public void OnRatingFilterChanged(ContentRating rating) => Sdk.Call("setContentRating", (int)rating);

    /// <summary>The first time, hands the SDK the options and starts to follow them.</summary>
    internal static IJavaObject Prepare()
    {
        if (obj is not null)
            return obj;
        // Must be assigned before the calls below: SetLoadingMode and the others go through Sdk,
        // which would enter Prepare again, without end, while obj is null.
        obj = App.Services.Get<IJava>().Class("com.zellara.ads.platforms.ZellaraBridgeSettings");
        var listener = new ZellaraSettings();
        obj.Call("setAnalyticsCollectionEnabled", AdsSettings.settings.analyticsCollection);
        SetLoadingMode(AdsSettings.loadingMode);
        listener.OnNativeDebugChanged(AdsSettings.IsNativeDebugEnabled());
        listener.OnTaggedForChildrenChanged(AdsSettings.Content.IsTaggedForChildren());
        SetRefreshBannerDelay(AdsSettings.BannerRefreshDelay);
        // Consent is read when the two seconds are over, not now, so a choice made in between is
        // the one sent. If the library waits for consent, nothing is pushed here and the SDK hears
        // of it through OnConsentChanged.
        if (!AdsSettings.IsWaitConsentToInitialize())
            DelayedCallHandler.DelayedCall(PushConsent, ConsentDelay, undestroyable: true);
        AdsSettings.AddOptionsListener(listener);
        AdsSettings.Content.AddFiltersListener(listener);
        return obj;

        void PushConsent() => listener.OnConsentChanged(AdsSettings.GetConsent());
    }

    /// <summary>
    /// The getter answers with a Java enum object, so its ordinal is fetched and the object
    /// released. The callers cast that number, so the C# enum's values must follow the order of the
    /// Java one.
    /// </summary>
    private static int OrdinalOf(string getter)
    {
        using var value = Sdk.Call<IJavaObject>(getter);
        return value.Call<int>("ordinal");
    }
}
