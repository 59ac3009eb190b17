namespace Corvayne.Harness;

/// <summary>
/// The stretches of a recording of the game's output where the sound is digital zero in every channel, and how the sound
/// came to them: by a fade, or by a hard stop. The recording is raw 32-bit floats, the channels interleaved.
/// </summary>
public static class ZeroRuns
{
    /// <summary>Shorter runs of zeros are a wave crossing zero, or a fade's last samples.</summary>
    public const double ShortestCutSeconds = 0.002;

    /// <summary>
    /// Longer runs are silences that the game means, as the breath between two tunes with nothing under it: they are
    /// not counted as cuts, since a dropout of the device is as long as a few of its periods.
    /// </summary>
    public const double LongestCutSeconds = 0.25;

    /// <summary>Seconds before a run of zeros whose loudness tells a cut from the end of a fade.</summary>
    public const double BeforeSeconds = 0.01;

    /// <summary>
    /// A run that these last seconds lead into below this mean power (-60 dB of full scale) ends a fade, as the sound
    /// of one place does before the next one's begins: the sound was let go, not cut. A run with sound above it as long
    /// before as those seconds, whatever it did in them, is a hard stop: it fell to zero within them.
    /// </summary>
    public const double FadedPower = 1e-6;

    /// <summary>
    /// A run of silent frames: its first frame and length; whether the sound fell to it from below -60 dBFS, and
    /// whether it fell from above -60 dBFS within <see cref="BeforeSeconds"/>.
    /// </summary>
    public readonly record struct Run(long Start, long Length, bool Faded, bool HardStop);

    /// <summary>What a recording holds: its cuts, its hard stops, and its silences after a fade or long ones.</summary>
    public sealed record Stops(List<Run> Cuts, List<Run> HardStops, List<Run> Meant);

    /// <summary>
    /// The runs of frames that are zero in every channel, and the frames in all. A run that the recording starts with
    /// is the game opening, and one that it ends in the game closing: neither is a run.
    /// </summary>
    public static (List<Run> Runs, long Frames) Read(Stream recording, int channels, int rate)
    {
        using var stream = new BufferedStream(recording, 1 << 20);
        var frame = new byte[channels * sizeof(float)];
        var before = Math.Max(1, (int)(BeforeSeconds * rate));
        // The level that the sound fell from is its mean power over a few milliseconds about that long before a run.
        var (levelFrom, levelTo) = (before + before / 4, Math.Max(1, before - before / 4));
        var powers = new double[levelFrom + 1];
        var (recent, level) = (0.0, 0.0);
        List<Run> runs = [];
        var (frames, start, faded, fell) = (0L, -1L, false, false);
        while (stream.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            var power = 0.0;
            for (var channel = 0; channel < channels; channel++)
                power += Math.Pow(BitConverter.ToSingle(frame, channel * sizeof(float)), 2) / channels;
            var silent = power == 0;
            if (silent && start < 0)
                (start, faded, fell) = (
                    frames,
                    recent / before < FadedPower,
                    level / (levelFrom - levelTo) >= FadedPower
                );
            else if (!silent && start >= 0)
            {
                if (start > 0)
                    runs.Add(new(start, frames - start, faded, fell));
                start = -1;
            }
            // The powers of the frames before this one, so many back.
            double Back(int count) => frames >= count ? powers[(frames - count) % powers.Length] : 0;
            recent += power - Back(before);
            level += Back(levelTo) - Back(levelFrom);
            powers[frames % powers.Length] = power;
            frames++;
        }
        return (runs, frames);
    }

    /// <summary>
    /// Sorts the runs: a cut is a run of <see cref="ShortestCutSeconds"/> to <see cref="LongestCutSeconds"/> that no
    /// fade led into; a hard stop is any run of at least <see cref="ShortestCutSeconds"/> that sound above -60 dBFS fell
    /// to within <see cref="BeforeSeconds"/>, however long it lasts; the other sounding runs were meant.
    /// </summary>
    public static Stops Sort(IEnumerable<Run> runs, int rate)
    {
        var sounding = runs.Where(run => run.Length >= ShortestCutSeconds * rate).ToList();
        var cuts = sounding.Where(run => run.Length < LongestCutSeconds * rate && !run.Faded).ToList();
        return new(cuts, [.. sounding.Where(run => run.HardStop)], [.. sounding.Except(cuts)]);
    }
}
