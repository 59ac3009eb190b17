namespace Corvayne.Workbench;

/// <summary>The test network's two ads, and the cooldown that follows a video.</summary>
internal sealed class AdShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("ads/rewarded", game => WatchForCrystals(game).Settle()),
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
}
