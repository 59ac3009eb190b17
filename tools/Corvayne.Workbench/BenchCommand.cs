/*
 * Takes one bot run through both measurements, without a window and then in one, and prints the
 * collected results as JSON. Both share the run, so the second goes on from where the first left
 * it.
 */
using System.CommandLine;

namespace Corvayne.Workbench;

/// <summary><c>bench</c>: measures the budgets and ends with one line of JSON.</summary>
internal static class BenchCommand
{
    private const int FullLength = 600;

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds")
        {
            Description = "Game time to play without a window. Under 600, growth is not measured.",
            DefaultValueFactory = _ => FullLength,
        };
        var command = new Command("bench", "Measures speed and memory.") { seconds };
        command.SetAction(given =>
        {
            using var run = new BenchRun();
            var bench = new Bench(run);
            // Less than a second is raised to one, so that there are frames to take a median of.
            bench.MeasureHeadless(
                Math.Max(given.GetValue(seconds), 1),
                withGrowth: given.GetValue(seconds) >= FullLength
            );
            bench.MeasureInWindow();
            Console.WriteLine(bench.Results.ToJsonString());
        });
        return command;
    }
}
