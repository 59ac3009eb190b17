using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

public sealed class LoudnessTests
{
    private const double Hertz = 1000;

    /// <summary>
    /// The reference signals of EBU Tech 3341 that a stereo meter can be given exactly: a 1 kHz sine in both channels,
    /// in stretches of so many dBFS for so many seconds, and the integrated loudness that each must read, to 0.1 LU. The
    /// quiet stretches of the third and fourth fall under the relative gate and under the absolute one. Read at the
    /// standard's rate and at the clips' own.
    /// </summary>
    [Theory]
    [InlineData(48000, -23.0, new[] { -23.0, 20 })]
    [InlineData(48000, -33.0, new[] { -33.0, 20 })]
    [InlineData(48000, -23.0, new[] { -36.0, 10, -23, 60, -36, 10 })]
    [InlineData(48000, -23.0, new[] { -72.0, 10, -36, 10, -23, 60, -36, 10, -72, 10 })]
    [InlineData(48000, -23.0, new[] { -26.0, 20, -20, 20.1, -26, 20 })]
    [InlineData(32000, -23.0, new[] { -23.0, 20 })]
    [InlineData(32000, -23.0, new[] { -72.0, 10, -36, 10, -23, 60, -36, 10, -72, 10 })]
    [InlineData(32000, -23.0, new[] { -26.0, 20, -20, 20.1, -26, 20 })]
    public void TheMeterReadsTheReferenceSignalsOfTheLoudnessStandard(int rate, double lufs, double[] stretches)
    {
        List<float> wave = [];
        for (var stretch = 0; stretch < stretches.Length; stretch += 2)
        {
            var amplitude = Math.Pow(10, stretches[stretch] / 20);
            for (var i = 0; i < stretches[stretch + 1] * rate; i++)
                wave.Add((float)(amplitude * Math.Sin(Math.Tau * Hertz * wave.Count / rate)));
        }
        float[][] stereo =
        [
            [.. wave],
            [.. wave],
        ];

        Assert.InRange(Loudness.Integrated(stereo, rate), lufs - 0.1, lufs + 0.1);
        if (stretches.Length == 2)
            Assert.InRange(Loudness.Loudest(stereo, rate), lufs - 0.1, lufs + 0.1);
    }

    /// <summary>
    /// A sine of a quarter of the rate whose samples all stand at full scale while its crests, between them, rise 3 dB
    /// over it, as in the standard's true-peak signals; and the same sine shifted so that its crests fall off the meter's
    /// four points between two samples. Each reads within the standard's +0.2 and -0.4 dB of its crest.
    /// </summary>
    [Theory]
    [InlineData(45.0)]
    [InlineData(33.75)]
    public void TheTruePeakIsFoundBetweenTheSamples(double degreesOffTheCrest)
    {
        var crest = 1 / Math.Cos(Math.PI / 4);
        var phase = degreesOffTheCrest * Math.PI / 180;
        var wave = Enumerable.Range(0, 4800).Select(i => (float)(crest * Math.Sin(Math.PI / 2 * i + phase))).ToArray();

        var decibels = Loudness.Decibels(crest);
        Assert.InRange(Loudness.TruePeak([wave]), decibels - 0.4, decibels + 0.2);
    }

    [Fact]
    public void EverySoundAndTuneOfTheGameKeepsTheRulesOfTheMix()
    {
        var survey = SoundSurvey.Take(path =>
        {
            var samples = ClipSamples.Read(path);
            return (samples.Rate, [.. Enumerable.Range(0, samples.Channels).Select(samples.Channel)]);
        });

        Assert.All(survey.Places, place => Assert.NotEmpty(place.Tunes));
        Assert.Empty(survey.Rules.Where(rule => !rule.Kept).Select(rule => rule.Rule));
    }
}
