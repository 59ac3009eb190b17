/*
 * Answers settings questions from the host's remote configuration, falling back to the caller's
 * default. The first question runs Prepare, which finds the configuration, subscribes to its
 * updates and copies the overrides into the shared settings. Each later update repeats the copy
 * and then refreshes the enabled ad types.
 */
namespace Vornu;

public static partial class AdsSettings
{
    /// <summary>What the host's <see cref="IRemoteConfig"/> overrides. It is followed from the first question on.</summary>
    public static class Remote
    {
        private static IReadOnlyList<string> blacklist_networks = [];
        private static IRemoteConfig? config;
        private static bool prepared;

        public static IReadOnlyList<string> networksBlacklist
        {
            get
            {
                Prepare();
                return blacklist_networks;
            }
        }

        public static void Refresh()
        {
            // The current value serves as the default, so a missing key keeps it, though the cast
            // drops any fraction.
            settings.interstitial_delay = GetInterstitialInterval((int)settings.interstitial_delay);
            SetBannerRefreshDelay(GetRefreshBannerDelay(settings.banner_refresh));
            // Empty pieces are dropped, so "A,,B" gives two names; spaces around a name are kept.
            blacklist_networks = Get("blacklist_ads", "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        }

        public static void UpdateRemoteSettings()
        {
            // Copies the new values before the ad types are refreshed.
            Refresh();
            AdsInterop.RefreshAdTypesStatus();
        }

        public static int GetInterstitialInterval(int defaultValue) => Get("delay_ad_intertitial", defaultValue);

        public static int GetRefreshBannerDelay(int defaultValue) => Get("refresh_banner", defaultValue);

        /// <summary>
        /// A type without a key of its own gets the default, without consulting the configuration.
        /// </summary>
        public static bool IsAdTypeEnabled(AdType type, bool defaultValue) =>
            type switch
            {
                AdType.Small => Get("use_ad_banner", defaultValue),
                AdType.Interstitial => Get("use_ad_interstitial", defaultValue),
                AdType.Rewarded => Get("use_ad_rewarded", defaultValue),
                _ => defaultValue,
            };

        public static bool IsCollectResponseInfo() => Get("analytics_response_info", false);

        public static bool IsCollectAdAllowedInfo() => Get("analytics_ad_allowed", false);

        public static bool IsAllowedAdNoNetwork() => Get("allow_ad_no_net", false);

        private static T Get<T>(string key, T defaultValue)
        {
            Prepare();
            return config is null ? defaultValue : config.Get(key, defaultValue);
        }

        private static void Prepare()
        {
            if (prepared)
                return;
            // Set before Refresh, which comes back here through Get; otherwise the two would call
            // each other without end.
            prepared = true;
            // Looked up once, so the host must register its configuration before the first
            // question.
            config = App.Services.Find<IRemoteConfig>();
            config?.Updated += UpdateRemoteSettings;
            Refresh();
        }
    }
}
