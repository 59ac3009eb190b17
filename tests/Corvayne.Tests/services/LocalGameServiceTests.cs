/*
 * Checks that progress, scores and the signed-in state survive kills, a clock set back, damaged
 * files and failed writes. Progress lies in two places, the preferences and the game service's
 * saved game, and many tests make the two disagree and look at which one wins. The usual path is
 * SaveGold, a chosen number of frames, Kill or Quit, then Loaded, after which GameState shows what
 * was read back. The number of frames matters, because it decides how far the writing has come
 * when the game ends.
 */
using static Corvayne.Tests.BareGame;

namespace Corvayne.Tests;

public sealed class LocalGameServiceTests : IDisposable
{
    private const string Preferences = Prefs.FileName;
    private const string SavedGame = "game_service/Corvayne_save.json";

    private readonly Scenario game = New().Loaded();

    private static IGameServiceScreens Screens => App.Services.Get<IGameServiceScreens>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_signed_in_and_sees_no_cloud_warning()
    {
        // Any notification at all fails the test, with its term as the message.
        GameManager_Master.Instance!.EventShowNotification += (term, _, _) => Assert.Fail(term);

        SaveGold(5).Step(4);

        Assert.True(File.Exists(PathOf(SavedGame)));
    }

    [Fact]
    public void No_moment_of_being_killed_loses_the_last_save()
    {
        // The kill comes 0, 1, 2 and 3 frames after the save. Each round saves another amount, so
        // falling back to the round before would show: with 2 frames the save holds 3, and a loss
        // would bring back 2.
        for (var frames = 0; frames < 4; frames++)
        {
            SaveGold(frames + 1).Step(frames).Kill().Loaded();
            Assert.Equal(frames + 1, GameState.saveData.goldQuantity);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_clock_set_back_and_a_kill_never_bring_an_older_cloud_copy_back(int framesBeforeTheKill)
    {
        SaveGold(5).Step(4);
        // The save of 6 now bears a time an hour before the cloud copy of 5, so a choice by time
        // alone would bring the 5 back.
        SetClockBack();
        SaveGold(6).Step(framesBeforeTheKill).Kill().Loaded();
        Assert.Equal(6, GameState.saveData.goldQuantity);

        // The same for a reset: with the clock back another hour and the preferences gone, the
        // empty save must still win over the cloud copy.
        SetClockBack();
        Prefs.DeleteAll();
        Social.CallEventResetSaveData();
        game.Step(framesBeforeTheKill).Kill().Loaded();
        Assert.Equal(0, GameState.saveData.goldQuantity);
    }

    [Fact]
    public void Progress_made_signed_out_with_the_clock_set_back_outranks_the_cloud_copy()
    {
        SaveGold(5).Step(4);
        // Signing out keeps the 6 below from the cloud copy, which stays at 5 until the second
        // toggle signs in again and the two copies meet.
        Social.CallEventToggleSocialConnection();
        game.Kill();
        SetClockBack();
        game.Loaded();

        SaveGold(6).Kill().Loaded();
        Social.CallEventToggleSocialConnection();
        game.Step(5);

        Assert.Equal(6, GameState.saveData.goldQuantity);
    }

    [Theory]
    [InlineData(Preferences, "")]
    [InlineData(Preferences, """{"ints":{},"strings":{"SaveStr""")]
    [InlineData(SavedGame, "")]
    [InlineData(SavedGame, "{}")]
    [InlineData(SavedGame, """{"description":"","data":"not base 64"}""")]
    [InlineData(SavedGame, "\0\u00ff garbage")]
    public void A_damaged_file_is_kept_aside_and_the_other_copy_carries_on(string file, string text)
    {
        SaveGold(5).Quit();
        File.WriteAllText(PathOf(file), text);
        // Without its backup the file cannot be repaired from itself, so the 5 has to come from
        // the other copy: the saved game when the preferences are damaged, and the reverse.
        File.Delete(PathOf(file + ".bak"));

        game.Loaded();

        Assert.Equal(5, GameState.saveData.goldQuantity);
        Assert.Equal(text, File.ReadAllText(PathOf(file + ".damaged-1")));
    }

    [Fact]
    public void A_saved_game_that_cannot_be_written_is_reported()
    {
        var warned = false;
        GameManager_Master.Instance!.EventShowNotification += (_, _, _) => warned = true;
        // A directory under the name of the draft makes the write fail. The player has to be told
        // by a notification, besides the error in the log.
        Directory.CreateDirectory(PathOf(SavedGame + ".new"));

        game.ExpectingError("cannot be written");
        SaveGold(5).Step(4);

        Assert.True(warned);
    }

    [Fact]
    public void Signing_out_is_remembered_and_shown_in_the_account_window()
    {
        var window = new AccountWindowRefs
        {
            googleToggleButton = new Button(),
            accountButtonText = new SceneObject("Caption").Add(new Label()),
            playerNameText = new SceneObject("Name").Add(new Label()),
            leaderboardButton = new SceneObject("Leaderboard"),
            achievementsButton = new SceneObject("Achievements"),
        };
        Social.CallEventToggleSocialConnection();
        game.Quit().Launch();
        // The window is added between Launch and Loaded, so it is there when the remembered
        // sign-out is read, and is kept so that a change of scene does not remove it.
        World.Add(new SceneObject("Window").With(window, new SceneReferences())).KeepAcrossScenes();

        game.Loaded();
        Assert.Equal(
            ("Buttons/Acc disconnected", false),
            (window.accountButtonText.Term, window.leaderboardButton.IsSwitchedOn)
        );

        Social.CallEventToggleSocialConnection();
        game.Step(4);
        Assert.Equal(
            ("Buttons/Acc connected", true),
            (window.accountButtonText.Term, window.leaderboardButton.IsSwitchedOn)
        );
        Assert.NotEmpty(window.playerNameText.Text);
    }

    [Fact]
    public void Scores_and_achievements_are_kept_between_launches()
    {
        var level = new Level(1, 2);
        var hoard = new Achievement { name = "Hoard", googleResourceID = "hoard" };
        // Both Gold scores stay on the board, not just the better one, while the 900 belongs to
        // Bronze and must not appear among them.
        Social.CallEventReportScore(level, Rank.Gold, 300);
        Social.CallEventReportScore(level, Rank.Gold, 500);
        Social.CallEventReportScore(level, Rank.Bronze, 900);
        // Increments add up, 3 + 4 = 7, and are kept apart from the reported progress of 100.
        Social.CallEventIncrementProgress(hoard, 3);
        Social.CallEventIncrementProgress(hoard, 4);
        Social.CallEventReportProgress(hoard, 100);
        Social.CallEventToggleSocialConnection();
        // Reported while signed out, so the 700 must be missing from the board below.
        Social.CallEventReportScore(level, Rank.Gold, 700);
        game.Quit().Loaded();

        List<string?> opened = [];
        Screens.LeaderboardsRequested += opened.Add;
        // The first request, made before the level is unlocked and the rank set, names no board
        // and passes null. The second passes the board's id.
        Social.CallEventShowLeaderboard();
        GameState.saveData.unlockedLevels.Add(level);
        GameState.SetCurrentDiffLevel(Rank.Gold);
        Social.CallEventShowLeaderboard();

        Assert.Null(opened[0]);
        Assert.Equal([500, 300], Screens.ScoresOn(opened[1]!).Select(entry => entry.Score));
        Assert.Equal(new AchievementStanding(7, 100), Screens.StandingOf("hoard"));
    }

    private void SetClockBack() => game.Clock.Advance(TimeSpan.FromHours(-1));

    /// <summary>
    /// Steps one frame first, then sets the gold and raises the save event. It returns without
    /// stepping again, so the caller decides how many frames the writing gets.
    /// </summary>
    private Scenario SaveGold(int gold)
    {
        game.Step();
        GameState.saveData.goldQuantity = gold;
        Social.CallEventSaveData();
        return game;
    }

    private string PathOf(string file) => Path.Combine(game.DataFolder, file);
}
