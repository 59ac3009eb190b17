/*
 * Cuts a run of consecutive seeds into shares and plays them with Soak.Play, a single share in
 * this process and several in one child process each. The children run this same command, and
 * PlayInProcesses reads back the lines that PlayHere prints, so the wording of those lines is a
 * contract between the two methods. The merged result lists a place as unreached only if no child
 * reported reaching it.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Corvayne.Workbench;

/// <summary><c>soak</c>: plays many seeds at random and names the seed and frame of whatever goes wrong.</summary>
internal static partial class SoakCommand
{
    public static Command Create()
    {
        var seeds = Number("--seeds", 200, "How many seeds to play.");
        var frames = Number("--frames", 20_000, "The frames of each seed.");
        var first = Number("--first", 1, "The first seed; with --seeds 1, the one to reproduce.");
        var jobs = Number("--jobs", Environment.ProcessorCount, "How many processes share the seeds.");
        var command = new Command("soak", "Plays at random through every scene and window.")
        {
            seeds,
            frames,
            first,
            jobs,
        };
        command.SetAction(given =>
        {
            var all = Enumerable.Range(given.GetValue(first), Math.Max(given.GetValue(seeds), 1)).ToArray();
            // The share size is rounded up, so there may be fewer shares than jobs but not more:
            // 10 seeds for 4 jobs make shares of 3, 3, 3 and 1, and 5 seeds make only three
            // shares. The lower bounds of 1 keep the range from being empty and the division from
            // being by zero.
            var shares = all.Chunk(Maths.Ceiling((float)all.Length / Math.Max(given.GetValue(jobs), 1))).ToList();
            var length = given.GetValue(frames);
            // A child is started with --jobs 1, gets one share and so plays it here; this is what
            // keeps children from starting children.
            return shares is [var only] ? PlayHere(only, length) : PlayInProcesses(shares, length);
        });
        return command;
    }

    public static Option<int> Number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// These begin and divide the lines that the parent parses, so a place name must not contain
    /// the separator.
    /// </summary>
    private const string ReachedLine = "Reached: ";
    private const string UnreachedLine = "Never reached: ";
    private const string Separator = "; ";

    private static int PlayHere(int[] seeds, int frames)
    {
        var failures = 0;
        // A null from Soak.Play is a pass and is dropped. The query is lazy, so each failure is
        // printed before the next seed is played.
        foreach (var failure in seeds.Select(seed => Soak.Play(seed, frames)).OfType<string>())
        {
            Console.Error.WriteLine(failure);
            failures++;
        }
        // FailedSeeds must match this line exactly, or the parent counts the process as silent.
        Console.WriteLine($"Seeds {seeds[0]} to {seeds[^1]}: {failures} failed.");
        Console.WriteLine(ReachedLine + string.Join(Separator, Soak.Places.Where(place => place.Value).Select(Name)));
        Console.WriteLine(UnreachedLine + Listing(Soak.Places.Where(place => !place.Value).Select(Name)));
        return failures == 0 ? 0 : 1;
    }

    // The game lives in statics, so one process plays one game at a time.
    private static int PlayInProcesses(List<int[]> shares, int frames)
    {
        // Seeds in a share are consecutive, so the first and the length describe it fully: 26 to
        // 50 becomes --first 26 --seeds 25.
        var processes = shares.ConvertAll(share =>
            Twin.Start(
                $"soak --jobs 1 --first {share[0]} --seeds {share.Length} --frames {frames}".Split(' '),
                listening: true
            )
        );
        // Reading starts before the wait, since a child whose output pipe is full would block and
        // never exit.
        var outputs = processes.ConvertAll(process => process.StandardOutput.ReadToEndAsync());
        processes.ForEach(process => process.WaitForExit());
        var lines = outputs.SelectMany(output => output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var (reached, unreached) = (new SortedSet<string>(), new SortedSet<string>());
        var (failedSeeds, reports) = (0, 0);
        foreach (var line in lines)
        {
            // The tally is added up here and, starting with neither prefix, is also echoed below.
            if (FailedSeeds().Match(line) is { Success: true } tally)
                (failedSeeds, reports) = (failedSeeds + int.Parse(tally.Groups[1].Value), reports + 1);
            if (line.StartsWith(ReachedLine, StringComparison.Ordinal))
                reached.UnionWith(Places(line[ReachedLine.Length..]));
            else if (line.StartsWith(UnreachedLine, StringComparison.Ordinal))
                unreached.UnionWith(Places(line[UnreachedLine.Length..].TrimEnd('.')));
            else
                Console.WriteLine(line);
        }
        unreached.ExceptWith(reached);
        // Listing writes this word for an empty list; it is not a place.
        unreached.Remove("none");
        // A process that stopped without its tally has failed seeds that nobody counted.
        var silent = processes.Count - reports;
        Console.WriteLine(
            $"Seeds {shares[0][0]} to {shares[^1][^1]}: {failedSeeds} failed{(silent > 0 ? $", and {silent} processes stopped without a report" : "")}. {reached.Count} scenes, levels and windows reached; never reached: {Listing(unreached)}."
        );
        return processes.TrueForAll(process => process.ExitCode == 0) ? 0 : 1;
    }

    [GeneratedRegex(@"^Seeds \d+ to \d+: (\d+) failed\.$")]
    private static partial Regex FailedSeeds();

    private static string Name(KeyValuePair<string, bool> place) => place.Key;

    private static string Listing(IEnumerable<string> places) => string.Join(Separator, places.DefaultIfEmpty("none"));

    private static IEnumerable<string> Places(string listing) =>
        listing.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
