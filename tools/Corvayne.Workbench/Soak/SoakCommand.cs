using System.CommandLine;

namespace Corvayne.Workbench;

/// <summary><c>soak</c>: plays many seeds at random and names the seed and frame of whatever goes wrong.</summary>
internal static class SoakCommand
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
            var shares = all.Chunk(Maths.Ceiling((float)all.Length / Math.Max(given.GetValue(jobs), 1))).ToList();
            var length = given.GetValue(frames);
            return shares is [var only] ? PlayHere(only, length) : PlayInProcesses(shares, length);
        });
        return command;
    }

    public static Option<int> Number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int PlayHere(int[] seeds, int frames)
    {
        var failures = 0;
        foreach (var failure in seeds.Select(seed => Soak.Play(seed, frames)).OfType<string>())
        {
            Console.Error.WriteLine(failure);
            failures++;
        }
        var unopened = Soak.Windows.Where(window => !window.Value).Select(window => window.Key);
        Console.WriteLine(
            $"Seeds {seeds[0]} to {seeds[^1]}: {failures} failed. Windows never opened: {string.Join(", ", unopened.DefaultIfEmpty("none"))}."
        );
        return failures == 0 ? 0 : 1;
    }

    // The game lives in statics, so one process plays one game at a time.
    private static int PlayInProcesses(List<int[]> shares, int frames)
    {
        var processes = shares.ConvertAll(share =>
            Twin.Start($"soak --jobs 1 --first {share[0]} --seeds {share.Length} --frames {frames}".Split(' '))
        );
        processes.ForEach(process => process.WaitForExit());
        return processes.TrueForAll(process => process.ExitCode == 0) ? 0 : 1;
    }
}
