namespace Corvayne.Harness;

/// <summary>One clip's figures, all in dB but the seams, which are steps in samples of full scale 1.</summary>
public sealed record MeasuredClip(
    string Name,
    string Path,
    int Channels,
    int Rate,
    double Seconds,
    double Lufs,
    double Moment,
    double Peak,
    double TruePeak,
    float Volume,
    (double First, double Seam, double Slope)? Loop,
    (double Opening, double Ending)? Ends
)
{
    /// <summary>The opening of a tune, and its end, that are weighed against the whole.</summary>
    public const double OpeningSeconds = 3;
    public const double EndingSeconds = 1;

    public double AtPlay => Volume > 0 ? Lufs + Loudness.Decibels(Volume) : double.NaN;
    public double MomentAtPlay => Volume > 0 ? Moment + Loudness.Decibels(Volume) : double.NaN;

    /// <summary>Measures a clip, a mono one as it is heard, in both ears, and a tune's opening and end too.</summary>
    public static MeasuredClip Of(SoundClip clip, float volume, (int Rate, float[][] Channels) decoded, bool tune)
    {
        var (rate, channels) = decoded;
        var heard = channels is [var mono] ? [mono, mono] : channels;
        var lufs = Loudness.Integrated(heard, rate);
        return new(
            clip.Name,
            clip.Path,
            channels.Length,
            rate,
            channels[0].Length / (double)rate,
            lufs,
            Loudness.Loudest(heard, rate),
            Loudness.SamplePeak(channels),
            Loudness.TruePeak(channels),
            volume,
            clip.Loops ? Seam(channels) : null,
            tune ? (Part(..(int)(OpeningSeconds * rate)) - lufs, Part(^(int)(EndingSeconds * rate)..) - lufs) : null
        );

        double Part(Range range) => Loudness.Integrated(Array.ConvertAll(heard, channel => channel[range]), rate);
    }

    /// <summary>The loudest first sample, and the largest jump of value and of slope where the end runs on into the start.</summary>
    private static (double, double, double) Seam(float[][] channels) =>
        (
            Loudness.Decibels(channels.Max(channel => Math.Abs(channel[0]))),
            channels.Max(channel => Math.Abs(channel[0] - channel[^1])),
            channels.Max(channel => Math.Abs(channel[0] - 2 * channel[^1] + channel[^2]))
        );

    public override string ToString() =>
        $"{Name, -22} {Channels, 2} {Rate, 6} {Seconds, 8:0.00} {Lufs, 7:0.0} {Moment, 7:0.0} {Peak, 6:0.0} {TruePeak, 6:0.0} "
        + (Volume > 0 ? $"{Volume, 7:0.00} {AtPlay, 7:0.0}" : $"{"-", 7} {"-", 7}")
        + (Loop is var (first, seam, slope) ? $" {first, 7:0.0} {seam, 7:0.0000} {slope, 7:0.0000}" : "");
}
