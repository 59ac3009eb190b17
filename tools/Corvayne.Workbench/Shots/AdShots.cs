/*
 * Lists pictures of ads, each a name with the steps that bring a scenario to the moment to be
 * shown. Two helpers share a way in through the tavern, where they wait until a video is ready:
 * one then clicks through to the crystals video, the other puts up a banner.
 */
using Vornu;

namespace Corvayne.Workbench;

/// <summary>The test network's ads, and the cooldown that follows a video.</summary>
internal sealed class AdShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("ads/rewarded", game => WatchForCrystals(game).Settle()),
            new("ads/banner", game => WithBanner(game)),
            new(
                "ads/banner_for_developers",
                game => WithBanner(game.WithHost(host => host with { DeveloperMode = true }))
            ),
            new("ads/cooldown", game => WatchForCrystals(game).CompleteAd().Wait(4)),
            new(
                "ads/interstitial",
                game =>
                    game.Running(prepare: _ => Scenario.SetInterstitials(shown: true))
                        .LoseRun()
                        .Click("RestartLevel")
                        .Wait(2)
            ),
        ];

    private static Scenario WatchForCrystals(Scenario game) =>
        game.InTavern().UntilVideoIsReady().Click("BuyCrystals").Click("CrystalsVision");

    /// <summary>The game's own settings order no banners.</summary>
    private static void WithBanner(Scenario game)
    {
        game.InTavern().UntilVideoIsReady();
        // The order matters: the providers are created or updated from these settings, and only
        // then is a banner asked for.
        AdsSettings.settings.Banner = [0];
        MediationManager.CreateOrUpdateProviders(AdsSettings.settings);
        AdsManager.ShowSmallBanner(AdPosition.Bottom_Centered);
        game.Wait(6);
    }
}
