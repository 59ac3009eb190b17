/*
 * Adds to the shared waterfall how a full-screen ad ends: a closed one is finished through
 * AdsManager, and one that fails while on screen is reported closed and gives up active_index.
 */
namespace Vornu;

/// <summary>The waterfall of interstitials.</summary>
public sealed class InterstitialManager(int[]? settings, MediationInfo?[] all_providers, AdBaseManager? source)
    : AdBaseManager(AdType.Interstitial, settings, all_providers, source)
{
    public override void OnFailedToLoad(AdAgent agent)
    {
        base.OnFailedToLoad(agent);
        // The failure of an entry that is not on screen concerns the base class alone.
        if (!IsOnScreen(agent))
            return;
        AdsInterop.InterstitialClosed();
        active_index = NoEntry;
    }

    public override void OnClosed(AdAgent agent)
    {
        base.OnClosed(agent);
        AdsManager.FinishInterstitial();
    }
}
