namespace Vornu;

/// <summary>The ad settings of one platform: a content file, and also the format of the promotion server's answer.</summary>
public sealed partial class AdsSettingsData
{
    internal const byte WaitForConsent = 2;

    private const byte FlagNotSet = 5;
    private const int TimeNotSet = -1;
    private const LoadingManagerMode ModeNotSet = (LoadingManagerMode)255;

    // The order of each kind: indexes into the providers, tried first to last.
    public int[]? Banner;
    public int[]? Interstitial;
    public int[]? Rewarded;
    public MediationInfo?[]? providers;

    public string? Location;
    public string? admob_app_id;
    public string? applovin_app_id;
    public string? ironsource_app_id;
    public string? target_ad_root;
    public int allow_endless = 1;
    public byte children_tagged = 1;
    public byte for_families;
    public ContentRating ratingFilter;

    /// <summary>0 refused, 1 given, 2 to keep the library from starting until the application says.</summary>
    public byte ask_consent;
    public bool analyticsCollection = true;
    public bool debugMode;

    /// <summary>The least seconds between interstitials.</summary>
    public float interstitial_delay = 30;

    /// <summary>Seconds.</summary>
    public int banner_refresh = 30;
    public LoadingManagerMode loadingMode = LoadingManagerMode.Optimal;
    public AdSizeName banner_size;

    internal void SetOrders(int[] order) => Banner = Interstitial = Rewarded = order;

    internal void SetDemoSettings(Platform platform)
    {
        providers = [new(AdNetwork.Admob, MediationInfo.Demo, MediationInfo.Demo)];
        SetOrders([0]);
        admob_app_id = AdsSettings.FindDemoAppIDForNetwork(AdNetwork.Admob, platform);
    }
}

/// <summary>How eagerly ads are requested.</summary>
public enum LoadingManagerMode
{
    FastestRequests = 0,
    FastRequests = 1,
    Optimal = 2,
    HighePerformance = 3,
    HighestPerformance = 4,
}

/// <summary>The most mature audience that an ad may be made for.</summary>
public enum ContentRating
{
    None = 0,
    G = 1,
    PG = 2,
    T = 3,
    MA = 4,
}

/// <summary>The banner sizes that the settings can choose.</summary>
public enum AdSizeName
{
    Standard = 0,
    Adaptive = 2,
}
