/*
 * Plays a range of seeds and prints their runs, as a table or as a line of JSON each. A single
 * seed is played in this process; several are each handed to a child process that runs this same
 * command with one seed and --raw, and whose lines are read back into records. The exit code
 * carries whether the players finished, from child to parent and on to the caller.
 */
using System.CommandLine;
using System.Text.Json;

namespace Corvayne.Workbench;

/// <summary><c>campaign</c>: plays the whole game on several seeds and tells how it is balanced.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seeds = SoakCommand.Number("--seeds", 8, "How many players.");
        var first = SoakCommand.Number("--first", 1, "The first seed; with --seeds 1, the one to reproduce.");
        var jobs = SoakCommand.Number("--jobs", Environment.ProcessorCount, "How many play at a time.");
        var raw = new Option<bool>("--raw")
        {
            Description = "Prints a line of JSON for each run in place of the table.",
        };
        var command = new Command("campaign", "Plays from the first start to the last crossing and the top rank.")
        {
            seeds,
            first,
            jobs,
            raw,
        };
        command.SetAction(given =>
        {
            var all = Enumerable.Range(given.GetValue(first), Math.Max(given.GetValue(seeds), 1)).ToArray();
            // The single seed ends the recursion: a child is given --seeds 1, so it plays and
            // starts no process of its own. AsOrdered keeps the players in the order of their
            // seeds, whichever finishes first.
            var players = all is [var only]
                ? [PlayHere(only)]
                : all.AsParallel()
                    .AsOrdered()
                    .WithDegreeOfParallelism(Math.Max(given.GetValue(jobs), 1))
                    .Select(PlayInProcess)
                    .ToList();
            var runs = players.SelectMany(player => player.Runs).ToList();
            foreach (
                var line in given.GetValue(raw)
                    ? runs.Select(run => JsonSerializer.Serialize(run))
                    : CampaignTable.Lines(runs)
            )
                Console.WriteLine(line);
            return players.TrueForAll(player => player.Finished) ? 0 : 1;
        });
        return command;
    }

    private static (List<RunRecord> Runs, bool Finished) PlayHere(int seed)
    {
        using var campaign = new Campaign(seed);
        try
        {
            return (campaign.PlayToTheEnd().PlayOnTo(Rank.Platinum).Runs, true);
        }
        catch (ScenarioException failure)
        {
            Console.Error.WriteLine($"Seed {seed}, run {campaign.Runs.Count + 1}: {failure.Message}");
            // The runs recorded up to the failure are still printed, and false becomes exit code
            // 1.
            return (campaign.Runs, false);
        }
    }

    // The game lives in statics, so one process plays one game at a time.
    private static (List<RunRecord> Runs, bool Finished) PlayInProcess(int seed)
    {
        using var process = Twin.Start($"campaign --raw --seeds 1 --first {seed}".Split(' '), listening: true);
        // The output is read to its end before the wait: a child blocked on a full pipe would
        // never exit.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return ([.. lines.Select(line => JsonSerializer.Deserialize<RunRecord>(line)!)], process.ExitCode == 0);
    }
}
