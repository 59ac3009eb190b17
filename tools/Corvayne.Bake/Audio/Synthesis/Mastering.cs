namespace Corvayne.Bake;

/// <summary>The last steps of every clip: no rumble or offset, a chosen loudness, and peaks that never clip.</summary>
public static class Mastering
{
    /// <summary>The highest sample, which leaves room for resampling on the way to the speaker.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>Below this an effect has nothing to say; music keeps its foundation down to <see cref="LowestMusicHertz"/>.</summary>
    private const float LowestHertz = 30;
    public const float LowestMusicHertz = 20;
    private const float WindowSeconds = 0.1f;
    private const float LimiterAttack = 0.004f;
    private const float LimiterRelease = 0.08f;

    public static float[] WithoutRumble(float[] samples, float hertz = LowestHertz)
    {
        var filter = new Filter(hertz);
        return Array.ConvertAll(samples, sample => filter.Next(sample).High);
    }

    /// <summary>
    /// The band's last touch of tone: a broad dip where its melodies and chords crowd together, and a lift of the air
    /// above them, so that it sounds open rather than boxy at the low volume that it is played at.
    /// </summary>
    public static float[] Voiced(float[] samples)
    {
        const float CrowdHertz = 850;
        const float CrowdWidth = 0.45f;
        const float CrowdDecibels = -8;
        const float AirHertz = 5000;
        const float AirDecibels = 3;
        var (crowd, air) = (new Filter(CrowdHertz, CrowdWidth), new Filter(AirHertz));
        var (dip, lift) = (Signal.FromDecibels(CrowdDecibels) - 1, Signal.FromDecibels(AirDecibels) - 1);
        return Array.ConvertAll(
            samples,
            sample => sample + dip * crowd.Next(sample).Band + lift * air.Next(sample).High
        );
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
