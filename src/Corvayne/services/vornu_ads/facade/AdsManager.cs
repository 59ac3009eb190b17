/*
 * Forwards an application's calls to the back-end held in AdsInterop.manager, which stays null
 * until ForceInitialize picks one: a ZellaraBridge on Android, a MediationManager elsewhere. Until
 * then the readiness queries answer false and the inspection queries give empty results. Which ad
 * types are enabled is kept in AdsInterop, and the methods here only combine flags and hand them
 * over. Status changes travel the other way: agents call ChangeAdStatus, which raises the event
 * for its subscribers.
 */
using EngineLog = Corvayne.Engine.Log;

namespace Vornu;

/// <summary>The ad library as an application sees it. Main thread only.</summary>
public partial class AdsManager
{
    /// <summary>
    /// Seconds between installing the mediation manager and loading its providers' info.
    /// </summary>
    private const float WaterfallDelay = 1;

    private static Action<IAdStatus>? statusChanged;

    public static event Action<AdType, bool> OnAdsEnabled
    {
        add => AdsInterop.adTypeEnabled += value;
        remove => AdsInterop.adTypeEnabled -= value;
    }

    /// <summary>On Android it is raised on the SDK's thread.</summary>
    public static event Action<IAdStatus> OnStatusChanged
    {
        add
        {
            // Stored even when no bridge exists yet; ForceInitialize looks at the subscribers
            // later and turns the listener on then.
            statusChanged += value;
            (AdsInterop.manager as ZellaraBridge)?.EnableStatusChangedListener();
        }
        remove
        {
            statusChanged -= value;
            // The bridge keeps listening while at least one handler remains, so removing one of
            // two changes nothing there.
            if (statusChanged is null)
                (AdsInterop.manager as ZellaraBridge)?.DisableStatusChangedListener();
        }
    }

    internal static bool HasStatusSubscribers => statusChanged is not null;

    /// <summary>
    /// Null before initialization, and also for a back-end that implements only IAdsManager; the
    /// callers then fall back to an empty string or list.
    /// </summary>
    private static IAdsInternalManager? Inspectable => AdsInterop.manager as IAdsInternalManager;

    /// <summary>Starts the library, unless it runs already or its settings wait for consent.</summary>
    public static void ForceInitialize()
    {
        AwakeStatic.Done(typeof(AdsManager));
        // Waiting for consent leaves the manager null, so this must be called again once consent
        // is settled; a call after a successful start does nothing.
        if (AdsInterop.manager is not null || AdsSettings.IsWaitConsentToInitialize())
            return;
        // From now on the banner's lifecycle follows the screen fade.
        _ = Banner;
        if (Utils.GetTargetPlatform() != Platform.Android)
        {
            // Installed before the delayed load, so calls made during that second already reach a
            // manager.
            AdsInterop.manager = new MediationManager();
            DelayedCallHandler.DelayedCall(MediationManager.LoadProvidersInfo, WaterfallDelay, undestroyable: true);
            return;
        }
        var bridge = new ZellaraBridge(appID: null, AdsInterop.GetEnabledAdTypes());
        AdsInterop.manager = bridge;
        // Handlers added before this point found no bridge to switch on, so their listener is
        // enabled here.
        if (HasStatusSubscribers)
            bridge.EnableStatusChangedListener();
    }

    /// <summary>
    /// True only if all the given flags are enabled: with Rewarded alone on, asking for
    /// Interstitial and Rewarded together gives false.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.GetEnabledAdTypes().HasFlag(types);

    /// <summary>Whether any ad may show that the player did not ask for.</summary>
    public static bool IsAdsEnabled() =>
        AdsInterop.GetEnabledAdTypes() is not (AdTypeFlags.None or AdTypeFlags.Rewarded);

    /// <summary>Removing ads keeps the rewarded videos.</summary>
    public static void SetAdsEnabled(bool enabled) =>
        AdsInterop.EnableAdTypes(enabled ? AdTypeFlags.Everything : AdTypeFlags.Rewarded);

    public static void EnableAdTypes(AdTypeFlags types) =>
        AdsInterop.EnableAdTypes(AdsInterop.GetEnabledAdTypes() | types);

    /// <summary>
    /// Clears the given bits and keeps the rest, so turning off a type that is already off has no
    /// effect.
    /// </summary>
    public static void DisableAdTypes(AdTypeFlags types) =>
        AdsInterop.EnableAdTypes(AdsInterop.GetEnabledAdTypes() & ~types);

    public static bool IsAdsProcessing(AdType type) => AdsInterop.manager?.IsEnabled(type) ?? false;

    public static bool IsAdReady(AdType type) => AdsInterop.manager?.IsAdLoaded(type) ?? false;

    /// <summary>Shows an ad of one network or of any. An interstitial shown this way ignores the interval.</summary>
    public static bool Show(AdType type, string? network)
    {
        // A null or empty network means any; that path leaves the preparation to the method for
        // each kind.
        if (string.IsNullOrEmpty(network))
            return ShowFromAnyNetwork(type);
        // A named network bypasses those methods, so the banner refresh or the analytics call is
        // made here, before the show.
        if (type == AdType.Small)
            RefreshSmallBannerForCurrentScene();
        else if (type == AdType.Rewarded)
            AdRewardedAnanlyticsCall();
        else if (type == AdType.Interstitial)
            AdInterstitialAnanlyticsCall(allowed: true);
        return AdsInterop.ShowAd(type, network);
    }

    public static string GetInfoLastActiveAd(AdType type) => Inspectable?.GetInfoLastActiveAd(type) ?? "";

    public static IReadOnlyList<IAdStatus?> GetAdStatus(AdType type) => Inspectable?.GetAdMediationStatus(type) ?? [];

    public static IReadOnlyList<IMediationInfo> GetAdOrder(AdType type) => Inspectable?.GetAdMediationOrder(type) ?? [];

    /// <summary>
    /// Handlers run on the calling thread; without subscribers the change is dropped.
    /// </summary>
    public static void ChangeAdStatus(IAdStatus status) => statusChanged?.Invoke(status);

    public static void Log(string message)
    {
        if (AdsSettings.IsNativeDebugEnabled())
            EngineLog.Info(AdsSettings.LogTag + message);
    }

    public static void LogWarning(string message) => EngineLog.Warning(AdsSettings.LogTag + message);

    public static void LogError(string message) => EngineLog.Error(AdsSettings.LogTag + message);

    private static bool ShowFromAnyNetwork(AdType type)
    {
        // ShowSmallBanner's outcome is not consulted, so a banner request reports true even when
        // nothing is loaded.
        if (type == AdType.Small)
            ShowSmallBanner(AdPosition.Undefined);
        return type switch
        {
            AdType.Small => true,
            AdType.Interstitial => ShowInterstitial(ignore_delay: true),
            AdType.Rewarded => ShowRewardedVideoAd(),
            _ => false,
        };
    }

    /// <param name="lastRecord">The game time of the kind's previous record; set to now.</param>
    private static void RecordShow(AdType type, bool allowed, ref float lastRecord)
    {
        // With collection off, lastRecord stays untouched, so the first record after it is turned
        // on measures from the older time.
        if (!AdsSettings.Remote.IsCollectAdAllowedInfo())
            return;
        // The first match wins: an ad on screen gives "already" even without a network, and only
        // with neither obstacle is allowed written, as "True" or "False".
        var valid =
            IsDisplayedInterstitial() || IsDisplayedRewardedVideo() ? "already"
            : Device.Current.IsNetworkReachable ? allowed.ToString()
            : "noNet";
        AnalyticsManager.Log(
            "Vornu_AdShows",
            new Dictionary<string, object>
            {
                ["lastTime"] = Maths.Round(Time.Now - lastRecord),
                ["valid"] = valid,
                ["ad"] = type.ToString(),
                ["lastNet"] = GetInfoLastActiveAd(type),
            }
        );
        // Moved only after the elapsed time has been logged: a previous record at 100 and a show
        // at 130 log 30, and the next one counts from 130.
        lastRecord = Time.Now;
    }
}
