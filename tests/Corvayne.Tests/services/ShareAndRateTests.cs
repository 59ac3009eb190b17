/*
 * Checks sharing a result and asking the player to rate the game. Sharing goes to the clipboard,
 * or to the system's chooser when an IJava service is registered, which ScriptedJava plays here.
 * The rating tests start from DoingWell, a save that just qualifies, and either raise the question
 * directly through AsksAfter or wait for it in the tavern.
 */
using Corvayne.Content;
using Vornu;

namespace Corvayne.Tests;

public sealed class ShareAndRateTests : IDisposable
{
    private const string Page = "https://corvayne.example/game";
    private const string Boast = "I outran the dragon for 1234 m in Corvayne! Can you beat that?";

    private readonly Scenario game = Scenario.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sharing_copies_the_result_and_says_so_once()
    {
        game.InArena().StandingAt(1234).Failed().Click("Share").Click("Share").Wait(0.5f);
        Assert.Equal(Boast, game.Desk.Clipboard);
        Assert.Single(game.Texts, text => text.Contains("Copied to the clipboard"));
    }

    [Fact]
    public void A_host_with_java_shares_through_the_systems_chooser()
    {
        // The answers stand for the constants read from the Intent class, and these short words
        // then turn up in the recorded calls below.
        var java = new ScriptedJava
        {
            Answers =
            {
                ["ACTION_SEND"] = "send",
                ["EXTRA_SUBJECT"] = "subject",
                ["EXTRA_TEXT"] = "text",
            },
        };
        game.InArena().StandingAt(1234).Failed();
        // Registered after the run and just before the click, so the way of sharing is chosen when
        // the button is pressed.
        App.Services.With<IJava>(java);
        Settings.gameSettings.gameUrl = Page;
        game.Click("Share");

        // ScriptedJava names a returned reference after the method that gave it, so
        // startActivity(createChooser) shows that the chooser is started and not the bare Intent.
        Assert.Equal(
            [
                "new Intent()",
                "Intent.setAction(send)",
                "Intent.setType(text/plain)",
                "Intent.putExtra(subject, My run in Corvayne)",
                $"Intent.putExtra(text, {Boast} {Page})",
                "Intent.createChooser(Intent, Share Via)",
                "currentActivity.startActivity(createChooser)",
            ],
            java.Calls
        );
        // The list holds references not yet disposed, so sharing must release each one it takes.
        Assert.Empty(java.Held);
        Assert.Null(game.Desk.Clipboard);
    }

    [Theory]
    [InlineData("I love it!", "rate_success", false)]
    [InlineData("Don't ask again", "rate_never", false)]
    [InlineData("Later", "rate_later", true)]
    public void Only_later_lets_the_game_ask_again_and_not_within_five_days(
        string answer,
        string logged,
        bool asksAgain
    )
    {
        game.InTavern(prepare: DoingWell);
        Settings.gameSettings.gameUrl = Page;
        Assert.True(AsksAfter(days: 0));
        game.Click(answer).Settle();
        Assert.False(game.IsOpen(RateWindow.Name) || Screens.BackClosesWindow);
        Assert.Equal([logged], game.Logged("rate_success", "rate_never", "rate_later"));
        Assert.Equal(logged == "rate_success" ? [Page] : [], game.Desk.OpenedPages);

        game.QuitAndRelaunch();
        // The days add up, since AsksAfter moves the clock: the first call is 4 days after the
        // answer, the second 5. "Later" gives false, then true; the other answers give false
        // twice. The relaunch before this means that the answer has to come from disk.
        Assert.Equal((false, asksAgain), (AsksAfter(days: 4), AsksAfter(days: 1)));
    }

    [Fact]
    public void A_player_is_not_asked_at_bronze_or_with_too_few_points()
    {
        game.InTavern(prepare: DoingWell);
        // Each pair breaks one condition: Bronze has points enough but too low a rank, and Silver
        // with 666 is one point short of DoingWell.
        foreach (var standing in new[] { (Rank.Bronze, 900), (Rank.Silver, 666) })
        {
            (game.Save.currentRank, game.Save.currentRankPoints) = standing;
            Assert.False(AsksAfter(days: 0));
        }
    }

    [Fact]
    public void The_question_comes_after_a_run_and_never_over_another_window()
    {
        // Entering the tavern without a run brings no question, however long the wait.
        Assert.False(game.InTavern(prepare: DoingWell).Wait(6).IsOpen(RateWindow.Name));

        game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1).Back().ArriveIn(ScenesEnum.Tavern);
        // The question is now due, but the open account window holds it back. Closing that window
        // lets it come, and closing the question does not bring it round again.
        Assert.False(game.Click("Account").Wait(6).IsOpen(RateWindow.Name));
        Assert.True(game.Back().Wait(5).IsOpen(RateWindow.Name));
        Assert.False(game.Back().Wait(6).IsOpen(RateWindow.Name));
    }

    private static void DoingWell(SaveData save) =>
        (save.appRated, save.currentRank, save.currentRankPoints) = (false, Rank.Silver, 667);

    /// <summary>
    /// Moves the clock on for good, so calls in one test add up. It raises the event itself, which
    /// spares the run and the wait that the question otherwise needs.
    /// </summary>
    private bool AsksAfter(int days)
    {
        game.Clock.Advance(TimeSpan.FromDays(days));
        GameManager_Master.Instance!.CallEventRateUs();
        return game.Settle().IsOpen(RateWindow.Name);
    }
}
