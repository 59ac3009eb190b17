using System.Text.Json.Nodes;

namespace Corvayne.Tests;

public sealed class ResetTests
{
    /// <summary>What tells the time, what a reset keeps on purpose, and what only a launch writes.</summary>
    private static readonly string[] NoProgress = ["Ticks", "lastWheelDayIndex"];

    public enum Place
    {
        Tavern,
        PausedRun,
        Results,
    }

    [Theory]
    [InlineData(Place.Tavern)]
    [InlineData(Place.PausedRun)]
    [InlineData(Place.Results)]
    public void After_a_reset_every_store_is_as_on_a_first_start(Place place)
    {
        string[] firstStart;
        using (var fresh = Scenario.NewPlayer())
            firstStart = Stored(fresh.FirstStart());

        using var game = Scenario.NewPlayer();
        _ = place switch
        {
            Place.Tavern => game.InTavern(prepare: Veteran),
            Place.PausedRun => game.Running(prepare: Veteran).PlayTo(120).Back(),
            _ => game.Running(prepare: Veteran).PlayTo(120).LoseRun(),
        };
        game.UntilVideoIsReady();
        IntegrationManager_Master.Instance!.CallEventShowRewardedVideo(null, startTimer: true);
        game.CompleteAd();
        GameState.rateLater = true;
        OwedPrize.Record(new Reward { rewardType = RewardTypes.Courage, amount = 5 }.Prize);

        game.Click("Settings").Click("ResetProgress").Click("Yes").Step(5);
        // The old scene runs on behind the curtain, where its hour of courage ends.
        game.Clock.Advance(TimeSpan.FromMinutes(61));
        game.ArriveIn(ScenesEnum.Tutorial).Until(() => game.IsOpen(TutorialNames.Welcome));

        Assert.Fail(string.Join("\n", Stored(game).Except(firstStart).Select(l => l[..Math.Min(l.Length, 110)])));
//X        Assert.Equal(20, game.Courage);
//X        game.ReadPages(TutorialNames.Welcome).UntilResumed().PlayTo(20);
    }

    private static void Veteran(SaveData save)
    {
        (save.goldQuantity, save.currentRankPoints) = (900, 40);
        PlayerPrefsHelper.Set(GamePrefs.CourageCount, 2);
        PlayerPrefsHelper.Set("Invulnerable", true);
    }

    private static string[] Stored(Scenario game)
    {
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
            $"{TimerManager.IsActiveTimer(IntegrationManager_Master.RewardedTimerName)}",
        ];
    }
}
