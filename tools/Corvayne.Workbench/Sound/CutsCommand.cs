using System.CommandLine;

namespace Corvayne.Workbench;

/// <summary>
/// <c>cuts</c>: finds in a recording of the game's output the stretches where the sound fell to digital zero in the middle
/// of playing, each a click and a stutter to the ear. The recording is raw 32-bit floats, the channels interleaved.
/// </summary>
internal static class CutsCommand
{
    /// <summary>Shorter runs of zeros are a wave crossing zero, or a fade's last samples.</summary>
    private const double ShortestCutSeconds = 0.002;

    /// <summary>
    /// Longer runs are silences that the game means, as the breath between two tunes with nothing under it: they are
    /// listed apart, since a dropout of the device is as long as a few of its periods.
    /// </summary>
    private const double LongestCutSeconds = 0.25;

    /// <summary>Seconds before a run of zeros whose loudness tells a cut from the end of a fade.</summary>
    private const double BeforeSeconds = 0.01;

    /// <summary>
    /// A run that these last seconds lead into below this mean power (-60 dB of full scale) ends a fade, as the sound
    /// of one place does before the next one's begins: the sound was let go, not cut.
    /// </summary>
    private const double FadedPower = 1e-6;

    public static Command Create()
    {
        var recording = new Argument<FileInfo>("recording") { Description = "The raw recording." };
        var rate = SoakCommand.Number("--rate", 48000, "Frames a second.");
        var channels = SoakCommand.Number("--channels", 2, "Channels, interleaved.");
        var command = new Command("cuts", "Lists the cuts to digital zero in a recording of the game's output.")
        {
            recording,
            rate,
            channels,
        };
        command.SetAction(given =>
            Report(
                Silences(given.GetValue(recording)!, given.GetValue(channels), given.GetValue(rate)),
                given.GetValue(rate)
            )
        );
        return command;
    }

    /// <summary>
    /// The runs of frames that are zero in every channel, as first frame, length and whether a fade led into them, and
    /// the frames in all.
    /// </summary>
    public static (List<(long Start, long Length, bool Faded)> Runs, long Frames) Silences(
        FileInfo file,
        int channels,
        int rate
    )
    {
        using var stream = new BufferedStream(file.OpenRead(), 1 << 20);
        var frame = new byte[channels * sizeof(float)];
        var powers = new double[Math.Max(1, (int)(BeforeSeconds * rate))];
        var sum = 0.0;
        List<(long, long, bool)> runs = [];
        var (frames, start, faded) = (0L, -1L, false);
        while (stream.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            var power = 0.0;
            for (var channel = 0; channel < channels; channel++)
                power += Math.Pow(BitConverter.ToSingle(frame, channel * sizeof(float)), 2) / channels;
            var silent = power == 0;
            if (silent && start < 0)
                (start, faded) = (frames, sum / powers.Length < FadedPower);
            else if (!silent && start >= 0)
            {
                runs.Add((start, frames - start, faded));
                start = -1;
            }
            var slot = (int)(frames % powers.Length);
            sum += power - powers[slot];
            powers[slot] = power;
            frames++;
        }
        // A run that the recording ends in is the game closing, as one that it starts with is the game opening.
        return (runs.Where(run => run.Item1 > 0).ToList(), frames);
    }

    private static void Report((List<(long Start, long Length, bool Faded)> Runs, long Frames) silences, int rate)
    {
        var (runs, frames) = silences;
        var sounding = runs.Where(run => run.Length >= ShortestCutSeconds * rate).ToList();
        var shortOnes = sounding.Where(run => run.Length < LongestCutSeconds * rate).ToList();
        var cuts = shortOnes.Where(run => !run.Faded).ToList();
        var meant = sounding.Except(cuts).ToList();
        Console.WriteLine(
            $"{frames / (double)rate:0.0} s recorded: {cuts.Count} cut(s) to zero of {ShortestCutSeconds * 1000} ms "
                + $"to {LongestCutSeconds * 1000} ms, {meant.Count} silence(s) after a fade or longer."
        );
        foreach (var (start, length, _) in cuts)
            Console.WriteLine($"  cut at {start / (double)rate, 9:0.000} s, {length * 1000.0 / rate, 6:0.0} ms");
        foreach (var (start, length, faded) in meant)
            Console.WriteLine(
                $"  silence at {start / (double)rate, 9:0.000} s, {length / (double)rate, 6:0.000} s"
                    + (faded ? ", after a fade" : "")
            );
        if (cuts.Count > 0)
            Console.WriteLine(
                $"Cuts last {cuts.Min(cut => cut.Length) * 1000.0 / rate:0.0} to "
                    + $"{cuts.Max(cut => cut.Length) * 1000.0 / rate:0.0} ms, "
                    + $"{cuts.Sum(cut => cut.Length) * 1000.0 / rate:0} ms in all."
            );
    }
}
