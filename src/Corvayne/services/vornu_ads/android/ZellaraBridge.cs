/*
 * Carries ad requests to one Java object, which the constructor makes from the current activity,
 * the app's id and the ad types. Enum values cross as numbers, and lists come back as JSON text.
 * The end of a full-screen show returns through one of two callbacks that are reused from show to
 * show, and status changes return through a single listener.
 */
namespace Vornu;

/// <summary>The back-end on Android, where an outside SDK mediates: each request is one call into Java.</summary>
public sealed class ZellaraBridge : IAdsInternalManager
{
    private const string FrameworkName = "Corvayne.Engine";

    private readonly InterstitialAdCallback interstitialCallback = new();
    private readonly RewardedAdCallback rewardedCallback = new();
    private readonly IJavaObject obj;
    private readonly AdStatusListener statusListener;
    private bool statusListenerEnabled;

    public ZellaraBridge(string? appID, AdTypeFlags adTypes)
    {
        // Comes first, so that the SDK has its options before the bridge object is made.
        ZellaraSettings.Prepare();
        var java = App.Services.Get<IJava>();
        using var player = java.PlayerClass();
        using var activity = player.Get<IJavaObject>("currentActivity");
        obj = java.New(
            "com.zellara.ads.platforms.ZellaraBridge",
            activity,
            appID,
            (int)adTypes,
            FrameworkName,
            App.Version,
            AdsSettings.settings.providers?.Length ?? 0
        );
        // The event brings only later changes, so the position and size in force now are pushed by
        // hand on the next line.
        AdsInterop.OnRefreshBannerAd += onRefreshPosition;
        onRefreshPosition(AdsManager.GetAdPos(), AdsManager.GetAdSize());
        statusListener = new AdStatusListener(obj);
    }

    /// <summary>Accepts every show of a kind it knows; the SDK's refusal comes later, as a failed show.</summary>
    public bool ShowAd(AdType type, string? network)
    {
        if (type is not (AdType.Small or AdType.Interstitial or AdType.Rewarded))
            return false;
        // A banner goes out with a null callback, so its show reports nothing back through this
        // class.
        AdCallback? callback = type switch
        {
            AdType.Interstitial => interstitialCallback,
            AdType.Rewarded => rewardedCallback,
            _ => null,
        };
        obj.Call("show", (int)type, callback);
        return true;
    }

    public bool HideAd(AdType type)
    {
        if (type == AdType.Small)
            obj.Call("hideBanner");
        return type == AdType.Small;
    }

    public bool IsAdLoaded(AdType type) => Ask<bool>("isAdReady", type);

    public bool IsEnabled(AdType type) => Ask<bool>("isEnabled", type);

    public void SetEnabled(AdType type, bool enabled) => obj.Call("enableAd", (int)type, enabled);

    /// <summary>The SDK hears of it through <see cref="ZellaraSettings"/>.</summary>
    public void SetMutedAdSounds(bool muted) { }

    public string GetInfoLastActiveAd(AdType type) => Ask<string>("getLastActiveMediation", type) ?? "";

    public IReadOnlyList<IAdStatus?> GetAdMediationStatus(AdType type)
    {
        var records = AskForList<AdStatusHandler>("getMediationStatus", type);
        // The entries come from JSON without a bridge, and ToggleIgnoreMode would do nothing until
        // it is set.
        foreach (var record in records)
            record.bridge = obj;
        return records;
    }

    public IReadOnlyList<IMediationInfo> GetAdMediationOrder(AdType type) =>
        AskForList<SdkMediationInfo>("getMediationOrder", type);

    public AdTypeFlags GetActiveAdFlags() => (AdTypeFlags)obj.Call<int>("getEnabledAdTypes");

    public void SetBannerSize(AdSize size) => obj.Call("setBannerSize", size.w, size.h);

    public AdSize GetBannerSize() => new(h: obj.Call<int>("getBannerHeight"), w: obj.Call<int>("getBannerWidth"));

    public void SetBannerPosition(AdPosition position) => obj.Call("setBannerPositionId", (int)position);

    public AdPosition GetBannerPosition() => (AdPosition)obj.Call<int>("getBannerPositionId");

    public void onRefreshPosition(AdPosition pos, AdSize size)
    {
        // A size of 0 by 0 means that none was given, so only the position is sent.
        if (size == default)
            SetBannerPosition(pos);
        else
            obj.Call("refreshBannerView", (int)pos, size.w, size.h);
    }

    public void EnableStatusChangedListener()
    {
        // The flag makes repeated calls harmless: a second enable does not register the listener
        // twice, and a disable without an enable sends nothing.
        if (!statusListenerEnabled)
            obj.Call("addStatusChangedListener", statusListener);
        statusListenerEnabled = true;
    }

    public void DisableStatusChangedListener()
    {
        if (statusListenerEnabled)
            obj.Call("removeStatusChangedListener", statusListener);
        statusListenerEnabled = false;
    }

    /// <summary>
    /// AdType.None never reaches Java and gives the default instead: false for a flag, null for a
    /// text.
    /// </summary>
    private T? Ask<T>(string method, AdType type) => type == AdType.None ? default : obj.Call<T>(method, (int)type);

    /// <summary>
    /// Null or empty text, JSON that reads as null and a record without infos all give an empty
    /// array, so callers can loop without a null check.
    /// </summary>
    private T[] AskForList<T>(string method, AdType type) =>
        Ask<string>(method, type) is { Length: > 0 } json ? AdsJson.Read<InfoArray<T>>(json)?.infos ?? [] : [];

    private sealed record InfoArray<T>(T[]? infos);
}
