namespace Vornu;

/// <summary>One ad network's side of the waterfall. <see cref="AdProviders"/> knows how to make each.</summary>
public interface IAdProvider
{
    void PrepareSettings(IMediationInfo info);

    /// <summary>Starts the network, and tells the listener how that went, from any thread.</summary>
    void InitMain(IAdProviderListener listener);

    AdBannerAgent? InitBanner(IMediationInfo info);

    AdAgent? InitInterstitial(IMediationInfo info);

    AdAgent? InitRewarded(IMediationInfo info);
}

/// <summary>Whom a provider reports to.</summary>
public interface IAdProviderListener
{
    void OnInitialized(bool success, string? message);

    void OnInitializeDone();

    void Log(string message);

    void Warning(string message);
}
