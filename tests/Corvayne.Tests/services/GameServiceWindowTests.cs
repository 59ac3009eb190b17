/*
 * Plays through the account, leaderboard and achievement windows as a player would, and checks
 * what the local game service keeps behind them. Each test gets its own new player, since xUnit
 * builds a new instance of the class for each test and disposes it afterwards. Progress is checked
 * on screen, in the save, or through Board, which asks the service directly. Two tests make the
 * leaderboard refuse a score by blocking its records file, then unblock it and expect the missed
 * score to arrive.
 */
using Corvayne.Content;
using Corvayne.Services;

namespace Corvayne.Tests;

public sealed class GameServiceWindowTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the service up on each call, so after a relaunch it reads the service then registered.
    /// The scores keep the order the service gives them, which the tests expect to be highest
    /// first.
    /// </summary>
    private static long[] Board() =>
        [.. App.Services.Get<IGameServiceScreens>().ScoresOn("miles_e1_l1_rank_0").Select(entry => entry.Score)];

    [Fact]
    public void Disconnecting_lasts_and_connecting_again_loses_no_progress()
    {
        game.InTavern(gold: 5000).Click("Account").Settle();
        Assert.True(game.Sees("Wandering Knight") && !game.Sees("Privacy policy"));
        // The caption names the present state, so clicking "Connected" signs the player out. The
        // boots are bought while signed out, which makes the gold noted below progress that only
        // the signed-out game has seen.
        game.Click("Connected").Back().OpenShop().Buy("leather_boots").Settle();
        var gold = game.Save.goldQuantity;

        game.QuitAndRelaunch().Click("Account").Settle();
        Assert.False(game.Sees("Wandering Knight") || game.CanClick("ShowLeaderboard"));
        game.Click("Disconnected").Wait(1);
        Assert.True(game.CanClick("ShowLeaderboard"));
        // The tuple is evaluated from left to right: the gold is read in the running game first,
        // and again after a kill and relaunch.
        Assert.Equal((gold, gold), (game.Save.goldQuantity, game.KillAndRelaunch().Save.goldQuantity));
        Assert.Equal(4, PlayerPrefsHelper.GetInt(GamePrefs.MoreGamesSessionCounter));
    }

    [Fact]
    public void A_record_appears_on_the_board_of_its_level_and_rank_only()
    {
        // Level(1, 2) is unlocked for the end of the test, where the account window opens a board
        // titled "Level/Halls" that must be empty although this run has just set a record.
        game.InArena(prepare: save => save.unlockedLevels.Add(new Level(1, 2))).StandingAt(321).Failed();
        game.QuitAndRelaunch().Click("ShowLeaderboards").Settle();
        Assert.True(game.Sees("321 m") && game.Sees("10 Mar 2027") && !game.Sees("No records yet"));
        // Going to Silver and back to Bronze shows that the record was filtered out and not lost.
        Assert.False(game.Click("Level 1 Silver").Sees("321 m"));
        Assert.True(game.Click("Level 1 Bronze").Sees("321 m"));

        game.Back().Click("Account").Click("ShowLeaderboard").Settle();
        Assert.Equal("Level/Halls", World.Find<LeaderboardsView>()!.Title.Term);
        Assert.True(game.Sees("No records yet") && game.Back().Settle().IsOpen(AccountWindow.Name));
    }

    [Fact]
    public void A_best_that_the_full_disk_kept_from_the_leaderboard_reaches_it_once_there_is_room()
    {
        game.ExpectingError("cannot be written").ExpectingError("was not posted").InArena().StandingAt(780).Failed();
        // The records are replaced through a draft beside them, which, as on a full disk, can now not be made.
        var draft = Path.Combine(game.DataFolder, LocalGameService.Folder, "records.json.new");
        // A directory under the draft's name keeps a file from being created there, so writing the
        // records fails until it is deleted. The 780 was stored before this; the 784 below is not.
        Directory.CreateDirectory(draft);
        game.QuitAndRelaunch().InArena().StandingAt(784).Failed();
        game.QuitAndRelaunch();
        // The two stores now differ: the save knows 784, the board still ends at 780.
        Assert.Equal(784, GameState.GetLevelHighMiles(Level.FirstLevel, Rank.Bronze));
        Assert.Equal([780], Board());

        Directory.Delete(draft);
        // Nothing is played between freeing the draft and reading the board, so the 784 must come
        // from the save as the game starts.
        game.KillAndRelaunch();
        Assert.Equal([784, 780], Board());
        game.InArena().StandingAt(790).Failed();
        Directory.CreateDirectory(draft);
        game.InArena().StandingAt(795).Failed();
        Directory.Delete(draft);
        // This run sets no record. Two frames of it, and the quit after it, have to be enough to
        // post the refused 795.
        game.InArena().Step(2);
        game.QuitAndRelaunch();
        Assert.Equal([795, 790, 784, 780], Board());
    }

    [Fact]
    public void A_best_that_the_leaderboard_keeps_refusing_is_told_once_however_often_it_is_posted_again()
    {
        game.ExpectingError("cannot be written")
            .ExpectingError("was not posted")
            .ExpectingError("was not reported")
            .InArena();
        var draft = Path.Combine(game.DataFolder, LocalGameService.Folder, "records.json.new");
        Directory.CreateDirectory(draft);
        game.StandingAt(780).Failed();
        // Each save event makes the game try the post again, and with the draft blocked each try
        // fails. Three more failures must add no line to the log.
        for (var save = 0; save < 3; save++)
        {
            SocialManager_Master.Instance!.CallEventSaveData();
            game.Step(2);
        }
        Assert.Single(game.LogLines, line => line.Contains("was not posted"));
        Assert.Single(game.LogLines, line => line.Contains("records.json cannot be written"));

        Directory.Delete(draft);
        // Having told of the failure once must not end the attempts: with the draft free again,
        // the next save event posts the 780.
        SocialManager_Master.Instance!.CallEventSaveData();
        game.Step(2);
        Assert.Equal([780], Board());
    }

    [Fact]
    public void The_achievements_show_what_is_earned_and_how_far_the_rest_have_come()
    {
        game.InArena();
        Achievements_Master.Instance!.CallEventIncrementAchievement("Golden fever", 1234);
        Achievements_Master.Instance.CallEventEarnAchievement("Diver");
        Assert.True(game.Wait(0.5f).Sees("Achievement earned"));

        // The window is opened twice on purpose: rows left over from the first opening would show
        // the progress text twice and fail the Assert.Single below.
        game.QuitAndRelaunch().Click("ShowAchievements").Settle().Back().Click("ShowAchievements").Settle();
        // The other one is for finishing the tutorials.
        Assert.True(game.Sees("Earned: 2 of 8"));
        Assert.Single(game.Texts, "1234 / 25000");
    }
}
