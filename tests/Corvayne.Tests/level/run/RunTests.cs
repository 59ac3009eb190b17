using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class RunTests
{
    [Fact]
    public void A_run_waits_for_continue_counts_its_miles_ends_in_results_and_starts_over()
    {
        using var game = Scenario.NewPlayer().InLevel(Level.FirstLevel).Wait(1);
        var (courage, beginnerRuns) = (game.Courage, game.Save.noobModeRunsRemaining);
        Assert.Equal((0, false), (Time.Scale, game.Knight.Owner.IsActive));

        game.StartRun().PlayTo(40).LoseRun().Wait(2);
        var miles = game.Miles;
        Assert.InRange(miles, 38, 44);
        Assert.True(game.Sees("The run is over") && game.Sees("New best!") && game.Sees($"{miles} m"));
        Assert.DoesNotContain("CounterLoop", game.Sounds.Audible);

        game.Click("Run again").ArriveIn(ScenesEnum.LoadingScene).ArriveIn(ScenesEnum.Episode1);
        Assert.Equal((0, miles), (game.Miles, game.Best()));
        Assert.Equal((courage - 1, beginnerRuns - 1), (game.Courage, game.Save.noobModeRunsRemaining));
        game.StartRun().PlayTo(10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_beginner_who_touches_nothing_meets_no_wall_before_he_has_a_lead_on_the_dragon(int seed)
    {
        using var game = Scenario.NewPlayer(seed).Running();
        Assert.True(game.Save.noobModeEnabled);

        game.Until(() => game.Feet.X >= 60, seconds: 12, what: "he has run the opening without a stop");

        Assert.Equal(100, game.Health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_before_the_start_costs_no_courage(bool byKey)
    {
        using var game = Scenario.NewPlayer().InLevel(Level.FirstLevel);
        var courage = game.Courage;

        (byKey ? game.Back() : game.Click("Tavern")).ArriveIn(ScenesEnum.Tavern);

        Assert.Equal(courage, game.Courage);
    }

    [Fact]
    public void Miles_count_in_steps_of_two_never_go_back_and_stop_at_the_end()
    {
        using var game = Scenario.NewPlayer().InArena().StandingAt(0);
        int MilesAt(float x)
        {
            game.Knight.Owner.Position = new Vector2(x, 1);
            return game.Step().Miles;
        }

        Assert.Equal([9, 9, 11, 11, 11, 13], new[] { 10.5f, 11.9f, 12, 11, 13, 14 }.Select(MilesAt));
        game.Failed();
        Assert.Equal(13, MilesAt(50));
    }

    [Theory]
    [InlineData("Run again")]
    [InlineData("Tavern")]
    public void Leaving_in_mid_run_keeps_a_new_best_at_once_and_leaves_the_rank_alone(string button)
    {
        using var game = Scenario.NewPlayer().InArena(prepare: save => save.currentRankPoints = 500).StandingAt(120);

        game.Back().Click(button).Step(3).KillAndRelaunch();

        Assert.Equal(
            (120, 500),
            (GameState.GetLevelHighMiles(Level.FirstLevel, Rank.Bronze), game.Save.currentRankPoints)
        );
    }

    [Fact]
    public void A_restart_without_courage_leads_to_the_tavern()
    {
        using var game = Scenario.NewPlayer().Running(prepare: _ => PlayerPrefsHelper.Set(GamePrefs.CourageCount, 1));

        game.LoseRun().Click("Run again").ArriveIn(ScenesEnum.Tavern);
    }

    [Fact]
    public void The_end_of_the_last_level_leads_through_the_final_screen_to_results_that_count_once()
    {
        static SceneObject End(float x) =>
            new SceneObject("End")
                .At(x, 0)
                .With(new BoxCollider { IsTrigger = true, Size = new(1, 20) }, new LevelEndPoint());
        using var game = Scenario
            .NewPlayer()
            .InArena(() => [End(10), End(16)], level: Level.LastLevel, prepare: save => save.currentRankPoints = 900);

        var shown = 0;
        LevelManager_Master.Instance!.EventShowLevelResults += () => shown++;

        game.RunTo(20).Back();
        Assert.True(game.IsOpen(FinalScreen.Name) && !game.IsOpen(PlayWindow.Name));
        Assert.Equal(1, shown);
        Assert.Equal(
            900 + game.Miles - Settings.difficultySettings.DifficultyLevel.milesForLevelUp,
            game.Save.currentRankPoints
        );

        game.Click("Continue").Wait(2);
        Assert.Equal(2, shown);
        Assert.True(game.Sees("Level complete") && game.CanClick("Run again") && !game.CanClick("Continue"));
        // The run's best was stored at its first showing, and is now the one that it is measured against.
        // The medal of the run's rank stands between the label and the number.
        Assert.Matches(
            $"^Best:<br><sprite=[0-9]+>{game.Miles}$",
            SceneReferences.Require<PlayWindowRefs>().resultsScroll.highMilesText.Text
        );
        Assert.Single(game.Sounds.Played, "LevelComplete");
        Assert.DoesNotContain("CounterLoop", game.Sounds.Audible);
    }

    [Fact]
    public void Enter_alone_leads_through_every_window_of_a_run()
    {
        using var game = Scenario.NewPlayer().InLevel(Level.FirstLevel, save => save.crystalsQuantity = 20).Wait(1);
        var courage = game.Courage;
        game.Press(Keys.Enter).Press(Keys.Enter).UntilResumed().Press(Keys.Enter);
        Assert.Equal((courage - 1, 1), (game.Courage, Time.Scale));

        // A pause goes on rather than starting over, but not from under another window.
        game.Back().Click("Settings").Settle().Press(Keys.Enter).Settle();
        Assert.True(game.IsOpen(PlayWindow.Name));
        game.Back().Enter().Settle().UntilResumed();

        game.UntilVideoIsReady().Die().Press(Keys.Enter).Wait(1).Press(Keys.Enter);
        game.Until(() => !game.Knight.AlmostDead).Wait(1);
        game.Die().Press(Keys.Enter).Press(Keys.Enter).Until(() => !game.Knight.AlmostDead).Wait(1);
        Assert.Equal(15, game.Save.crystalsQuantity);

        game.LoseRun()
            .Press(Keys.Enter)
            .Press(Keys.Enter)
            .ArriveIn(ScenesEnum.LoadingScene)
            .ArriveIn(ScenesEnum.Episode1);
    }

    [Fact]
    public void A_pause_asked_for_just_as_another_life_is_due_puts_the_offer_off()
    {
        static Scenario Dying()
        {
            var game = Scenario.NewPlayer().InArena();
            game.Knight.CallEventTakeDamage(100);
            return game;
        }
        var framesToOffer = 0;
        using (var rehearsal = Dying())
            for (; !rehearsal.IsOpen(ResurrectionWindow.Name); rehearsal.Step())
                framesToOffer++;

        using var game = Dying().Step(framesToOffer - 2).Back().Wait(4);
        Assert.Equal(
            (0, true, false),
            (Time.Scale, game.IsOpen(PlayWindow.Name), game.IsOpen(ResurrectionWindow.Name))
        );

        game.Click("Continue").Until(() => game.IsOpen(ResurrectionWindow.Name)).Wait(4);
        Assert.Equal(0, Time.Scale);
    }
}
