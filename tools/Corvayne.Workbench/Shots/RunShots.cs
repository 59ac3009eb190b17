/*
 * Pictures a run from its preparation to its results. Most shots start from After, which prepares
 * the save, enters a run and adds miles by hand instead of playing them; the shot then pauses,
 * dies or loses the run from there. Promoted and Final do the same for a new rank and for the end
 * of the last level. ShortOfCrystals is also the starting point of a shot in ShopShots.
 */
namespace Corvayne.Workbench;

/// <summary>The HUD and the windows of a run.</summary>
internal sealed class RunShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("run/prepare", game => game.InLevel(Level.FirstLevel)),
            new(
                "run/countdown",
                game => game.InLevel(Level.FirstLevel).Click(Locale.Text("Buttons/Continue")).Wait(0.75f)
            ),
            new("run/hud", Hud),
            new("run/pause", game => After(game, miles: 184).Back().Settle()),
            new("run/resurrection", game => After(game, miles: 184).Die()),
            new("run/results", game => After(game, miles: 300).LoseRun().Wait(0.5f)),
            new("run/rank_up", game => After(game, miles: 1260).LoseRun().Wait(1.8f)),
            new("run/promoted", Promoted),
            new("run/fallen_short", game => ShortOfCrystals(game)),
            new("run/final", game => Final(game)),
            new("run/final_results", game => Final(game).Click(Locale.Text("Buttons/Continue")).Wait(2.5f)),
        ];

    /// <summary>
    /// The saved best is 742 miles, so runs of 184 and 300 fall short of it and 1260 beats it. The
    /// save has to be changed in prepare, before the run starts, while the miles can be added only
    /// once the level's mileage manager exists.
    /// </summary>
    private static Scenario After(Scenario game, int miles, int crystals = 7)
    {
        game.Running(prepare: save =>
        {
            (save.goldQuantity, save.crystalsQuantity, save.currentRankPoints) = (1250, crystals, 2800);
            save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, 742);
        });
        LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(miles);
        return game;
    }

    /// <summary>The first run at Silver, far shorter than the best run at Bronze.</summary>
    private static void Promoted(Scenario game)
    {
        // The best run is stored under Bronze while the current rank is Silver, so the 36 miles
        // are set against no Silver record from this save.
        game.Running(prepare: save =>
        {
            (save.goldQuantity, save.currentRank, save.currentRankPoints) = (1250, Rank.Silver, 1600);
            save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, 918);
        });
        LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(36);
        game.LoseRun().Wait(2);
    }

    /// <summary>The offer after a video was given up, to a player with too few crystals for it.</summary>
    public static Scenario ShortOfCrystals(Scenario game)
    {
        // The video has to be ready before he dies, because the next click asks for it; closing it
        // early leads back to an offer that two crystals cannot pay for.
        After(game, miles: 184, crystals: 2).UntilVideoIsReady().Die();
        return game.Click(Locale.Text("Buttons/RessurectForAds")).CloseAd().Wait(1);
    }

    private static void Hud(Scenario game)
    {
        After(game, miles: 184);
        Player_Master.Instance!.CallEventTakeDamage(30);
        // After the wait of 0.7 seconds at the end, even the three-second buff has about 2.3
        // seconds left, so all three are still on the HUD.
        foreach (var (type, seconds) in new[] { (BuffTypes.Jump, 3), (BuffTypes.Strength, 6), (BuffTypes.Greed, 12) })
            Player_Master.Instance.CallEventAddPlayerBuff(new PlayerBuff(type, seconds));
        // The scroll panel is switched on and given its sprites by hand; no scroll is put in the
        // inventory, so this shows the panel's look and not the way it gets filled.
        var scroll = SceneReferences.Require<InfoPanelRefs>();
        var carried = Scenario.ItemNamed("small_resurrect_scroll");
        scroll.activeScroll.Owner.SetActive(true);
        (scroll.scrollImage.Sprite, scroll.scrollIconImage.Sprite) = (carried.BackSprite, carried.TopSprite);
        game.Wait(0.7f);
    }

    private static Scenario Final(Scenario game)
    {
        // Raising the level's completion event directly ends the run without playing to the last
        // mile.
        game.Running(Level.LastLevel);
        LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(1320);
        LevelManager_Master.Instance.CallEventLevelComplete();
        return game.Wait(2);
    }
}
