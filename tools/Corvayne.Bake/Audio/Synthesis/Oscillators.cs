/*
 * Makes the raw samples of a layer's wave, one for each entry of the pitch curve. Render picks the
 * method: noise and crackle are drawn sample by sample, saw, square and sine advance a phase by
 * the pitch, a string circulates through a delay line, and a struck body sums decaying modes.
 * Random numbers come from the caller's generator, so a change in how many are drawn here alters
 * what is drawn after.
 */
namespace Corvayne.Bake;

/// <summary>The raw waves. Each takes the pitch in hertz at every sample and gives as many samples.</summary>
public static class Oscillators
{
    /// <summary>
    /// A string and a struck body read only the first pitch, so a glide does not reach them and the
    /// curve must not be empty.
    /// </summary>
    public static float[] Render(Layer layer, float[] hertz, float[] envelope, Random random) =>
        layer.Wave switch
        {
            Wave.Noise => Array.ConvertAll(hertz, _ => random.NextSigned()),
            Wave.Crackle => Array.ConvertAll(hertz, rate => Tick(rate, random)),
            Wave.String => Pluck(hertz[0], hertz.Length, random),
            Wave.Struck => Strike(layer.Modes, hertz[0], hertz.Length),
            _ => Periodic(layer, hertz, envelope, random),
        };

    /// <summary>
    /// At a rate of 320, one sample in a hundred ticks on average (320 / 32000).
    /// </summary>
    private static float Tick(float rate, Random random) =>
        random.NextSingle() < rate / Signal.Rate ? random.NextSigned() : 0;

    private static float[] Periodic(Layer layer, float[] hertz, float[] envelope, Random random)
    {
        var samples = new float[hertz.Length];
        float[] detunings = layer.Chorus > 0 ? [0, layer.Chorus, -0.8f * layer.Chorus] : [0];
        foreach (var cents in detunings)
        {
            var cyclesPerHertz = Signal.FromSemitones(cents / 100) / Signal.Rate;
            // The undetuned voice starts at phase 0 and draws nothing; the others start anywhere
            // in the cycle.
            var cycles = cents == 0 ? 0 : random.NextDouble();
            for (var i = 0; i < samples.Length; i++)
            {
                var step = hertz[i] * cyclesPerHertz;
                // Two saws half a cycle apart differ by -1, then by +1, which is the square. Fm[1]
                // is a swing in radians, hence the division by a full turn.
                samples[i] += layer.Wave switch
                {
                    Wave.Saw => Saw(cycles, step),
                    Wave.Square => Saw(cycles, step) - Saw(cycles + 0.5, step),
                    _ when layer.Fm[1] == 0 => Sine(cycles),
                    _ => Sine(cycles + Sine(cycles * layer.Fm[0]) * layer.Fm[1] * envelope[i] / Math.Tau),
                };
                cycles += step;
            }
        }
        return samples;
    }

    private static float Phase(double cycles) => (float)(cycles - Math.Floor(cycles));

    private static float Sine(double cycles) => MathF.Sin(MathF.Tau * Phase(cycles));

    /// <summary>A ramp whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    private static float Saw(double cycles, float step)
    {
        var phase = Phase(cycles);
        // Both terms are 0 except within one step of the jump: with a step of 0.1, phase 0.05
        // gives after = 0.5 and lifts -0.9 to -0.65.
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A displaced string circulating through a delay of one period that dulls it on every pass.</summary>
    private static float[] Pluck(float hertz, int count, Random random)
    {
        const float PluckPoint = 0.13f;
        const float Scrape = 0.25f;

        // Averaging delays by half a sample; an all-pass makes up the fraction that is left, to stay in tune.
        var period = Signal.Rate / hertz - 0.5f;
        // At 320 Hz the period is 99.5, so 99 cells and a fraction of 0.5, and tuning is 1/3.
        // Taking off 0.1 keeps the fraction from nearing 0, where tuning would near 1 and the
        // all-pass would ring.
        var line = new float[Math.Max(2, (int)(period - 0.1f))];
        var fraction = period - line.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        for (var i = 0; i < line.Length; i++)
            line[i] = ((float)i / line.Length < PluckPoint ? 1 : 0) + Scrape * random.NextSigned();
        // Averaging does not weaken a constant, so an offset left in the line would circulate
        // without dying away. It comes off as each cell is first read.
        var offset = line.Average();

        var samples = new float[count];
        float previous = 0,
            lastAverage = 0,
            tuned = 0;
        for (var i = 0; i < count; i++)
        {
            ref var cell = ref line[i % line.Length];
            samples[i] = i < line.Length ? cell - offset : cell;
            var average = (samples[i] + previous) / 2;
            cell = tuned = tuning * (average - tuned) + lastAverage;
            (previous, lastAverage) = (samples[i], average);
        }
        return samples;
    }

    private static float[] Strike(float[][] modes, float hertz, int count)
    {
        var samples = new float[count];
        // Modes from 14400 Hz up are skipped, short of the 16000 Hz where they would fold back.
        foreach (var mode in modes.Where(mode => mode[0] * hertz < Signal.Rate * 0.45f))
        {
            // Each multiplication turns the state by one sample's angle and shrinks it, so its
            // imaginary part is a decaying sine that starts at 0.
            var turn = Complex.FromPolarCoordinates(
                Signal.DecayFactor(mode[2]),
                Math.Tau * mode[0] * hertz / Signal.Rate
            );
            var state = new Complex(mode[1], 0);
            // After twice its ring a mode is 120 dB down, so the rest is not computed.
            var audible = Math.Min(count, Signal.Samples(2 * mode[2]));
            for (var i = 0; i < audible; i++, state *= turn)
                samples[i] += (float)state.Imaginary;
        }
        return samples;
    }
}
