/*
 * Turns run records into the lines of a text table, made as they are enumerated. A row pairs a
 * name with a function that makes one cell from the runs of a stage, so another row is just
 * another entry in the list. Below the table come how the runs of each stage ended, and how many
 * runs the players needed before equipment and the ranks. The runs of a seed must come in playing
 * order, since its first run and those counts go by position.
 */
using System.Globalization;
using Runs = System.Collections.Generic.IEnumerable<Corvayne.Harness.RunRecord>;

namespace Corvayne.Workbench;

/// <summary>Sums up the runs of several campaigns: a column for each stage of the game, with means and ranges.</summary>
internal static class CampaignTable
{
    private const int Width = 19;

    private static readonly IReadOnlyList<(string Name, Func<Runs, string> Cell)> Rows =
    [
        ("runs a player", runs => Spread(runs.CountBy(run => run.Seed).Select(player => (float)player.Value))),
        ("seconds", runs => Spread(runs.Select(run => run.Seconds))),
        ("miles", runs => Spread(runs.Select(run => (float)run.Miles))),
        ("longest unhurt", runs => Spread(runs.Select(run => (float)run.LongestUnhurt))),
        ("gold", runs => Spread(runs.Select(run => (float)run.Gold))),
        ("grades worn", runs => Spread(runs.Select(run => (float)run.Gear))),
        ("chests, keys", runs => Means(runs, run => run.Chests, run => run.Keys)),
        ("burnt at a chest", runs => Share(runs.Sum(run => run.ChestsBurnt), runs.Sum(run => run.Chests))),
        ("burns, trap blows", runs => Means(runs, run => run.Burns, run => run.TrapBlows)),
        ("herbs, potions", runs => Means(runs, run => run.Herbs, run => run.PotionsDrunk)),
        ("wisp, vine, obelisk", runs => Means(runs, run => run.Wisps, run => run.Vines, run => run.Obelisks)),
    ];

    public static IEnumerable<string> Lines(List<RunRecord> runs)
    {
        var players = runs.GroupBy(run => run.Seed).ToList();
        // A player's first run counts twice, in its own column and in that of its level or rank
        // stage. The other columns stand in the order in which their stages first appear among the
        // runs.
        List<(string Name, Runs Runs)> stages =
        [
            ("first run", players.Select(player => player.First())),
            .. runs.GroupBy(run => run.IsEncore ? "for rank" : $"level {run.Level}")
                .Select(stage => (stage.Key, (Runs)stage)),
        ];
        yield return Line($"{players.Count} players", stages.Select(stage => stage.Name));
        // Without players the rows are left out, since the mean of an empty "first run" column
        // would throw.
        foreach (var (name, cell) in players is [] ? [] : Rows)
            yield return Line(name, stages.Select(stage => cell(stage.Runs)));

        yield return "";
        foreach (var (name, stage) in stages)
            yield return Line($"{name} ends", [Ends(stage)]);

        yield return "";
        yield return "Runs before";
        yield return Line("equipment", [RunsBefore(players, run => run.Gear > 0)]);
        foreach (var rank in Enum.GetValues<Rank>()[1..])
            yield return Line($"{rank}", [RunsBefore(players, run => run.Rank >= rank)]);
    }

    /// <summary>
    /// A cell longer than the width is not cut, but pushes the later columns to the right.
    /// </summary>
    private static string Line(string name, IEnumerable<string> cells) =>
        string.Concat(cells.Prepend(name).Select(cell => cell.PadRight(Width) + ' ')).TrimEnd();

    private static string Ends(Runs runs) =>
        string.Join(
            ", ",
            runs.CountBy(run => run.Death ?? "crossing")
                .OrderByDescending(end => end.Value)
                .Select(end => $"{end.Key} {Share(end.Value, runs.Count())}")
        );

    /// <summary>
    /// If a player's third run is the first to meet the condition, this counts 2. A player who
    /// never meets it counts with all of their runs.
    /// </summary>
    private static string RunsBefore(IEnumerable<Runs> players, Func<RunRecord, bool> reached) =>
        Spread(players.Select(player => (float)player.TakeWhile(run => !reached(run)).Count()));

    private static string Spread(IEnumerable<float> values) =>
        values.Any() ? $"{Number(values.Average())} ({values.Min():0}-{values.Max():0})" : "-";

    private static string Means(Runs runs, params Func<RunRecord, int>[] counts) =>
        string.Join(", ", counts.Select(count => Number(runs.Average(count))));

    /// <summary>
    /// The division rounds down, so 1 of 3 gives 33% and the shares of a stage may add up to less
    /// than 100. A whole of 0 is divided as 1.
    /// </summary>
    private static string Share(int part, int whole) => $"{100 * part / Math.Max(whole, 1)}%";

    private static string Number(double value) =>
        value.ToString(value < 30 ? "0.0" : "0", CultureInfo.InvariantCulture);
}
