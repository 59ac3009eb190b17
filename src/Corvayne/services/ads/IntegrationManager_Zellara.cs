/*
 * Translates the ads hub's events into calls to AdsManager and reports ad progress to analytics.
 * Hub subscriptions follow OnEnable and OnDisable, while the library's own events and the consent
 * check are set up on the first frame. For a rewarded video the caller's callback waits in
 * rewardedAdsCallback until the library reports success or cancellation; a request that can't be
 * served is answered with false at once.
 */
using Vornu;

namespace Corvayne;

/// <summary>Answers the ads hub's requests through the ad library. It sits on the hub's object.</summary>
public sealed class IntegrationManager_Zellara : Component, IRewardedAdsReady
{
    private const int StandardSize = 0;
    private const int AdaptiveSize = 1;

    private IntegrationManager_Master hub = null!;
    /// <summary>
    /// Set only after the library has accepted a video, so a refused request leaves the current
    /// owner's callback in place.
    /// </summary>
    private Action<bool>? rewardedAdsCallback;

    public bool RewardedVideoReady => AdsManager.IsRewardedReady();

    public static void SetBannerSize(int sizeID)
    {
        // Sizes other than 0 and 1 are ignored.
        if (sizeID is StandardSize or AdaptiveSize)
            AdsManager.RefreshSmallBanner(
                AdPosition.Undefined,
                sizeID == StandardSize ? AdSize.Standard_banner_320x50 : AdSize.Adaptive_banner
            );
    }

    protected override void OnWake() => hub = Owner.Get<IntegrationManager_Master>();

    protected override void OnFirstFrame()
    {
        // Subscribed before the direct call, because GrantConsentIfAccepted unsubscribes itself
        // once consent is given. In the reverse order the handler would stay attached for a player
        // who had already accepted.
        SceneLoader.Loaded += GrantConsentIfAccepted;
        GrantConsentIfAccepted(SceneLoader.CurrentIndex);
        AdsManager.OnInterstitialClosed += OnInterstitialClosed;
        AdsManager.OnInterstitialShown += OnInterstitialShown;
        AdsManager.OnRewardedShown += OnRewardedShown;
    }

    protected override void OnEnable()
    {
        hub.EventShowRewardedVideo += ShowRewardedVideo;
        hub.EventShowInterstitialVideo += ShowInterstitialVideo;
        hub.EventShowBanner += ShowBanner;
        hub.EventHideBanner += HideBanner;
        hub.EventSetBannerPosition += SetBannerPosition;
    }

    protected override void OnDisable()
    {
        hub.EventShowRewardedVideo -= ShowRewardedVideo;
        hub.EventShowInterstitialVideo -= ShowInterstitialVideo;
        hub.EventShowBanner -= ShowBanner;
        hub.EventHideBanner -= HideBanner;
        hub.EventSetBannerPosition -= SetBannerPosition;
    }

    private static void Report(string eventName) => Analytics_Master.Instance?.CallEventSendAnalyticsEvent(eventName);

    private static void OnInterstitialClosed() => Report("IT_finish");

    private static void OnInterstitialShown() => Report("IT_click");

    private static void OnRewardedShown() => Report("RV_click");

    private static void ShowInterstitialVideo()
    {
        AdsManager.Show(AdType.Interstitial, network: null);
        Report("IT_start");
    }

    private static void ShowBanner()
    {
        var ready = AdsManager.IsAdReady(AdType.Small);
        Log.Info($"AdsController: ShowBanner IsReady = {ready} adsRemoved = {GameState.saveData.adsRemoved}");
        if (!ready)
            return;
        Log.Info("AdsController ShowBanner AdsManager.Show(AdType.Small)");
        AdsManager.Show(AdType.Small, network: null);
        SetBannerSize(StandardSize);
    }

    private static void HideBanner() => AdsManager.HideSmallBanner();

    /// <summary>
    /// The number comes from BannerSettings.position by way of the hub and is cast unchecked, so it
    /// has to match a value of AdPosition.
    /// </summary>
    private static void SetBannerPosition(int position) => AdsManager.RefreshSmallBanner((AdPosition)position, default);

    /// <summary>Accepting the consent screen leads to another scene, so that is when to look again.</summary>
    private static void GrantConsentIfAccepted(int scene)
    {
        // Until the intro flag is set, the handler stays subscribed and looks again at each scene
        // load.
        if (!PlayerPrefsHelper.GetBool(GamePrefs.IntroShowed))
            return;
        SceneLoader.Loaded -= GrantConsentIfAccepted;
        AdsSettings.SetConsent(true);
    }

    /// <summary>A video belongs to whoever asked for it; nobody else is served until it has closed.</summary>
    private void ShowRewardedVideo(Action<bool>? resultCallback, bool startTimer)
    {
        // A video already on screen ends the check early, so TryShowRewardedVideoAd isn't called
        // for a second one.
        if (
            AdsManager.IsDisplayedRewardedVideo()
            || !AdsManager.TryShowRewardedVideoAd(RewardedSuccessful, RewardedCanceled, successOnDisabled: false)
        )
        {
            resultCallback?.Invoke(false);
            return;
        }
        rewardedAdsCallback = resultCallback;
        // RV_start counts accepted requests only; RV_click comes from the library's shown event.
        Report("RV_start");
    }

    private void RewardedSuccessful() => rewardedAdsCallback?.Invoke(true);

    private void RewardedCanceled() => rewardedAdsCallback?.Invoke(false);
}
