using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class ResultsTests
{
    /// <summary>A table of these tests' own, from Bronze up, so that the game's may be tuned.</summary>
    private static readonly (int Par, int Bar)[] Ranks = [(400, 1000), (700, 1500), (1000, 2000), (1400, 3000)];

    [Theory]
    [InlineData(Rank.Bronze, 0, 401, Rank.Bronze, 2, null)]
    [InlineData(Rank.Bronze, 900, 500, Rank.Silver, 10, "RankUp")]
    [InlineData(Rank.Bronze, 100, 0, Rank.Bronze, 0, null)]
    [InlineData(Rank.Silver, 700, 0, Rank.Bronze, 700, "RankDown")]
    [InlineData(Rank.Silver, 0, 700, Rank.Silver, 0, null)]
    [InlineData(Rank.Platinum, 2900, 1500, Rank.Platinum, 3100, null)]
    public void A_finished_run_moves_the_rank_and_keeps_its_best_under_the_rank_it_was_played_at(
        Rank rank,
        int points,
        int miles,
        Rank newRank,
        int newPoints,
        string? fanfare
    )
    {
        using var game = Scenario
            .NewPlayer()
            .InArena(prepare: save => (save.currentRank, save.currentRankPoints) = (rank, points));
        foreach (var row in Settings.difficultySettings.difficultyLevels.difficultyLevels)
            (row.milesForLevelUp, row.maxLevelUpPoints) = Ranks[(int)row.level];

        game.StandingAt(miles).Failed().Wait(3);

        var bar = SceneReferences.Require<PlayWindowRefs>().resultsScroll.rankProgressImage;
        Assert.True(game.Sees($"Rank: {newRank}"));
        Assert.Equal(
            MathF.Min(1, (float)newPoints / Settings.difficultySettings.DifficultyLevel.maxLevelUpPoints),
            bar.Fill,
            3
        );
        Assert.Equal(fanfare, game.Sounds.Played.SingleOrDefault(sound => sound is "RankUp" or "RankDown"));

        game.KillAndRelaunch();
        Assert.Equal((newRank, newPoints), (game.Save.currentRank, game.Save.currentRankPoints));
        Assert.Equal(miles, GameState.GetLevelHighMiles(Level.FirstLevel, rank));
    }

    [Fact]
    public void Equalling_the_best_is_no_new_best_but_can_be_shared()
    {
        using var game = Scenario
            .NewPlayer()
            .InArena(prepare: save => save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, 250));
        var (reports, shared) = (0, "");
        SocialManager_Master.Instance!.EventReportScore += (_, _, _) => reports++;
        GameManager_Master.Instance!.EventShareText += (_, body, _) => shared = body;

        game.StandingAt(250).Failed().Wait(2).Click("Share");

        Assert.Equal(
            "Best:<br><sprite=4>250",
            SceneReferences.Require<PlayWindowRefs>().resultsScroll.highMilesText.Text
        );
        Assert.Equal(0, reports);
        Assert.Matches($"250 .*{Settings.gameSettings.gameUrl}", shared);
    }

    [Theory]
    [InlineData(0, 36, "New best!<br><size=22><sprite=5> Silver</size>")]
    [InlineData(40, 12, "Best:<br><sprite=5>40")]
    public void After_a_promotion_every_best_shown_is_the_new_rank_s_and_says_so(
        int silverBest,
        int miles,
        string label
    )
    {
        using var game = Scenario
            .NewPlayer()
            .InArena(prepare: save =>
            {
                (save.currentRank, save.currentRankPoints) = (Rank.Silver, 5000);
                save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, 918);
                if (silverBest > 0)
                    save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Silver, silverBest);
            });
        var hud = SceneReferences.Require<InfoPanelRefs>().bestMilesText;
        var medal = hud.Owner.Parent!.FindInChildren<RankIcon>()!.Owner.Get<Image>();
        Assert.Equal((Icons.RankSilver, $"{silverBest}"), (medal.Sprite, hud.Text));

        game.StandingAt(miles).Failed().Wait(3);
        Assert.Equal(label, SceneReferences.Require<PlayWindowRefs>().resultsScroll.highMilesText.Text);
        Assert.Equal(918, game.Best(Rank.Bronze));
    }

    [Fact]
    public void The_tutorial_keeps_no_best_and_offers_only_the_way_out()
    {
        using var game = Scenario.NewPlayer().InArena(level: Level.Tutorial).StandingAt(90);

        LevelManager_Master.Instance!.CallEventLevelComplete();
        game.Wait(2);

        Assert.Equal(0, game.Best());
        Assert.False(game.Sees("Rank:") || game.CanClick("Run again") || game.CanClick("Share"));
        game.Click("Tavern").ArriveIn(ScenesEnum.Tavern);
    }
}
