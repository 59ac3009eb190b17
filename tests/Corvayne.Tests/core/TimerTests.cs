/*
 * Checks that timers follow the clock and not the frames, outlast a closed game, and ignore stored
 * text that cannot be read. Listen records the updates and completions of the running manager, and
 * Pass moves the clock and then steps the game so that the timers notice.
 */
namespace Corvayne.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timer_runs_on_while_the_game_is_closed_and_completes_once()
    {
        TimerManager.StartTimer("rewarded_timer", 300, stopAfterComplete: true);
        Assert.Equal(300, IntegrationManager_Master.RewardedVideoTimerSecondsLeft);

        game.Kill().Step();
        // Listening starts after the restart, so the handlers are on the manager of the relaunched
        // game.
        Listen();
        Pass(100.4);
        // In all 300.2 seconds have passed, so the timer completes once. The update before it
        // already counts the next period, 299.8 seconds shown as 300.
        Pass(199.8);

        Assert.Equal(["200 left", "300 left", "completed 1"], heard);
        Assert.False(TimerManager.IsActiveTimer("rewarded_timer"));
        Assert.Equal("""{"timers":[]}""", PlayerPrefsHelper.GetString(GamePrefs.Timers));
    }

    [Fact]
    public void A_repeating_timer_completes_in_every_step_until_it_is_stopped()
    {
        TimerManager.StartTimer("tick", 300, stopAfterComplete: false);
        Listen();
        Pass(650);
        // 650 seconds are two periods of 300 and 50 more, which leaves 250. Pass makes two steps,
        // and the completion is reported in each of them.
        Assert.Equal(["250 left", "completed 2", "completed 2"], heard);

        TimerManager.StopTimer("tick");
        game.Kill().Step();
        Assert.False(TimerManager.IsActiveTimer("tick"));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"timers":null}""")]
    [InlineData("""{"timers":[null]}""")]
    public void Unreadable_timers_are_no_timers(string stored)
    {
        // Saved through the helper, the text has a valid hash, so only its content can be the
        // reason to drop it.
        PlayerPrefsHelper.Save(GamePrefs.Timers, stored);
        Listen();
        Pass(1);

        Assert.Empty(heard);
    }

    private void Listen()
    {
        TimerManager.Instance!.OnTimerUpdateUI += (_, seconds) => heard.Add($"{seconds} left");
        TimerManager.Instance.OnTimerCompleted += (_, periods) => heard.Add($"completed {periods}");
    }

    private void Pass(double seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Step(2);
    }
}
