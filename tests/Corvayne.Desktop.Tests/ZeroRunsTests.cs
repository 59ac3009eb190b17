using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

public sealed class ZeroRunsTests
{
    private const int Rate = 48000;

    /// <summary>
    /// A tune at so many dBFS that ends after so many ms of ramp to digital zero, then so many ms of zeros, then the next
    /// tune at -44 dBFS; and the cuts and the hard stops that the recording must be read to hold. The first is the stop
    /// heard at a level's load: a tune cut from -29 dBFS within 3 ms, 43 ms of zeros. A hard stop is one however long
    /// the silence after it, and from a quiet tune too, even one whose last 10 ms are all below -60 dBFS; a fade leads
    /// into silence, short or long, with neither.
    /// </summary>
    [Theory]
    [InlineData(-29, 3, 43, 1, 1)]
    [InlineData(-29, 3, 400, 0, 1)]
    [InlineData(-55, 3, 43, 1, 1)]
    [InlineData(-58, 9, 43, 0, 1)]
    [InlineData(-55, 3, 400, 0, 1)]
    [InlineData(-29, 500, 43, 0, 0)]
    [InlineData(-29, 500, 400, 0, 0)]
    public void EveryDropFromAboveSixtyDecibelsToZeroWithinTenMillisecondsIsAHardStop(
        double decibels,
        double rampMs,
        double zerosMs,
        int cuts,
        int hardStops
    )
    {
        List<float> mono = [.. Tune(decibels, 0.5)];
        var ramp = (int)(rampMs * Rate / 1000);
        mono.AddRange(Tune(decibels, rampMs / 1000, mono.Count).Select((sample, i) => sample * (ramp - i) / ramp));
        mono.AddRange(new float[(int)(zerosMs * Rate / 1000)]);
        mono.AddRange(Tune(-44, 0.5));

        var (runs, _) = ZeroRuns.Read(Stereo(mono), channels: 2, Rate);
        var sorted = ZeroRuns.Sort(runs, Rate);

        Assert.Single(runs, run => run.Length >= ZeroRuns.ShortestCutSeconds * Rate);
        Assert.Equal((cuts, hardStops), (sorted.Cuts.Count, sorted.HardStops.Count));
    }

    /// <summary>A sine of 220 Hz whose mean power is so many dB of full scale, from a frame on.</summary>
    private static IEnumerable<float> Tune(double decibels, double seconds, int from = 0)
    {
        var amplitude = Math.Sqrt(2) * Math.Pow(10, decibels / 20);
        return Enumerable
            .Range(from, (int)(seconds * Rate))
            .Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * 220 * i / Rate + 0.3)));
    }

    private static MemoryStream Stereo(List<float> mono)
    {
        var bytes = new byte[mono.Count * 2 * sizeof(float)];
        for (var i = 0; i < mono.Count; i++)
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8), mono[i]);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 8 + 4), mono[i]);
        }
        return new MemoryStream(bytes);
    }
}
