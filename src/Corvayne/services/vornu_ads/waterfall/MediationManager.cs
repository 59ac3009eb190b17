/*
 * Keeps a waterfall manager for each of three ad types, and the network wrappers, in static
 * fields, so that all instances work on the same state. LoadProvidersInfo hands
 * CreateOrUpdateProviders to AdsSettings as the callback that receives the settings. Until that
 * has run the managers are null, and the instance methods that need one answer false or an empty
 * list, or do nothing. Afterwards such calls go to the manager that GetManager picks for the type.
 */
namespace Vornu;

/// <summary>The library's own back-end: a wrapper for each network and a waterfall for each kind of ad.</summary>
public sealed class MediationManager : IAdsInternalManager
{
    private static BannerManager? banner_manager;
    private static InterstitialManager? interstitial_manager;
    private static RewardedManager? rewarded_manager;
    private static Dictionary<string, NetworkWrapper> networks = [];

    public static void LoadProvidersInfo() => AdsSettings.Load(CreateOrUpdateProviders);

    /// <summary>Builds the waterfalls. A later build takes over the networks, the agents and the ad on screen.</summary>
    public static void CreateOrUpdateProviders(AdsSettingsData settings)
    {
        // Null settings throw before the assignment, so the earlier settings, networks and
        // managers all stay in place.
        AdsSettings.settings =
            settings ?? throw new ArgumentNullException("Settings", $"{AdsSettings.LogTag}initialization canceled!");
        var providers = settings.providers ?? [];
        // The previous dictionary goes in, so a network named again by an entry that is not
        // blocked keeps its wrapper; one that is no longer named drops out.
        networks = NetworkBuilder.Build(providers, networks);
        // The old manager is read as an argument before its field is overwritten, which lets the
        // new one take over its agents and stop its loops. The indexes in settings.Banner count
        // positions in this same providers array, null slots included.
        banner_manager = new(settings.Banner, providers, banner_manager);
        interstitial_manager = new(settings.Interstitial, providers, interstitial_manager);
        rewarded_manager = new(settings.Rewarded, providers, rewarded_manager);
        AdsManager.Log("Initializing permitting status");
        AdsInterop.RefreshAdTypesStatus();
    }

    public static NetworkWrapper? FindProvider(string network) => networks.GetValueOrDefault(network);

    public static AdBaseManager? GetManager(AdType type) =>
        type switch
        {
            AdType.Small => banner_manager,
            AdType.Interstitial => interstitial_manager,
            AdType.Rewarded => rewarded_manager,
            _ => null,
        };

    public static void CallUpdateManagers()
    {
        banner_manager?.UpdateStack();
        interstitial_manager?.UpdateStack();
        rewarded_manager?.UpdateStack();
    }

    public bool ShowAd(AdType type, string? network) => GetManager(type)?.Show(network) ?? false;

    public bool HideAd(AdType type) => GetManager(type)?.Hide() ?? false;

    public bool IsAdLoaded(AdType type) => GetManager(type)?.IsReady() ?? false;

    public bool IsEnabled(AdType type) => GetManager(type)?.IsEnabled() ?? false;

    public void SetEnabled(AdType type, bool enabled)
    {
        if (GetManager(type) is not { } manager)
            return;
        // Enabling needs the consent of the remote settings as well. If they refuse, the call ends
        // in OnDisable, so a waterfall that is already running is stopped.
        if (enabled && AdsSettings.Remote.IsAdTypeEnabled(type, true))
            manager.OnEnable();
        else
            manager.OnDisable(enabled ? "Ad type disabled by RemoteSettings" : "");
    }

    /// <summary>Providers hear of it as listeners of <see cref="AdsSettings"/>.</summary>
    public void SetMutedAdSounds(bool muted) { }

    public string GetInfoLastActiveAd(AdType type) => Prefs.GetString(AdAgent.LastShownKey(type));

    public IReadOnlyList<IAdStatus?> GetAdMediationStatus(AdType type) => [.. GetManager(type)?.status ?? []];

    public IReadOnlyList<IMediationInfo> GetAdMediationOrder(AdType type) =>
        [.. GetManager(type)?.mediationInfos ?? []];
}
