/*
 * Bakes sound recipes and scores from JSON in a temporary folder and checks the clips' names,
 * lengths and bytes, the compression of a loop, and the messages for broken input. The constructor
 * writes the one instrument, pipe, that the waltz and some recipes play. Bake takes the name of a
 * cache folder, so a case can choose whether a bake may reuse earlier work. AssertRefused writes
 * one faulty file, bakes, and looks for the file's name and the problem in the message.
 */
using Corvayne.Bake;

namespace Corvayne.Engine.Tests;

public sealed class AudioStepTests : IDisposable
{
    private const string Hiss = """{ "layers": [{ "wave": "Noise" }] }""";
    /// <summary>
    /// The verse has two bars of three beats. At 120 beats a minute that is 6 * 0.5 = 3 s, the
    /// length expected of the clip.
    /// </summary>
    private const string Waltz = """
        {
          "tempo": 120, "bar": 3, "room": { "ring": 1, "wet": 0.2 },
          "players": { "left": { "instrument": "pipe", "level": 0, "from": "C3" } },
          "chords": { "verse": "Am | F" },
          "phrases": { "oompah": ["1 *:2"] },
          "sections": [{ "chords": "verse", "play": { "left": "oompah" } }]
        }
        """;

    private readonly string root = Directory.CreateTempSubdirectory("corvayne-bake-").FullName;

    public AudioStepTests() => Write("instruments.json", """{ "pipe": [{ "wave": "Sine" }] }""");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ClipsAreNamedAndTimedAndTheSameInEveryBuildUntilAnInstrumentChanges()
    {
        Write("sounds/a.json", """{ "Step": { "variants": 2, "loop": 0.5, "layers": [{ "wave": "Noise" }] } }""");
        Write("music/Waltz.json", Waltz);

        var content = Bake("first cache");
        var clips = SoundClip.Ids(content).Select(content.Get<SoundClip>).ToList();
        Assert.Equal([("Step1", 0.5f), ("Step2", 0.5f), ("Waltz", 3f)], clips.Select(clip => (clip.Name, clip.Length)));
        var first = Files();
        Assert.NotEqual(first[0], first[1]);

        // A fresh cache forces the clips to be made anew, so equal bytes show that rendering is
        // repeatable and not merely cached.
        Bake("second cache");
        Assert.Equal(first, Files());

        Write("instruments.json", """{ "pipe": [{ "wave": "Saw" }] }""");
        // Here the cache is reused on purpose: the score is unchanged, and the changed instrument
        // alone must make the waltz be rendered again.
        Bake("second cache");
        Assert.NotEqual(first[2], Files()[2]);

        // The paths come from the first bake, so this relies on later bakes writing the clips to
        // the same places.
        List<byte[]> Files() => clips.ConvertAll(clip => File.ReadAllBytes(clip.Path));
    }

    [Fact]
    public void ALoopIsCompressedAsFaithfullyAtItsSeamAsThroughout()
    {
        // A chord that is loud where the loop starts, where a predictor that has heard nothing yet errs most.
        var loop = Enumerable
            .Range(0, Signal.Rate / 2)
            .Select(i => 0.3f * MathF.Cos(i * 0.09f) + 0.2f * MathF.Cos(i * 0.37f) + 0.1f * MathF.Sin(i * 1.3f))
            .ToArray();
        var path = Path.Combine(root, "Loop.qoa");
        File.WriteAllBytes(path, QoaFile.Encode(loop: true, loop));

        var errors = Decoded(path).Select((sample, i) => Math.Abs(sample / 32767f - loop[i])).ToArray();
        Assert.Equal(loop.Length, errors.Length);
        // The seam is the worst error among the first and last 40 samples, and the yardstick is
        // the 99th percentile of the rest. The index is worked out from the full length, which
        // stays inside the 80 shorter middle only if the loop has more than 8000 samples.
        var (seam, throughout) = (
            errors[..40].Concat(errors[^40..]).Max(),
            errors[40..^40].Order().ElementAt(errors.Length * 99 / 100)
        );
        Assert.InRange(seam, 0, 1.6f * throughout);
    }

    /// <summary>
    /// The last case shows that names differing only in case count as the same clip.
    /// </summary>
    [Theory]
    [InlineData("""{ "Pop": { "layers": [{ "pich": [1] }] } }""", "pich")]
    [InlineData("""{ "Pop": { "layers": [{ "play": "tuba" }] } }""", "Pop: there is no instrument \"tuba\"")]
    [InlineData("""{ "Pop": { "layers": [{ "play": "pipe", "notes": "H4" }] } }""", "\"H4\"")]
    [InlineData("""{ "Pop": { "layers": [{ "low": [0] }] } }""", "above 0")]
    [InlineData("""{ "Pop": { "layers": [] } }""", "no sound")]
    [InlineData("""{ "Pop": { "variants": 2, "vary": [{}], "layers": [{ "wave": "Noise" }] } }""", "for each variant")]
    [InlineData($$"""{ "Pop": {{Hiss}}, "POP": {{Hiss}} }""", "another clip has this name")]
    public void ABrokenRecipeIsReportedWithItsFile(string recipes, string problem) =>
        AssertRefused("sounds/broken.json", recipes, problem);

    /// <summary>
    /// Each case swaps one piece of the waltz, and the first text must occur in it exactly, or
    /// nothing is replaced and nothing is refused. The phrase "1 *:2" lasts 1 + 2 = 3 pulses, so "1
    /// *:3" is one too long; three bars do not fit the two that the chords give.
    /// </summary>
    [Theory]
    [InlineData("1 *:2", "1 *:3", "\"1 *:3\" is not 3 pulses long")]
    [InlineData("1 *:2", "1:3 | 1:3 | 1:3", "does not fit")]
    [InlineData("Am |", "Amaj |", "\"Amaj\" is not a chord")]
    [InlineData("\"left\": \"oompah\"", "\"right\": \"oompah\"", "no player \"right\"")]
    public void ABrokenScoreIsReportedWithItsFile(string written, string miswritten, string problem) =>
        AssertRefused("music/Broken.json", Waltz.Replace(written, miswritten), problem);

    private static unsafe short[] Decoded(string path)
    {
        var wave = Raylib_cs.Raylib.LoadWave(path);
        try
        {
            // The span looks into memory that the wave owns, so the samples are copied out before
            // the unload.
            return new ReadOnlySpan<short>(wave.Data, (int)(wave.SampleCount * wave.Channels)).ToArray();
        }
        finally
        {
            Raylib_cs.Raylib.UnloadWave(wave);
        }
    }

    private void AssertRefused(string file, string text, string problem)
    {
        Write(file, text);
        var message = Assert.Throws<BakeException>(() => Bake("cache")).Message;
        Assert.Contains(Path.GetFileName(file), message);
        Assert.Contains(problem, message);
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(root, "audio", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private ContentLibrary Bake(string cache)
    {
        BakeContext.Run([new AudioStep()], root, Path.Combine(root, "baked"), Path.Combine(root, cache));
        return new ContentLibrary(root);
    }
}
