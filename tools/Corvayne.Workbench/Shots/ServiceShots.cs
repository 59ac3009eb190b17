/*
 * Pictures the windows and notices that depend on the player's account, records and saved files.
 * The plain ones click their way in from the tavern. The others first arrange what the window
 * reads: scores reported over several days, achievement progress in the preferences, or save files
 * that cannot be written or read.
 */
using Corvayne.Services;

namespace Corvayne.Workbench;

/// <summary>The account, the leaderboards, the achievements the request for a rating, and the notices of sharing and saving.</summary>
internal sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("services/account", game => game.InTavern().Click("Account").Settle()),
            new(
                "services/disconnected",
                game => game.InTavern().Click("Account").Click(GameManager_Buttons.SignInButtonName).Wait(0.5f)
            ),
            new("services/no_records", game => game.InTavern().Click("ShowLeaderboards").Settle()),
            new("services/leaderboards", game => WithRecords(game.InTavern()).Click("ShowLeaderboards").Settle()),
            new(
                "services/achievements",
                game => game.InTavern(prepare: Accomplished).Click("ShowAchievements").Settle()
            ),
            new("services/rate", Rate),
            new("services/notices", Notices),
            new("services/lost_save", LostSave),
        ];

    /// <summary>
    /// The clock moves nine hours before each Silver score, so the eight records carry different
    /// times spread over three days. The first two reports go to another level and another rank.
    /// </summary>
    private static Scenario WithRecords(Scenario game)
    {
        SocialManager_Leaderboard.ReportScore(new Level(1, 2), Rank.Silver, 615);
        SocialManager_Leaderboard.ReportScore(Level.FirstLevel, Rank.Bronze, 704);
        foreach (var miles in new[] { 212, 388, 540, 731, 905, 1260, 1533, 1840 })
        {
            game.Clock.Advance(TimeSpan.FromHours(9));
            SocialManager_Leaderboard.ReportScore(Level.FirstLevel, Rank.Silver, miles);
        }
        return game;
    }

    /// <summary>
    /// Fits the prepare parameter of InTavern, but the progress goes to the preferences and the
    /// save is left as it is. Three achievements are marked as earned, two have only a count of
    /// steps.
    /// </summary>
    private static void Accomplished(SaveData save)
    {
        foreach (var name in new[] { "Master", "Treasure Hunter", "Gold bag" })
            PlayerPrefsHelper.Set(name, true);
        PlayerPrefsHelper.Set("Golden fever_stepsEarned", 9340);
        PlayerPrefsHelper.Set("Stone Head_stepsEarned", 2);
    }

    private static void Notices(Scenario game)
    {
        // The failure provoked below must be announced beforehand, or the scenario would treat the
        // logged error as a fault.
        game.ExpectingError("cannot be written").Running().LoseRun();
        // A directory with the name of the new preferences file stands in the way of writing it,
        // so the Save that follows fails and brings up its notice.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, $"{Prefs.FileName}.new"));
        PlayerPrefsHelper.Save(GamePrefs.MoreGamesSessionCounter, 0);
        game.Click(Locale.Text("Run/Share")).Wait(0.6f);
    }

    /// <summary>A player whose every copy of the save was damaged comes back to the title.</summary>
    private static void LostSave(Scenario game)
    {
        // The player quits before the files are damaged, so the bad copies are met on the way back
        // in and not in the middle of a session.
        game.InTavern().Quit();
        foreach (
            var file in new[]
            {
                Prefs.FileName,
                $"{LocalGameService.Folder}/{SocialManager_Storage.CloudFileName}.json",
            }
        )
        {
            // Both the local and the cloud file get JSON that breaks off inside a string, and both
            // backups are emptied, so no copy is left to recover from.
            File.WriteAllText(Path.Combine(game.DataFolder, file), "{ \"half a");
            File.WriteAllText(Path.Combine(game.DataFolder, $"{file}.bak"), "");
        }
        game.Until(() => SocialManager_Master.saveLoaded).Wait(1);
    }

    private static void Rate(Scenario game)
    {
        game.InTavern();
        // The window is opened directly on its component, so the picture does not hang on whatever
        // conditions lead to the request.
        World.Find<GameManager_ShareAndRate>()!.ShowRateUsWindow();
        game.Settle();
    }
}
