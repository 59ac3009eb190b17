using System.CommandLine;

namespace Corvayne.Workbench;

/// <summary>
/// <c>cuts</c>: finds in a recording of the game's output the stretches where the sound fell to digital zero in the middle
/// of playing, each a click and a stutter to the ear, and the hard stops, where sound fell to zero at once, however long
/// the silence after it (<see cref="ZeroRuns"/>).
/// </summary>
internal static class CutsCommand
{
    public static Command Create()
    {
        var recording = new Argument<FileInfo>("recording") { Description = "The raw recording." };
        var rate = SoakCommand.Number("--rate", 48000, "Frames a second.");
        var channels = SoakCommand.Number("--channels", 2, "Channels, interleaved.");
        var command = new Command(
            "cuts",
            "Lists the cuts and the hard stops to digital zero in a recording of the game's output."
        )
        {
            recording,
            rate,
            channels,
        };
        command.SetAction(given =>
        {
            using var file = given.GetValue(recording)!.OpenRead();
            Report(ZeroRuns.Read(file, given.GetValue(channels), given.GetValue(rate)), given.GetValue(rate));
        });
        return command;
    }

    private static void Report((List<ZeroRuns.Run> Runs, long Frames) silences, int rate)
    {
        var (runs, frames) = silences;
        var (cuts, hardStops, meant) = ZeroRuns.Sort(runs, rate);
        Console.WriteLine(
            $"{frames / (double)rate:0.0} s recorded: {cuts.Count} cut(s) to zero of {ZeroRuns.ShortestCutSeconds * 1000} "
                + $"ms to {ZeroRuns.LongestCutSeconds * 1000} ms, {meant.Count} silence(s) after a fade or longer; "
                + $"{hardStops.Count} hard stop(s), from above -60 dBFS to zero within "
                + $"{ZeroRuns.BeforeSeconds * 1000} ms, whatever the silence after."
        );
        foreach (var (start, length, _, _) in cuts)
            Console.WriteLine($"  cut at {start / (double)rate, 9:0.000} s, {length * 1000.0 / rate, 6:0.0} ms");
        foreach (var (start, length, faded, hard) in meant)
            Console.WriteLine(
                $"  silence at {start / (double)rate, 9:0.000} s, {length / (double)rate, 6:0.000} s"
                    + (faded ? ", after a fade" : "")
                    + (hard ? ", after a hard stop" : "")
            );
        if (cuts.Count > 0)
            Console.WriteLine(
                $"Cuts last {cuts.Min(cut => cut.Length) * 1000.0 / rate:0.0} to "
                    + $"{cuts.Max(cut => cut.Length) * 1000.0 / rate:0.0} ms, "
                    + $"{cuts.Sum(cut => cut.Length) * 1000.0 / rate:0} ms in all."
            );
    }
}
