namespace Corvayne.Bake;

/// <summary>Arithmetic on buffers of mono samples.</summary>
public static class Signal
{
    /// <summary>Samples a second, for everything that is synthesised.</summary>
    public const int Rate = 32000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromSemitones(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The factor that, applied at every sample, takes 60 dB off in the given time.</summary>
    public static float DecayFactor(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Rate));

    /// <summary>A value in -1..1.</summary>
    public static float NextSigned(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Reads evenly spaced positive points at 0..1, gliding between them by ratio as the ear does.</summary>
    public static float Contour(float[] points, float progress)
    {
        var position = Math.Min(progress, 1) * (points.Length - 1);
        var index = (int)position;
        return index == points.Length - 1
            ? points[index]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Adds the source to the target; what does not fit is dropped.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain = 1)
    {
        var count = Math.Min(target.Length, source.Length);
        for (var i = 0; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Adds the source at a time in seconds, growing the target to hold it.</summary>
    public static void Place(ref float[] target, float[] source, float at, float gain = 1)
    {
        var start = Samples(at);
        if (target.Length < start + source.Length)
            Array.Resize(ref target, start + source.Length);
        Add(target.AsSpan(start), source, gain);
    }

    /// <summary>Winds the samples round a loop, so that what rings past its end is heard at its start.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Add(loop, samples.AsSpan(start));
        return loop;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / count);
    }
}
