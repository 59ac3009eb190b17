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
            Report(Silences(given.GetValue(recording)!, given.GetValue(channels)), given.GetValue(rate))
        );
        return command;
    }

    /// <summary>The runs of frames that are zero in every channel, as first frame and length, and the frames in all.</summary>
    public static (List<(long Start, long Length)> Runs, long Frames) Silences(FileInfo file, int channels)
    {
        using var stream = new BufferedStream(file.OpenRead(), 1 << 20);
        var frame = new byte[channels * sizeof(float)];
        List<(long, long)> runs = [];
        var (frames, start) = (0L, -1L);
        while (stream.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            var silent = true;
            for (var channel = 0; channel < channels && silent; channel++)
                silent = BitConverter.ToSingle(frame, channel * sizeof(float)) == 0;
            if (silent && start < 0)
                start = frames;
            else if (!silent && start >= 0)
            {
                runs.Add((start, frames - start));
                start = -1;
            }
            frames++;
        }
        // A run that the recording ends in is the game closing, as one that it starts with is the game opening.
        return (runs.Where(run => run.Item1 > 0).ToList(), frames);
    }

    private static void Report((List<(long Start, long Length)> Runs, long Frames) silences, int rate)
    {
        var (runs, frames) = silences;
        var sounding = runs.Where(run => run.Length >= ShortestCutSeconds * rate).ToList();
        var cuts = sounding.Where(run => run.Length < LongestCutSeconds * rate).ToList();
        var meant = sounding.Except(cuts).ToList();
        Console.WriteLine(
            $"{frames / (double)rate:0.0} s recorded: {cuts.Count} cut(s) to zero of {ShortestCutSeconds * 1000} ms "
                + $"to {LongestCutSeconds * 1000} ms, {meant.Count} longer silence(s)."
        );
        foreach (var (start, length) in cuts)
            Console.WriteLine($"  cut at {start / (double)rate, 9:0.000} s, {length * 1000.0 / rate, 6:0.0} ms");
        foreach (var (start, length) in meant)
            Console.WriteLine($"  silence at {start / (double)rate, 9:0.000} s, {length / (double)rate, 6:0.00} s");
        if (cuts.Count > 0)
            Console.WriteLine(
                $"Cuts last {cuts.Min(cut => cut.Length) * 1000.0 / rate:0.0} to "
                    + $"{cuts.Max(cut => cut.Length) * 1000.0 / rate:0.0} ms, "
                    + $"{cuts.Sum(cut => cut.Length) * 1000.0 / rate:0} ms in all."
            );
    }
}
