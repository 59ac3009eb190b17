/*
 * Listens to the music of the tavern, the tutorial and the levels by stepping a simulated game and
 * asking which tune of the place's playlist is audible. The playlist is read from the
 * SoundManager_LevelMusic of the scene that is loaded, so a test must have arrived there first.
 * One test checks the order of tunes with coarse samples, and the other two time tunes and
 * silences by adding up frames, so their tolerances grow with the frame length. SingleOrDefault
 * also guards each sample: it throws if two tunes of the playlist sound at once.
 */
namespace Corvayne.Tests;

public sealed class MusicTests
{
    /// <summary>
    /// Null is the tavern, 0 the tutorial, and 1 to 3 the second number of a Level whose first is
    /// 1.
    /// </summary>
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
            // Other sounds may be audible as well; only names from the playlist count, and null
            // means that none of them is heard.
            var tune = game.Sounds.Audible.SingleOrDefault(playlist.Contains);
            (quiet, longestQuiet) = tune is null
                ? (quiet + 0.25f, Math.Max(longestQuiet, quiet + 0.25f))
                : (0, longestQuiet);
            // A tune fills many samples in a row, so it is noted only when it differs from the
            // last one noted.
            if (tune is not null && tune != heard.LastOrDefault())
                heard.Add(tune);
        }

        Assert.Equal(4, heard.Count);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.InRange(longestQuiet, 0, 3);
    }

    [Theory]
    [InlineData(Scenario.FrameLength)]
    [InlineData(0.3f)]
    public void ATuneLastsItsLengthAndTheBreathAfterItStaysShortWhenFramesAreSlow(float frameSeconds)
    {
        using var game = Scenario.NewPlayer().InTavern();
        var playlist = World.Find<SoundManager_LevelMusic>()!.music.ToDictionary(tune => tune.Name);
        // What was heard, span by span, until a third tune: the first began before the count did, so the second is timed.
        List<(string? Tune, float Seconds)> spans = [];
        // Stops as soon as a third tune is heard, which proves that the second has ended and the
        // silence after it is complete.
        for (var waited = 0f; waited < 600 && spans.Count(span => span.Tune is not null) < 3; waited += frameSeconds)
        {
            game.Step(1, frameSeconds);
            var tune = game.Sounds.Audible.SingleOrDefault(playlist.ContainsKey);
            if (spans.Count == 0 || spans[^1].Tune != tune)
                spans.Add((tune, 0));
            // Each step adds its whole frame to the span it was heard in; a new span starts at 0
            // and gets its first frame here.
            spans[^1] = (tune, spans[^1].Seconds + frameSeconds);
        }
        // Keeps each tune's index among all spans, so that the span right after it, the silence,
        // can be found.
        var tunes = spans.Select((span, i) => (span, i)).Where(pair => pair.span.Tune is not null).ToList();
        Assert.True(tunes.Count >= 3, $"{tunes.Count} tunes heard");
        var ((second, heardFor), breath) = (tunes[1].span, spans[tunes[1].i + 1].Seconds);
        var length = playlist[second!].Length;
        // Both ends are seen only to the nearest frame: at 0.3 s a frame the tune may seem 0.6 s
        // longer or shorter.
        Assert.InRange(heardFor, length - 2 * frameSeconds, length + 2 * frameSeconds);
        // The playlist means half a second or so, whatever the frames are like.
        Assert.InRange(breath, 0, 1 + 2 * frameSeconds);
    }

    public static TheoryData<string, float> Breaths()
    {
        TheoryData<string, float> breaths = [];
        foreach (var place in (string[])["tavern after launch", "level", "tavern after a level"])
        foreach (var frameSeconds in (float[])[Scenario.FrameLength, 0.3f])
            breaths.Add(place, frameSeconds);
        return breaths;
    }

    [Theory]
    [MemberData(nameof(Breaths))]
    public void TheBreathBetweenTwoTunesIsHalfASecondWhereverTheFirstBegan(string place, float frameSeconds)
    {
        using var game = place switch
        {
            "tavern after launch" => Scenario.NewPlayer().InTavern(),
            "level" => Scenario.NewPlayer().InLevel(new Level(1, 1)),
            _ => Scenario.NewPlayer().InLevel(new Level(1, 1)),
        };
        // Starts in the same level as the "level" case, then goes to the tavern, whose playlist is
        // read only after arrival.
        if (place == "tavern after a level")
        {
            GameManager_Master.Instance!.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tavern, -1);
            game.ArriveIn(ScenesEnum.Tavern);
        }
        var playlist = World.Find<SoundManager_LevelMusic>()!.music.Select(tune => tune.Name).ToHashSet();
        // The first breaths after the place's first tune, and after the one that follows it.
        List<float> breaths = [];
        // A negative quiet means that no breath is being timed, so silence before the first tune
        // is left out.
        var (tune, quiet) = ((string?)null, -1f);
        for (var waited = 0f; waited < 600 && breaths.Count < 2; waited += frameSeconds)
        {
            game.Step(1, frameSeconds);
            var now = game.Sounds.Audible.SingleOrDefault(playlist.Contains);
            if (now is null && tune is not null)
                quiet = 0;
            else if (now is null && quiet >= 0)
                quiet += frameSeconds;
            else if (now is not null && quiet >= 0)
            {
                // The first silent frame sets quiet to 0 and later ones add to it: two silent
                // frames of 0.3 s give a breath of 0.3.
                breaths.Add(quiet);
                quiet = -1;
            }
            tune = now;
        }
        // For frames of 0.3 s the range below runs from -0.1 to 0.8.
        Assert.Equal(2, breaths.Count);
        // Heard on frames: the tune heard last is gone on the frame after its end, the next heard on its second frame.
        Assert.All(breaths, breath => Assert.InRange(breath, 0.5f - 2 * frameSeconds, 0.5f + frameSeconds));
    }
}
