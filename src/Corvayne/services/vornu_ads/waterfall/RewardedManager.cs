/*
 * Adds to the shared waterfall a longer request interval and the two separate reports of a
 * rewarded video: completed, and finished.
 */
namespace Vornu;

/// <summary>The waterfall of rewarded videos.</summary>
public sealed class RewardedManager(int[]? settings, MediationInfo?[] all_providers, AdBaseManager? source)
    : AdBaseManager(AdType.Rewarded, settings, all_providers, source)
{
    /// <summary>Videos take longer to load.</summary>
    private const float Patience = 1.5f;

    /// <summary>
    /// In FastestRequests mode the base gives 15, so this gives 22.5, and the timeout of a quarter
    /// grows with it.
    /// </summary>
    public override float GetRequestInterval() => base.GetRequestInterval() * Patience;

    public override void OnFailedToLoad(AdAgent agent)
    {
        base.OnFailedToLoad(agent);
        // A video that fails on screen is finished without CompleteRewarded.
        if (!IsOnScreen(agent))
            return;
        AdsManager.FinishRewarded();
        active_index = NoEntry;
    }

    public override void OnCompleted(AdAgent agent)
    {
        base.OnCompleted(agent);
        AdsManager.CompleteRewarded();
    }

    public override void OnClosed(AdAgent agent)
    {
        base.OnClosed(agent);
        AdsManager.FinishRewarded();
    }
}
