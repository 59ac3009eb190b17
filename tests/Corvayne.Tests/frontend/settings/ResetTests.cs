/*
 * Checks that resetting progress leaves nothing behind, whether it is asked for in the tavern or
 * during a run. The stores of a first start are captured as strings, a second scenario is filled
 * with progress and then reset, and its strings are compared with the first set.
 */
using System.Text.Json.Nodes;

namespace Corvayne.Tests;

public sealed class ResetTests
{
    /// <summary>Parts of the keys that hold no progress: dates, the player's settings, and what any tavern writes.</summary>
    private static readonly string[] NoProgress =
    [
        "Ticks",
        "DayIndex",
        "Mute",
        "State",
        "Language",
        "SaveString",
        "Timers",
        "openedAlchemyRecipes",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_reset_every_store_is_as_on_a_first_start(bool inRun)
    {
        string[] firstStart;
        // The first scenario is disposed before the second begins, because the preferences and
        // game state are static and the two would share them.
        using (var fresh = Scenario.NewPlayer())
            firstStart = Stored(fresh.FirstStart());

        using var game = Scenario.NewPlayer();
        _ = inRun ? game.Running(prepare: Veteran).PlayTo(120).Back() : game.InTavern(prepare: Veteran);
        game.UntilVideoIsReady();
        // These steps leave traces outside the plain save fields: a running ad timer, a static
        // flag and an owed prize.
        IntegrationManager_Master.Instance!.CallEventShowRewardedVideo(null, startTimer: true);
        game.CompleteAd();
        GameState.rateLater = true;
        OwedPrize.Record(new Reward { rewardType = RewardTypes.Courage, amount = 5 }.Prize);

        game.Click("Settings").Click("ResetProgress").Click("Yes").Step(5);
        // The old scene runs on behind the curtain, where its hour of courage ends.
        game.Clock.Advance(TimeSpan.FromMinutes(61));
        game.ArriveIn(ScenesEnum.Tutorial).Until(() => game.IsOpen(TutorialNames.Welcome));

        // Works one way only: an entry that is new or has another value fails, one that is merely
        // absent does not.
        Assert.Empty(Stored(game).Except(firstStart));
        Assert.Equal(20, game.Courage);
        game.ReadPages(TutorialNames.Welcome).UntilResumed().PlayTo(20);
        Assert.False(TimerManager.IsActiveTimer(IntegrationManager_Master.RewardedTimerName));
    }

    /// <summary>
    /// Writes to both the save and the preferences, so the reset has to clear each of them.
    /// </summary>
    private static void Veteran(SaveData save)
    {
        (save.goldQuantity, save.currentRankPoints) = (900, 40);
        PlayerPrefsHelper.Set(GamePrefs.CourageCount, 2);
        PlayerPrefsHelper.Set("Invulnerable", true);
    }

    /// <summary>
    /// Turns each entry into text such as goldQuantity=900, so a changed value counts as a
    /// different entry. Keys are skipped when they contain a listed part: "Mute" drops MusicMute.
    /// </summary>
    private static string[] Stored(Scenario game)
    {
        // The file is read from disk, so values still in memory must be written out first.
        Prefs.Flush();
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName)))!.AsObject();
        var save = JsonNode.Parse(JsonHelper.Write(game.Save))!.AsObject();
        return
        [
            .. prefs
                .SelectMany(table => table.Value!.AsObject())
                .Concat(save)
                .Where(entry => !NoProgress.Any(entry.Key.Contains))
                .Select(entry => $"{entry.Key}={entry.Value?.ToJsonString()}"),
            $"{(GameState.rateLater, IntegrationManager_Master.RewardedVideoTimerActive)}",
        ];
    }
}
