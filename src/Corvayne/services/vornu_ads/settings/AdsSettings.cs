/*
 * Holds the one AdsSettingsData record that the ad code reads its options from, and the methods
 * that read and change it. The first read of settings loads the platform's content file or builds
 * a record without one; after that the getters and setters work on whichever record is installed.
 * Some setters also pass the value to ZellaraSettings on Android, and two first ask the remote
 * configuration whether it defines the value. Consent, debug and mute changes reach the registered
 * listeners through Tell.
 */
namespace Vornu;

/// <summary>The active ad settings, and the options that code may change. Changes last until the game closes.</summary>
public static partial class AdsSettings
{
    private const int ShortestBannerRefresh = 10;

    /// <summary>
    /// Filled through AddOnce, and a listener stays referenced until RemoveOptionsListener takes it
    /// out.
    /// </summary>
    private static List<IOptionsListener> listeners = [];
    private static bool prepare_all_networks;

    /// <summary>Hears of changes to the options.</summary>
    public interface IOptionsListener
    {
        void OnConsentChanged(bool consent);

        void OnNativeDebugChanged(bool debug);

        void OnMuteAdSoundsChanged(bool muted);
    }

    public static string LogTag => Utils.isEditor ? "<color=#07EE00><b>Zellara ► </b></color>" : "Zellara ";

    /// <summary>The built-in record, until the waterfall installs a downloaded one.</summary>
    public static AdsSettingsData settings
    {
        // Content is read only when no record is held. Assigning a record replaces it for all
        // later reads, so callers should not keep the old one.
        get => field ??= GetForPlatform(Utils.GetTargetPlatform());
        set;
    }

    /// <summary>Seconds. It cannot be set while the remote configuration defines it.</summary>
    public static int BannerRefreshDelay
    {
        get => settings.banner_refresh;
        set
        {
            // The 0 is the answer for "not defined", so only a positive remote delay blocks the
            // change. SetBannerRefreshDelay stores a value without asking this.
            if (Remote.GetRefreshBannerDelay(0) > 0)
                AdsManager.LogWarning("Banner Refresh failed to change as defined by RemoteSettings.");
            else
                SetBannerRefreshDelay(value);
        }
    }

    public static LoadingManagerMode loadingMode
    {
        get => settings.loadingMode;
        set
        {
            // The record is written on every platform because the waterfall reads the mode from
            // it; only Android has a second copy to keep in step.
            settings.loadingMode = value;
            if (IsAndroid)
                ZellaraSettings.SetLoadingMode(value);
        }
    }

    /// <summary>Keeps requesting from further entries although an ad is cached.</summary>
    public static bool forcePrepareAllNetworksMode
    {
        get => prepare_all_networks;
        set
        {
            prepare_all_networks = value;
            // The waterfall looks at the flag only during an update or an interval check, and that
            // check may be stopped, so the managers are called here.
            MediationManager.CallUpdateManagers();
        }
    }

    private static bool IsAndroid => Utils.GetTargetPlatform() == Platform.Android;

    public static bool IsWaitConsentToInitialize() => settings.ask_consent == AdsSettingsData.WaitForConsent;

    /// <summary>
    /// Only 1 counts as consent; the waiting value 2 reads as false, just like a refusal.
    /// </summary>
    public static bool GetConsent() => settings.ask_consent == 1;

    public static void SetConsent(bool consent)
    {
        // Read before the next line overwrites ask_consent with 0 or 1, after which the waiting
        // state can no longer be seen.
        var wasWaiting = IsWaitConsentToInitialize();
        settings.ask_consent = Convert.ToByte(consent);
        AdsManager.Log($"Consent changed to {consent}");
        Tell(listeners, listener => listener.OnConsentChanged(consent));
        if (!wasWaiting)
            return;
        AdsManager.Log("Initialize on set first consent state");
        // A refusal starts the library too: with 2 stored, SetConsent(false) stores 0 and queues
        // the start. A second call finds 0 or 1 and returns above.
        NextFrameCall.Add(AdsManager.ForceInitialize);
    }

    public static string? GetLocation() => settings.Location;

    public static int GetBannerRefreshDelay() => settings.banner_refresh;

    public static void SetBannerRefreshDelay(int value)
    {
        // Clamped before the comparison, so 3 is handled as 10 and 40000 as 32767, and Android is
        // not told again of a delay that is already in use.
        value = Math.Clamp(value, ShortestBannerRefresh, short.MaxValue);
        if (IsAndroid && value != settings.banner_refresh)
            ZellaraSettings.SetRefreshBannerDelay(value);
        settings.banner_refresh = value;
    }

    public static bool IsNativeDebugEnabled() => settings.debugMode;

    public static void SetNativeDebug(bool debug)
    {
        AdsManager.LogWarning($"Native debug mode changed to {debug}");
        settings.debugMode = debug;
        Tell(listeners, listener => listener.OnNativeDebugChanged(debug));
    }

    public static bool IsMutedAdSounds() => AdsInterop.IsMutedAdSounds();

    /// <summary>
    /// The mute state is not kept in the record. Listeners hear of it through
    /// OnMuteAdSoundsChanged.
    /// </summary>
    public static void SetMutedAdSounds(bool muted) => AdsInterop.SetMutedAdSounds(muted);

    public static float GetInterstitialInterval() => settings.interstitial_delay;

    public static void SetInterstitialInterval(float seconds)
    {
        // Here -1 means "not defined", so a remote interval of 0 also blocks the change, unlike
        // the banner delay, where 0 leaves it free.
        if (Remote.GetInterstitialInterval(-1) >= 0)
            AdsManager.LogWarning("Interstitial Interval failed to change as defined by RemoteSettings.");
        else
            settings.interstitial_delay = seconds;
    }

    public static float GetRewardedVideoInterval() => 0;

    public static AdSize GetDefaultBannerSize() =>
        settings.banner_size == AdSizeName.Adaptive ? AdSize.Adaptive_banner : AdSize.Standard_banner_320x50;

    public static void AddOptionsListener(IOptionsListener listener) => AddOnce(listeners, listener);

    public static void RemoveOptionsListener(IOptionsListener listener) => listeners.Remove(listener);

    /// <summary>
    /// Compares the whole identifier, network and label joined by an underscore, and returns the
    /// first match. Null comes back when the providers are missing or none matches; null entries
    /// are passed over.
    /// </summary>
    public static IMediationInfo? FindMediationInfo(string identifier) =>
        settings.providers?.FirstOrDefault(entry => entry?.identifier == identifier);

    /// <summary>
    /// Unknown networks, a null network and ids that are not set end in the same non-null fallback,
    /// so callers need no null check.
    /// </summary>
    public static string FindAppIDForNetwork(string? network) =>
        network switch
        {
            AdNetwork.Admob => settings.admob_app_id,
            AdNetwork.Applovin => settings.applovin_app_id,
            AdNetwork.IronSource => settings.ironsource_app_id,
            AdNetwork.VornuTarget => settings.target_ad_root,
            _ => null,
        } ?? "";

    /// <summary>
    /// The switch is used for its assignments and its result is discarded. A network that is not
    /// listed changes nothing and logs nothing.
    /// </summary>
    public static void SetAppIdForNetwork(string? network, string appId) =>
        _ = network switch
        {
            AdNetwork.Admob => settings.admob_app_id = appId,
            AdNetwork.Applovin => settings.applovin_app_id = appId,
            AdNetwork.IronSource => settings.ironsource_app_id = appId,
            AdNetwork.VornuTarget => settings.target_ad_root = appId,
            _ => null,
        };

    public static string FindDemoAppIDForNetwork(string network, Platform platform)
    {
        // "or" joins the two platform patterns, not two conditions, so the network must be Admob
        // on both platforms.
        if (network == AdNetwork.Admob && platform is Platform.Android or Platform.IOS)
            return platform == Platform.IOS ? AdServer.Current.DemoAppIdIOS : AdServer.Current.DemoAppIdAndroid;
        AdsManager.LogError($"Not found Demo {network} App Id for {platform}");
        return "";
    }

    /// <summary>
    /// Only passes the news on; nothing is stored here.
    /// </summary>
    internal static void OnMuteAdSoundsChanged(bool muted)
    {
        AdsManager.Log($"Mute ad changed to {muted}");
        Tell(listeners, listener => listener.OnMuteAdSoundsChanged(muted));
    }

    /// <summary>A desktop without a file of its own shares the plain one; phones and developers fall back on demo ads.</summary>
    private static AdsSettingsData GetForPlatform(Platform platform)
    {
        var isMobile = platform is Platform.Android or Platform.IOS;
        var own = RecordPath(platform == Platform.Linux ? "" : platform.ToString());
        // A phone keeps its own path even when that file is missing, so it ends with demo ads and
        // not with the desktop record. Windows without its own file would read the shared one.
        var path = isMobile || Assets.Content.Exists(own) ? own : RecordPath("");
        if (Assets.Content.Exists(path))
            return CheckedForDeveloper(Assets.Read<AdsSettingsData>(path), platform);

        // Outside the editor, a desktop without any file keeps these empty arrays and so has no
        // entries to request.
        var record = new AdsSettingsData { providers = [] };
        record.SetOrders([]);
        if (isMobile || Utils.isEditor)
            record.SetDemoSettings(platform);
        return record;
    }

    private static AdsSettingsData CheckedForDeveloper(AdsSettingsData record, Platform platform)
    {
        // The pattern fails for null as well as for an empty array. Outside the editor the record
        // is returned as read, with or without providers.
        if (!Utils.isEditor || record.providers is { Length: > 0 })
            return record;
        AdsManager.LogError("Something went wrong! Ads Settings do not have provider layers. Set DEMO layer.");
        // Replaces the providers, all three orders and the Admob id; the other options from the
        // file stay.
        record.SetDemoSettings(platform);
        return record;
    }

    /// <summary>
    /// The enum member's name is part of the file name, as in AdsSettingsAndroid.json, so renaming
    /// a member means renaming its file.
    /// </summary>
    private static string RecordPath(string platformName) => $"data/ads/AdsSettings{platformName}.json";

    private static void AddOnce<T>(List<T> list, T listener)
    {
        if (!list.Contains(listener))
            list.Add(listener);
    }

    private static void Tell<T>(List<T> list, Action<T> tell)
    {
        // Works on a copy, so a listener may add or remove listeners while being told. One removed
        // during the round is still told in it.
        foreach (var listener in list.ToArray())
        {
            try
            {
                tell(listener);
            }
            catch (Exception error)
            {
                // A listener that throws ends only its own turn. Outside the editor the exception
                // is dropped without a log.
                if (Utils.isEditor)
                    Utils.LogException(error, LogTag);
            }
        }
    }
}
