namespace Vornu;

/// <summary>A back-end that loads and shows ads.</summary>
public interface IAdsManager
{
    /// <summary>True if the show was accepted; how it ends is told to <see cref="AdsInterop"/> later.</summary>
    bool ShowAd(AdType type, string? network);

    bool HideAd(AdType type);

    bool IsAdLoaded(AdType type);

    bool IsEnabled(AdType type);

    void SetEnabled(AdType type, bool enabled);

    void SetMutedAdSounds(bool muted);
}

/// <summary>A back-end that can also tell about its networks.</summary>
public interface IAdsInternalManager : IAdsManager
{
    /// <summary>The entry that last served this kind.</summary>
    string GetInfoLastActiveAd(AdType type);

    /// <summary>One status for each entry; null for an entry that has not been tried yet.</summary>
    IReadOnlyList<IAdStatus?> GetAdMediationStatus(AdType type);

    IReadOnlyList<IMediationInfo> GetAdMediationOrder(AdType type);
}
