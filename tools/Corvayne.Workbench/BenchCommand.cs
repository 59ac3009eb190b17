using System.CommandLine;

namespace Corvayne.Workbench;

/// <summary><c>bench</c>: measures the budgets and ends with one line of JSON.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var seconds = new Option<int>("--seconds")
        {
            Description = "Game time to play without a window.",
            DefaultValueFactory = _ => 600,
        };
        var command = new Command("bench", "Measures speed and memory.") { seconds };
        command.SetAction(given =>
        {
            using var game = IdleScene.Start();
            var bench = new Bench(() => game.Step());
            bench.MeasureHeadless(Math.Max(given.GetValue(seconds), 1));
            bench.MeasureInWindow();
            Console.WriteLine(bench.Results.ToJsonString());
        });
        return command;
    }
}
