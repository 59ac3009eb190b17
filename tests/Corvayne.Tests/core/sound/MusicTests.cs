namespace Corvayne.Tests;

public sealed class MusicTests
{
    public static TheoryData<int?> Places => [null, 0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Places))]
    public void EachPlacePlaysItsOwnTunesInTurnNeverOneTwiceRunningWithOnlyABreathBetween(int? level)
    {
        using var game = level switch
        {
            null => Scenario.NewPlayer().InTavern(),
            0 => Scenario.NewPlayer().InLevel(Level.Tutorial),
            _ => Scenario.NewPlayer().InLevel(new Level(1, level.Value)),
        };
        var playlist = World.Find<SoundManager_LevelMusic>()!.music.Select(tune => tune.Name).ToHashSet();
        Assert.True(playlist.Count >= 3, $"a playlist of {playlist.Count}");

        List<string> heard = [];
        var (quiet, longestQuiet) = (0f, 0f);
        // Three whole tunes of up to two minutes, the breaths between them, and the start of a fourth.
        for (var waited = 0f; waited < 450 && heard.Count < 4; waited += 0.25f)
        {
            game.Wait(0.25f);
            var tune = game.Sounds.Audible.SingleOrDefault(playlist.Contains);
            (quiet, longestQuiet) = tune is null
                ? (quiet + 0.25f, Math.Max(longestQuiet, quiet + 0.25f))
                : (0, longestQuiet);
            if (tune is not null && tune != heard.LastOrDefault())
                heard.Add(tune);
        }

        Assert.Equal(4, heard.Count);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.InRange(longestQuiet, 0, 3);
    }
}
