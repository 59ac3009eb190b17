/*
 * Drives a simulated game into and out of its pause by clicks, the back press and focus changes,
 * then reads Time.Scale, the open windows and the HUD. Each test builds its own Scenario, from
 * InRun or straight from the arena, and disposes of it at the end. The chained calls run in order
 * on that one game, so every wait counts from the step before it. Waits go on passing while
 * Time.Scale is 0, which is how the countdown can be timed.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class PauseTests
{
    [Fact]
    public void A_pause_stops_time_and_ends_in_a_countdown_and_a_ramp_that_can_be_paused_again()
    {
        using var game = InRun();
        var countdown = SceneReferences.Require<LevelGUIElementsRefs>().countdown;

        game.Click("GoToPlayMenu").Settle();
        Assert.True(Time.Scale == 0 && game.Sees("Game paused") && !game.CanClick("Share"));

        // Starting 0.2 s into the countdown, the loop samples it at 0.2, 0.6, 1.0 and 1.4 s,
        // inside each caption's 0.4 s turn and clear of the changes.
        game.Click("Continue").Until(() => countdown.IsRunning).Wait(0.2f);
        foreach (var caption in new[] { "3", "2", "1", "Go!" })
        {
            Assert.Equal((caption, 0), (countdown.Text, Time.Scale));
            game.Wait(0.4f);
        }
        // About 2 s after the start the captions are over and time is partway up its ramp, neither
        // stopped nor at full pace.
        game.Wait(0.2f);
        Assert.InRange(Time.Scale, 0.05f, 0.99f);

        game.Back().Wait(2);
        Assert.True(Time.Scale == 0 && game.IsOpen(PlayWindow.Name));
        // Text must be "3" again: a pause taken in the ramp leads to a whole new countdown.
        game.Back().Until(() => countdown is { IsRunning: true, Text: "3" }).UntilResumed();
        Assert.True(Time.Scale == 1 && game.CanClick("GoToPlayMenu"));
    }

    [Fact]
    public void Escape_leaves_the_settings_first_and_the_pause_second()
    {
        using var game = InRun().Back().Click("Settings").Settle();

        game.Back().Wait(3);
        Assert.True(Time.Scale == 0 && game.IsOpen(PlayWindow.Name) && !game.IsOpen(SettingsWindow.Name));

        game.Back().Wait(3);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Losing_the_focus_pauses_a_run_once_and_leaves_the_results_alone()
    {
        using var game = InRun();

        game.LoseFocus().RegainFocus().LoseFocus().RegainFocus().Wait(3);
        Assert.True(Time.Scale == 0 && game.IsOpen(PlayWindow.Name));

        // The same window is open after the failed run, so gamePaused is what tells the results
        // from a pause.
        game.Back().Wait(3).Failed().LoseFocus().RegainFocus().Back().Wait(1);
        Assert.True(!GameManager_Pause.gamePaused && game.IsOpen(PlayWindow.Name));
    }

    [Fact]
    public void A_countdown_that_ends_while_the_player_is_away_ends_in_the_pause()
    {
        using var game = InRun();

        // Focus goes 0.5 s into the countdown, and the 5 s wait far outlasts what is left of it.
        game.Back().Settle().Back().Wait(0.5f).LoseFocus().Wait(5);
        Assert.True(Time.Scale == 0 && game.IsOpen(PlayWindow.Name));

        game.RegainFocus().Back().Until(() => Time.Scale == 1, seconds: 3);
    }

    [Fact]
    public void The_best_distance_is_on_the_disk_as_soon_as_he_leaves_a_paused_run()
    {
        // Without some distance run, the last check could not tell a saved record from none.
        using var game = InRun().Until(() => LevelManager_Master.Instance!.Miles > 0);

        // One step separates the click from the kill, so the record must be written by then.
        game.Back().Click("Tavern").Step().KillAndRelaunch();

        Assert.True(GameState.GetLevelHighMiles(Level.FirstLevel, Rank.Bronze) > 0);
    }

    [Fact]
    public void A_pause_shows_the_distance_of_its_moment_as_the_HUD_does()
    {
        using var game = Scenario.NewPlayer().InArena().StandingAt(0);
        var hud = SceneReferences.Require<InfoPanelRefs>().milesText;
        var pause = SceneReferences.Require<PlayWindowRefs>().resultsScroll.levelMilesText;

        // Time stops in the frame after the key, which still runs at full pace: he may come further in it.
        game.Hold(Keys.Escape).Step().Release(Keys.Escape).Knight.Owner.Position += new Vector2(2, 0);
        game.Step().Settle();

        Assert.Equal((0, 2, "2 m", "2"), (Time.Scale, game.Miles, hud.PlainText, pause.PlainText));
    }

    [Fact]
    public void A_buff_timer_empties_in_game_time_blinks_at_its_end_and_comes_back_clean()
    {
        using var game = Scenario.NewPlayer().InArena();
        var group = SceneReferences.Require<LevelGUIElementsRefs>().actionBarGroup;
        ActionBarProgressRefs Show(float seconds)
        {
            GameManager_Master.Instance!.CallEventShowActionBar(Icons.Star, Color.Red, seconds, isRealTime: false);
            return group.FindInChildren<ActionBarProgressRefs>()!;
        }

        var bar = Show(4.1f);
        game.Wait(2.05f);
        Assert.Equal((0.5, 0.9f), (Math.Round(bar.ActionBarProgress.Fill, 1), bar.ProgressBack.Alpha));
        // The 5 s exceed the 2.05 s left on the bar, which would be empty if it ran in real time.
        game.Back().Wait(5);
        Assert.Equal(0.5, bar.ActionBarProgress.Fill, 1);
        game.Back()
            .Until(() => bar.ProgressIcon.Alpha < 0.25f, seconds: 1)
            .Until(() => !bar.Owner.IsActive, seconds: 2);

        // Several bars are shown at once so that the one that has just blinked out is among those
        // reused; its faded alphas must not come back with it.
        for (var pooled = 0; pooled < 4; pooled++)
            Show(10);
        game.Wait(1);
        Assert.All(
            group.FindAllInChildren<ActionBarProgressRefs>(),
            next => Assert.Equal((0.9f, 1), (next.ProgressBack.Alpha, next.ProgressIcon.Alpha))
        );
    }

    private static Scenario InRun()
    {
        var game = Scenario.NewPlayer().InArena();
        // Set here so that these tests do not depend on the value a new scenario starts with.
        Settings.gameSettings.disablePauseEffects = false;
        return game;
    }
}
