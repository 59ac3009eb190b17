namespace Corvayne.Bake;

/// <summary>The last steps of every clip: no rumble or offset, a chosen loudness, and peaks that never clip.</summary>
public static class Mastering
{
    /// <summary>The highest sample, which leaves room for resampling on the way to the speaker.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>Below this an effect has nothing to say; music keeps its foundation down to <see cref="LowestMusicHertz"/>.</summary>
    private const float LowestHertz = 30;
    public const float LowestMusicHertz = 20;

    /// <summary>Where an effect is thinned, by how many decibels, and from where it is lifted, by how many.</summary>
    private const float BoxyHertz = 700;
    private const float BoxyCut = -6.5f;
    private const float PresenceHertz = 3500;
    private const float PresenceLift = 7;
    private const float WindowSeconds = 0.1f;
    private const float LimiterAttack = 0.004f;
    private const float LimiterRelease = 0.08f;
    private const int Oversampling = 4;
    private const int SincTaps = 8;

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

    /// <summary>
    /// Voices an effect above the music, which fills the low mids: a broad dip there, and a lift of the presence and the
    /// air by which a short sound cuts through.
    /// </summary>
    public static float[] VoicedAboveTheMusic(float[] samples)
    {
        var (boxy, presence) = (new Filter(BoxyHertz, 0.7f), new Filter(PresenceHertz));
        var (cut, lift) = (1 - Signal.FromDecibels(BoxyCut), Signal.FromDecibels(PresenceLift) - 1);
        return Array.ConvertAll(
            samples,
            sample => sample - cut * boxy.Next(sample).Band + lift * presence.Next(sample).High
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

    /// <summary>Turns all channels down together around each peak above the ceiling, between the samples too.</summary>
    public static void Limit(params float[][] channels)
    {
        var gains = new float[channels[0].Length];
        Array.Fill(gains, 1);
        foreach (var channel in channels)
        {
            var peaks = TruePeaks(channel);
            for (var i = 0; i < gains.Length; i++)
                gains[i] = Math.Min(gains[i], Ceiling / Math.Max(peaks[i], Ceiling));
        }

        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i - 1], 1, 1 / (LimiterRelease * Signal.Rate)));
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i + 1], 1, 1 / (LimiterAttack * Signal.Rate)));

        foreach (var channel in channels)
            for (var i = 0; i < gains.Length; i++)
                channel[i] *= gains[i];
    }

    /// <summary>
    /// Each sample's level or, where it is higher, that of the wave on its way to the next sample, which a bright
    /// transient can carry over full scale: found at a quarter, a half and three quarters of the way by a windowed sinc.
    /// </summary>
    private static float[] TruePeaks(float[] channel)
    {
        var peaks = Array.ConvertAll(channel, Math.Abs);
        for (var phase = 1; phase < Oversampling; phase++)
        {
            var kernel = new float[2 * SincTaps];
            for (var tap = 0; tap < kernel.Length; tap++)
            {
                var x = SincTaps - 1 - tap + (float)phase / Oversampling;
                kernel[tap] =
                    MathF.Sin(MathF.PI * x) / (MathF.PI * x) * (0.5f + 0.5f * MathF.Cos(MathF.PI * x / SincTaps));
            }
            for (var i = 0; i < channel.Length; i++)
            {
                var sum = 0f;
                for (
                    var tap = Math.Max(0, SincTaps - 1 - i);
                    tap < kernel.Length && i - SincTaps + 1 + tap < channel.Length;
                    tap++
                )
                    sum += kernel[tap] * channel[i - SincTaps + 1 + tap];
                peaks[i] = Math.Max(peaks[i], Math.Abs(sum));
            }
        }
        return peaks;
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
