namespace Vornu;

/// <summary>The test network: it needs no connection, and its ads end when one of their buttons is pressed.</summary>
public sealed partial class DummyProvider
    : Component,
        IAdProvider,
        AdsSettings.IOptionsListener,
        AdsSettings.Content.IListener
{
    /// <summary>The one of the <see cref="BuiltInTemplates"/> that holds an <see cref="ITestAdView"/>.</summary>
    public const string ViewTemplate = "TestAds";

    /// <summary>The chance, from 0 to 1, that a request fails.</summary>
    public float fail_percent;

    /// <summary>The seconds that a request takes.</summary>
    public float request_delay;

    private IAdProviderListener? listener;

    private ITestAdView View =>
        field ??=
            BuiltInTemplates.Find(ViewTemplate)?.Copy(Owner).Get<ITestAdView>()
            ?? throw new InvalidOperationException($"The application has no template \"{ViewTemplate}\".");

    private EditorBannerUtils bannerUtils => field ??= new(View);

    public static DummyProvider Create()
    {
        var provider = new DummyProvider();
        new SceneObject("[Editor] Ads Provider").With(provider).KeepAcrossScenes();
        return provider;
    }

    public void PrepareSettings(IMediationInfo info) { }

    public void InitMain(IAdProviderListener listener)
    {
        this.listener = listener;
        AdsSettings.AddOptionsListener(this);
        AdsSettings.Content.AddFiltersListener(this);
        listener.OnInitializeDone();
    }

    public AdBannerAgent InitBanner(IMediationInfo info) => new BannerAgent(this, info);

    public AdAgent InitInterstitial(IMediationInfo info) => new InterstitialAgent(this, info);

    public AdAgent InitRewarded(IMediationInfo info) => new RewardedAgent(this, info);

    public void OnConsentChanged(bool consent) => listener?.Log($"Dummy Update consent {consent}");

    public void OnNativeDebugChanged(bool debug) => listener?.Log($"Dummy Update debug mode {debug}");

    public void OnMuteAdSoundsChanged(bool muted) => listener?.Log($"Dummy Update muted sounds {muted}");

    public void OnLocationChanged(string location) => listener?.Log($"Dummy Update Location {location}");

    public void OnTaggedForChildrenChanged(bool forChildren) =>
        listener?.Log($"Dummy Tagged For Children Changed {forChildren}");

    public void OnDesignedForFamiliesChanged(bool forFamilies) =>
        listener?.Log($"Dummy Designed For Families Changed {forFamilies}");

    public void OnRatingFilterChanged(ContentRating rating) => listener?.Log($"Dummy Rating Filter Changed {rating}");

    private void SimulateRequest(AdAgent agent)
    {
        // Not the rules' generator, so that a seeded run does not depend on when ads load.
        var fills = Rng.Cosmetic.NextSingle() >= fail_percent;
        DelayedCallHandler.Invoke(
            () => agent.OnAdReadyChanged(fills, "No Fill", AdAgent.OneInterval),
            request_delay,
            realtime: true,
            undestroyable: true
        );
    }
}
