/*
 * Checks how courage is spent by runs, comes back by one point an hour up to five, and is refilled
 * with crystals or a video. Most tests start a tavern with a chosen amount, move the scenario's
 * clock or click in the refill window, and then read Courage and the countdown in the resource
 * bar. Relaunches show that the result was saved.
 */
using Corvayne.Content;
using Vornu;

namespace Corvayne.Tests;

public sealed class CourageTests
{
    private static string Countdown => SceneReferences.Require<ResourceBarRefs>().timerText.Text;

    [Theory]
    [InlineData(1, 19)]
    [InlineData(0, 20)]
    public void A_run_costs_one_courage_except_in_the_tutorial(int level, int left)
    {
        using var game = Scenario.NewPlayer().Running(level == 0 ? Level.Tutorial : Level.FirstLevel);
        Assert.Equal(left, game.KillAndRelaunch().Courage);
        Assert.Equal("", Countdown);
    }

    /// <summary>
    /// After 150 minutes, two full hours turn 2 into 4 and the other 30 minutes leave just under 30
    /// on the countdown. Reaching 5 stops it, however long the absence. A clock set far back gives
    /// nothing and starts a new hour.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 2, "29:")]
    [InlineData(2, 150, 4, "29:")]
    [InlineData(4, 190, 5, "")]
    [InlineData(0, 60 * 24 * 400, 5, "")]
    [InlineData(2, -60 * 24 * 400, 2, "59:")]
    public void Courage_refills_while_the_game_is_closed(int before, int minutesAway, int after, string countdown)
    {
        using var game = Scenario.NewPlayer().InTavern(courage: before).Kill();
        game.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        Assert.Equal(after, game.ArriveIn(ScenesEnum.Tavern).Courage);
        // Keeps the minutes and drops the moving seconds. Without a colon IndexOf gives -1, so the
        // slice is empty and matches a countdown that is not shown.
        Assert.Equal(countdown, Countdown[..(Countdown.IndexOf(':') + 1)]);
        Assert.Equal(after, game.KillAndRelaunch().Courage);
    }

    [Fact]
    public void An_open_game_counts_the_hours_whatever_the_clock_does()
    {
        using var game = Scenario.NewPlayer().InTavern(courage: 0);
        int After(int minutes)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            return game.Step(2).Courage;
        }

        // The calls run from left to right on one clock. Going back 5000 minutes loses no point,
        // and the last 140 minutes give two points and leave 20 minutes of the next hour done,
        // hence the 40 to go.
        Assert.Equal([0, 1, 1, 2, 4], [After(59), After(1), After(-5000), After(60), After(140)]);
        Assert.InRange(GameManager_Courage.GetTimeToFullCourageRestore() / 60_000.0, 39.9, 40);

        GameManager_Master.Instance!.CallEventAddExtraCourage(2);
        // The hour under way still pays out above the limit: 4 + 2 + 1 = 7. No new one starts
        // after it.
        Assert.Equal(7, After(60));
        Assert.Equal("", Countdown);
    }

    [Theory]
    [InlineData("yesterday-ish", 0)]
    [InlineData("01/01/0001 00:00:00", 0)]
    [InlineData("03/10/2027 08:00:03", 1)]
    public void A_broken_or_nearly_finished_step_never_stalls_the_refill(string storedStart, int soon)
    {
        using var game = Scenario
            .NewPlayer()
            .InTavern(courage: 0, prepare: _ => PlayerPrefsHelper.Set(GamePrefs.CourageTimer, storedStart));
        // An unusable start gives nothing at once but must begin a fresh hour. In the third row a
        // step ends within these five seconds, so the hour after it brings the second point.
        Assert.Equal(soon, game.Wait(5).Courage);
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(soon + 1, game.Step().Courage);
    }

    [Theory]
    [InlineData(10, 0, 5)]
    [InlineData(25, 15, 5)]
    [InlineData(9, 9, 1)]
    public void Ten_crystals_buy_a_refill_once(int crystals, int crystalsLeft, int courage)
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: crystals, courage: 1);
        game.Click("BuyCourage").Click("Refill for crystals").ClickAt(game.Hands.Pointer).Settle();
        Assert.Equal(crystals < 10, game.IsOpen(ShopWindows.PacksName));
        // With 25 crystals the second click takes no further 10. With 9 nothing is spent, and the
        // crystal packs open instead.
        Assert.Equal((crystalsLeft, courage), (game.KillAndRelaunch().Save.crystalsQuantity, game.Courage));
    }

    [Fact]
    public void The_reminder_is_due_when_the_last_point_is_back()
    {
        using var game = Scenario.NewPlayer().InTavern(courage: 2);
        List<Notification> sent = [];
        GameManager_Master.Instance!.EventSendLocalNotification += sent.Add;
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        World.Find<GameManager_Courage>()!.SendLocalNotification();
        // From 2 to 5 takes three hours, and 180 - 20 = 160 minutes remain. Rounding hides the
        // seconds that the scenario itself used.
        Assert.Equal(160, Math.Round(TimeSpan.FromMilliseconds(Assert.Single(sent).delay).TotalMinutes));
    }

    [Fact]
    public void A_player_who_asks_for_a_video_is_told_when_there_is_none()
    {
        using var game = Scenario
            .NewPlayer()
            .InTavern(courage: 0, prepare: _ => Prefs.SetInt(AdsInterop.EnabledKindsKey, 0));
        game.Click("BuyCourage").Click("Refill for a video").Wait(1);
        Assert.Equal((true, 0), (game.Sees("No video is ready"), game.Courage));
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_refills()
    {
        using var game = Scenario.NewPlayer().InTavern(courage: 0).UntilVideoIsReady();
        game.Click("BuyCourage").Click("Refill for a video").CloseAd();
        // The first video was closed early and gave nothing; this click starts another, which has
        // not paid yet either.
        Assert.Equal(0, game.Click("Refill for a video").Courage);
        game.CompleteAd();
        Assert.Equal((5, "", false), (game.Step().Courage, Countdown, game.IsOpen(CourageWindow.Name)));
        Assert.False(game.Click("BuyCourage").Step().CanClick("Refill for crystals"));
        Assert.False(game.Back().IsOpen(CourageWindow.Name));
    }
}
