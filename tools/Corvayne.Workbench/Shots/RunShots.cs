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
            new("run/final", game => Final(game)),
            new("run/final_results", game => Final(game).Click(Locale.Text("Buttons/Continue")).Wait(2.5f)),
        ];

    private static Scenario After(Scenario game, int miles)
    {
        game.Running(prepare: save =>
        {
            (save.goldQuantity, save.currentRankPoints) = (1250, 2800);
            save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, 742);
        });
        LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(miles);
        return game;
    }

    private static void Hud(Scenario game)
    {
        After(game, miles: 184);
        Player_Master.Instance!.CallEventTakeDamage(30);
        foreach (var (type, seconds) in new[] { (BuffTypes.Jump, 3), (BuffTypes.Strength, 6), (BuffTypes.Greed, 12) })
            Player_Master.Instance.CallEventAddPlayerBuff(new PlayerBuff(type, seconds));
        var scroll = SceneReferences.Require<InfoPanelRefs>();
        var carried = Scenario.ItemNamed("small_resurrect_scroll");
        scroll.activeScroll.Owner.SetActive(true);
        (scroll.scrollImage.Sprite, scroll.scrollIconImage.Sprite) = (carried.BackSprite, carried.TopSprite);
        game.Wait(0.7f);
    }

    private static Scenario Final(Scenario game)
    {
        game.Running(Level.LastLevel);
        LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(1320);
        LevelManager_Master.Instance.CallEventLevelComplete();
        return game.Wait(2);
    }
}
