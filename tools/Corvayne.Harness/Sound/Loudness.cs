namespace Corvayne.Harness;

/// <summary>Loudness as a listener weighs it: K-weighted, in gated blocks of 400 ms, in LUFS; and the peaks, in dBFS.</summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const double HopSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const int Oversampling = 4;
    private const int TapsEachSide = 8;

    /// <summary>Integrated loudness of channels that play side by side; a clip shorter than a block is one block.</summary>
    public static double Integrated(float[][] channels, int rate)
    {
        var weighted = Array.ConvertAll(channels, channel => KWeighted(channel, rate));
        var frames = channels[0].Length;
        var block = (int)Math.Min(frames, BlockSeconds * rate);
        var hop = Math.Max(1, (int)(HopSeconds * rate));
        List<double> powers = [];
        for (var start = 0; start + block <= frames && block > 0; start += hop)
        {
            var power = 0.0;
            foreach (var channel in weighted)
            {
                var sum = 0.0;
                for (var i = start; i < start + block; i++)
                    sum += channel[i] * channel[i];
                power += sum / block;
            }
            powers.Add(power);
        }
        var loud = powers.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (loud.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(loud.Average()) + RelativeGate;
        return Lufs(loud.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>
    /// The momentary loudness of the loudest 400 ms, in LUFS, by which a short sound is heard against music; a clip
    /// shorter than that is one window of its own length, since the ear sums a sound over about a tenth of a second.
    /// </summary>
    public static double Loudest(float[][] channels, int rate)
    {
        var weighted = Array.ConvertAll(channels, channel => KWeighted(channel, rate));
        var frames = channels[0].Length;
        var block = (int)Math.Min(frames, BlockSeconds * rate);
        if (block == 0)
            return double.NegativeInfinity;
        // A running sum over the block, moved one sample at a time, so that no onset falls between two windows.
        var sum = 0.0;
        var loudest = 0.0;
        for (var i = 0; i < frames; i++)
        {
            foreach (var channel in weighted)
                sum += channel[i] * channel[i] - (i >= block ? channel[i - block] * channel[i - block] : 0);
            if (i >= block - 1)
                loudest = Math.Max(loudest, sum / block);
        }
        return Lufs(loudest);
    }

    public static double SamplePeak(float[][] channels) => Decibels(channels.Max(channel => channel.Max(MathF.Abs)));

    /// <summary>The peak between the samples too, found by four times oversampling through a windowed sinc.</summary>
    public static double TruePeak(float[][] channels)
    {
        var kernel = new double[Oversampling, 2 * TapsEachSide];
        for (var phase = 0; phase < Oversampling; phase++)
        for (var tap = 0; tap < 2 * TapsEachSide; tap++)
        {
            var x = tap - TapsEachSide + 1 - (double)phase / Oversampling;
            var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / TapsEachSide);
            kernel[phase, tap] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
        }
        var peak = 0.0;
        foreach (var channel in channels)
            for (var i = TapsEachSide - 1; i + TapsEachSide < channel.Length; i++)
            for (var phase = 0; phase < Oversampling; phase++)
            {
                var sum = 0.0;
                for (var tap = 0; tap < 2 * TapsEachSide; tap++)
                    sum += kernel[phase, tap] * channel[i - TapsEachSide + 1 + tap];
                peak = Math.Max(peak, Math.Abs(sum));
            }
        return Math.Max(Decibels((float)peak), SamplePeak(channels));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The head's shelf above 1.7 kHz and the roll-off below 38 Hz, as two biquads designed for this rate.</summary>
    private static double[] KWeighted(float[] samples, int rate)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        var (q, gain) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
        var band = Math.Pow(gain, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        double[] shelf =
        [
            (gain + band * k / q + k * k) / a0,
            2 * (k * k - gain) / a0,
            (gain - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / q + k * k) / a0,
        ];
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        double[] highPass = [1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0];
        return Filter(Filter(Array.ConvertAll(samples, sample => (double)sample), shelf), highPass);
    }

    private static double[] Filter(double[] x, double[] c)
    {
        var y = new double[x.Length];
        double x1 = 0,
            x2 = 0,
            y1 = 0,
            y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            y[i] = c[0] * x[i] + c[1] * x1 + c[2] * x2 - c[3] * y1 - c[4] * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, y[i]);
        }
        return y;
    }
}
