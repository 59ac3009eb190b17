using Corvayne.Bake;

namespace Corvayne.Engine.Tests;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData(Wave.String, "A2", 110)]
    [InlineData(Wave.String, "F#5", 739.99)]
    [InlineData(Wave.Saw, "Bb3", 233.08)]
    [InlineData(Wave.Square, "C4", 261.63)]
    public void ANoteIsInTuneToTwoCents(Wave wave, string note, double hertz)
    {
        var samples = Voice.Render(new Layer { Wave = wave }, Notation.Hertz(Notation.Key(note)), 1, new Random(1));

        var strongest = Enumerable
            .Range(-30, 61)
            .MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(strongest, -2, 2);
    }

    [Fact]
    public void FiguresFollowTheChordsAndSectionsFollowOneAnother()
    {
        var verse = new Section("verse", new() { ["lute"] = "figure" });
        var score = new Score
        {
            Tempo = 60,
            Bar = 4,
            Room = new(1, 0),
            Players = new() { ["lute"] = new("lute", 0) { From = "G3" } },
            Chords = new() { ["verse"] = "C Am" },
            Phrases = new() { ["figure"] = ["1 10 - *"] },
            Sections = [verse, verse],
        };

        var secondVerse = Arrangement.Of(score).Strokes.Skip(5).Select(stroke => (stroke.Start, stroke.Key));

        Assert.Equal([(4, 60), (5, 76), (7, 57), (7, 60), (7, 64)], secondVerse);
    }

    [Fact]
    public void NoClipOfTheGameClipsOrIsOffCentreOrClicksAtItsEnds()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        Assert.All(
            SoundClip.Ids(content).Select(content.Get<SoundClip>),
            clip =>
            {
                var samples = Array.ConvertAll(Decoded(clip.Path), sample => sample / 32767f);
                Assert.InRange(Signal.Peak(samples), 0.05, 0.9);
                Assert.InRange(samples.Average(), -0.002, 0.002);

                // Going round from the last sample to the first is no steeper than what comes just before and after.
                var steepest = Math.Max(Steepest(samples[..200]), Steepest(samples[^200..]));
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest + 0.005);
            }
        );
    }

    /// <summary>A shipped clip's samples, the channels interleaved, as the window library decodes them.</summary>
    private static unsafe short[] Decoded(string path)
    {
        var wave = Raylib_cs.Raylib.LoadWave(path);
        try
        {
            return new ReadOnlySpan<short>(wave.Data, (int)(wave.SampleCount * wave.Channels)).ToArray();
        }
        finally
        {
            Raylib_cs.Raylib.UnloadWave(wave);
        }
    }

    private static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    private static double Strength(float[] samples, double hertz) =>
        samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Signal.Rate))
            .Aggregate(Complex.Add)
            .Magnitude;
}
