namespace Corvayne.Bake;

/// <summary>The last steps of every clip: no rumble or offset, a chosen loudness, and peaks that never clip.</summary>
public static class Mastering
{
    /// <summary>The highest sample, which leaves room for resampling on the way to the speaker.</summary>
    public const float Ceiling = 0.89f;

    private const float LowestHertz = 30;
    private const float WindowSeconds = 0.1f;
    private const float LimiterAttack = 0.004f;
    private const float LimiterRelease = 0.08f;

    public static float[] WithoutRumble(float[] samples)
    {
        var filter = new Filter(LowestHertz);
        return Array.ConvertAll(samples, sample => filter.Next(sample).High);
    }

    /// <summary>The level of the loudest moment, by which a short sound is judged.</summary>
    public static float Loudest(float[] samples) => MathF.Sqrt(Powers(samples).Max());

    /// <summary>The mean level while something is sounding, by which music is judged.</summary>
    public static float Typical(float[] samples)
    {
        var powers = Powers(samples);
        var gate = powers.Max() / 300;
        return MathF.Sqrt(powers.Where(power => power >= gate).Average());
    }

    /// <summary>Turns all channels down together around each peak above the ceiling.</summary>
    public static void Limit(params float[][] channels)
    {
        var gains = new float[channels[0].Length];
        Array.Fill(gains, 1);
        foreach (var channel in channels)
            for (var i = 0; i < gains.Length; i++)
                gains[i] = Math.Min(gains[i], Ceiling / Math.Max(Math.Abs(channel[i]), Ceiling));

        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i - 1], 1, 1 / (LimiterRelease * Signal.Rate)));
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i + 1], 1, 1 / (LimiterAttack * Signal.Rate)));

        foreach (var channel in channels)
            for (var i = 0; i < gains.Length; i++)
                channel[i] *= gains[i];
    }

    /// <summary>Power in successive windows, weighted like the ear: deep bass counts for less, treble for more.</summary>
    private static float[] Powers(float[] samples)
    {
        var window = Signal.Samples(WindowSeconds);
        var powers = new float[samples.Length / window + 1];
        var (bass, treble) = (new Filter(60, 0.5f), new Filter(1500, 0.5f));
        for (var i = 0; i < samples.Length; i++)
        {
            var weighted = bass.Next(samples[i]).High + 0.7f * treble.Next(samples[i]).High;
            powers[i / window] += weighted * weighted / window;
        }
        return powers;
    }
}
