namespace Corvayne;

/// <summary>What the ads hub needs to know of the component that shows the ads.</summary>
public interface IRewardedAdsReady
{
    bool RewardedVideoReady { get; }
}
