/*
 * Builds a stereo reverberation from a mono sound. Diffuse cuts the lows and smears the input
 * through all-passes in series; Echo then feeds it to eight delay lines that mix into one another
 * and taps them for each side. The output is as long as the input, so a tail is heard only as far
 * as the input carries silence after its sound.
 */
namespace Corvayne.Bake;

/// <summary>Reverberation: seconds until it has fallen 60 dB, and its level against the dry sound.</summary>
public sealed record Room(float Ring, float Wet)
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;
    private const float LowCut = 160;

    // Lengths in samples; primes, so that the echoes never pile up on one another.
    private static ReadOnlySpan<int> Walls => [887, 1109, 1327, 1559, 1801, 2063, 2333, 2687];
    private static ReadOnlySpan<int> Diffusers => [113, 241, 379, 557];

    /// <summary>The reverberation alone, left and right, from delay lines that all feed one another.</summary>
    public (float[] Left, float[] Right) Echo(float[] dry)
    {
        var input = Diffuse(dry);
        var (left, right) = (new float[dry.Length], new float[dry.Length]);
        var lines = Array.ConvertAll(Walls.ToArray(), length => new float[length]);
        // Longer lines lose more on each pass, so that all fade at one rate: with a Ring of 1 s,
        // 887 samples cost 1.7 dB and 2687 cost 5 dB.
        var losses = Array.ConvertAll(lines, line => MathF.Pow(Signal.DecayFactor(Ring), line.Length));
        var heard = new float[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += heard[n] += Brightness * (lines[n][i % lines[n].Length] * losses[n] - heard[n]);
            // Taking a quarter of the sum from every line keeps the total energy, so only the
            // losses and the damping make the sound decay. Another factor could make the loop
            // grow.
            var shared = sum * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] =
                    heard[(n + 3) % heard.Length] - shared + (n % 3 == 0 ? -input[i] : input[i]);
            // Left and right tap different lines, which makes the two sides differ.
            left[i] = (heard[0] - heard[2] + heard[5] - heard[7]) * Wet / 2;
            right[i] = (heard[1] - heard[3] + heard[4] - heard[6]) * Wet / 2;
        }
        return (left, right);
    }

    private static float[] Diffuse(float[] dry)
    {
        var filter = new Filter(LowCut);
        // The tiny constant keeps the feedback from fading into denormal numbers, which can be
        // slow to compute.
        var samples = Array.ConvertAll(dry, sample => filter.Next(sample).High + 1e-15f);
        foreach (var length in Diffusers)
        {
            var line = new float[length];
            for (var i = 0; i < samples.Length; i++)
            {
                // A single 1 comes out as -0.6 at once, 0.64 after one length, then 0.384 and so
                // on.
                var delayed = line[i % length];
                var fed = line[i % length] = samples[i] + Diffusion * delayed;
                samples[i] = delayed - Diffusion * fed;
            }
        }
        return samples;
    }
}
