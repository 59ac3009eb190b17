/*
 * Checks sound by measurement, from single notes up to the game's finished music. The first cases
 * render layers, arrangements and recipes directly and compare pitch, note order, brightness and
 * length, and one runs the limiter on a made wave. The later ones decode the baked clips of the
 * default content folder, so they need the game's audio to have been built. Small helpers turn
 * samples into one number each, such as a level in decibels, the steepest step or the strength of
 * one frequency.
 */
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
        var samples = LayerRenderer.Render(
            new Layer { Wave = wave },
            Notation.Hertz(Notation.Key(note)),
            1,
            new Random(1)
        );

        // Tries 61 pitches from 30 cents below to 30 above and keeps the one that the samples hold
        // most of. A cent is a 1200th of an octave, hence the power of 2.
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

        // A section makes five strokes, two single notes and a chord of three, so skipping five
        // leaves the second verse.
        var secondVerse = Arrangement.Of(score).Strokes.Skip(5).Select(stroke => (stroke.Start, stroke.Key));

        // At 60 beats a minute a beat is a second, so the second verse starts at 4. C and Am share
        // the bar, two beats each. From G3 (55) upwards the nearest C is 60 and its tenth is 60 +
        // 16 = 76; the third beat strikes nothing; on the fourth, Am is 57, 60 and 64.
        Assert.Equal([(4, 60), (5, 76), (7, 57), (7, 60), (7, 64)], secondVerse);
    }

    [Fact]
    public void EachVariantMovesItsFiltersTimesAndNoiseAsItsVariationSays()
    {
        var recipe = new Recipe
        {
            Variants = 4,
            Layers =
            [
                new Layer
                {
                    Wave = Wave.Sine,
                    Pitch = [300],
                    Decay = 0.2f,
                },
                new Layer
                {
                    Wave = Wave.Noise,
                    Decay = 0.2f,
                    Low = [1000],
                },
            ],
            Vary = [new(), new() { Tone = 12 }, new() { Time = 2 }, new() { Noise = -12 }],
        };
        // The first variation is empty, so variant 0 is the recipe as written and the others are
        // measured against it.
        var (written, brighter, slower, cleaner) = (Render(0), Render(1), Render(2), Render(3));

        Assert.InRange(Brightness(brighter) / Brightness(written), 2, 100);
        Assert.InRange((double)slower.Length / written.Length, 1.6, 2.4);
        // Noise carries most of the high frequencies beside a 300 Hz sine, so turning it down must
        // at least halve the brightness.
        Assert.InRange(Brightness(cleaner) / Brightness(written), 0, 0.5);

        // A new synthesiser with the same arguments for each variant keeps one render from
        // affecting the next.
        float[] Render(int variant) => recipe.Render(new Synthesiser(new Dictionary<string, Layer[]>(), 1), variant);

        // Power of the slope against power of the wave: it grows with the share of high frequencies.
        static double Brightness(float[] samples) =>
            samples.Zip(samples[1..], (a, b) => (double)(b - a) * (b - a)).Sum() / samples.Sum(x => (double)x * x);
    }

    [Fact]
    public void TheLimiterHoldsTheWaveBetweenSamplesUnderTheCeiling()
    {
        // A quarter of the rate, sampled 45 degrees off its crests: every sample is 0.71 of a peak that none of them shows.
        var wave = Enumerable.Range(0, 3200).Select(i => 1.2f * MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4)).ToArray();

        Mastering.Limit(wave);

        var between = wave.Zip(wave[1..], wave[2..]).Zip(wave[3..], (w, d) => (w.First, w.Second, w.Third, d));
        // Estimates the wave halfway between the middle two of four samples by cubic
        // interpolation. Before limiting, the samples are ±0.85 and this gives 0.85 * 20 / 16 =
        // 1.06, so it sees a crest that the samples hide.
        var crests = between.Select(s => Math.Abs(-s.First + 9 * s.Second + 9 * s.Third - s.d) / 16);
        // The first and last 400 estimates are left out, and the rest may exceed the ceiling by 2
        // per cent.
        Assert.InRange(crests.Skip(400).SkipLast(400).Max(), 0, Mastering.Ceiling * 1.02);
    }

    [Fact]
    public void NoClipOfTheGameClipsOrIsOffCentreOrClicksAtItsEnds()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        Assert.All(
            SoundClip.Ids(content).Select(content.Get<SoundClip>),
            clip =>
            {
                // Both channels of a stereo clip are measured together here. The ranges of 200
                // below throw on a clip with fewer samples than that.
                var samples = Array.ConvertAll(Decoded(clip.Path), sample => sample / 32767f);
                Assert.InRange(Signal.Peak(samples), 0.05, 0.9);
                // An average away from zero would mean that the wave is off centre.
                Assert.InRange(samples.Average(), -0.002, 0.002);

                // Going round from the last sample to the first is no steeper than what comes just before and after.
                var steepest = Math.Max(Steepest(samples[..200]), Steepest(samples[^200..]));
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest + 0.005);
            }
        );
    }

    [Fact]
    public void EveryTuneOpensAtItsOwnLevelAndIsStillSoundingInItsLastSecond() =>
        Assert.All(
            Tunes(),
            tune =>
            {
                var body = Decibels(tune.Samples);
                // Levels are compared with the tune's own, so its loudness does not matter. The
                // opening three seconds must be within 3 dB of it, and the last second may be up
                // to 20 dB quieter, a hundredth of the power.
                Assert.InRange(Decibels(tune.Samples[..Signal.Samples(3)]) - body, -3, 3);
                Assert.InRange(Decibels(tune.Samples[^Signal.Samples(1)..]) - body, -20, 3);
            }
        );

    [Fact]
    public void TheMusicReachesFromSubBassToTheAirAroundTheMelody()
    {
        // Bands about an octave wide against the one at 1 kHz, where the melodies sit, over all the tunes together. A
        // tune with a dull top or no foundation brings these down by several decibels.
        var (sub, air, tunes) = (0.0, 0.0, Tunes().ToList());
        foreach (var tune in tunes)
        {
            // Taking the differences in decibels cancels each tune's loudness before the averages
            // are formed.
            var middle = Band(tune.Samples, 1000);
            sub += Band(tune.Samples, 31.5f) - middle;
            air += Band(tune.Samples, 8000) - middle;
        }
        Assert.InRange(sub / tunes.Count, -7, 0);
        Assert.InRange(air / tunes.Count, -15, 0);
    }

    /// <summary>The game's tunes, mixed to mono.</summary>
    private static IEnumerable<(string Name, float[] Samples)> Tunes()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        return SoundClip
            .Ids(content)
            .Where(id => id.EndsWith("Music", StringComparison.Ordinal))
            .Select(id =>
            {
                var pcm = Decoded(content.Get<SoundClip>(id).Path);
                var mono = new float[pcm.Length / 2];
                // Takes the samples in pairs, so a tune must be stereo. Dividing by 65534, twice
                // 32767, averages the two channels and scales to ±1 in one step.
                for (var i = 0; i < mono.Length; i++)
                    mono[i] = (pcm[2 * i] + pcm[2 * i + 1]) / 65534f;
                return (id, mono);
            });
    }

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 0.1 has a power of 0.01 and gives -20
    /// dB. Pure silence gives minus infinity.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The level in an octave around a frequency, from a band-pass as wide as an octave.</summary>
    private static double Band(float[] samples, float hertz)
    {
        // The filter carries its state from sample to sample, so each measurement needs a new one.
        // A band from f / √2 to f * √2 is f / √2 wide, which makes q the square root of 2.
        var filter = new Filter(hertz, q: 1.41f);
        return Decibels(Array.ConvertAll(samples, sample => filter.Next(sample).Band));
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

    /// <summary>
    /// Needs at least two samples, since the maximum of no steps throws.
    /// </summary>
    private static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// One term of a Fourier transform: each sample is turned by the phase that the frequency has
    /// reached, so only what matches it adds up. The sum is not divided by the length, so only
    /// results from equally long samples can be compared.
    /// </summary>
    private static double Strength(float[] samples, double hertz) =>
        samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Signal.Rate))
            .Aggregate(Complex.Add)
            .Magnitude;
}
