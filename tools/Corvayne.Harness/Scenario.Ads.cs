using Corvayne.Content;
using Vornu;

namespace Corvayne.Harness;

// The test network's ads.
public sealed partial class Scenario
{
    public bool SeesAd => IsOpen(TestAdView.WindowName);

    /// <summary>From the next launch on. A <see cref="Seasoned"/> player meets none unless his preparation says so.</summary>
    public static void SetInterstitials(bool shown) =>
        Prefs.SetInt(
            AdsInterop.EnabledKindsKey,
            (int)(shown ? AdTypeFlags.Everything : AdTypeFlags.Everything & ~AdTypeFlags.Interstitial)
        );

    /// <summary>Waits until a rewarded video has loaded, and a second more for the buttons that offer it to notice.</summary>
    public Scenario UntilVideoIsReady() => Until(() => IntegrationManager_Master.RewardedVideoReady).Wait(1);

    /// <summary>Watches the rewarded video on screen to its end.</summary>
    public Scenario CompleteAd() => Click("Complete ad").Settle();

    /// <summary>Closes the ad on screen, which forfeits any reward.</summary>
    public Scenario CloseAd() => Click("Close ad").Settle();
}
