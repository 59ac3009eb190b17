using System.Diagnostics;

namespace Corvayne.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("corvayne-").FullName;
    private readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    [DisplayFact]
    public void The_game_starts_keeps_its_folder_to_itself_takes_input_and_closes_cleanly()
    {
        var game = Start(["--data-dir", folder, "--seed", "7", "--dev"]);
        var window = Desk.FindWindow();
        AssertFails(Start(["--data-dir", folder]), "already running");
        Desk.Do(
            $"windowfocus {window} mousemove --window {window} 900 400 click 1 key space windowsize {window} 1920 1080"
        );
        Desk.Close(window);

        Assert.Equal((0, ""), Finish(game));
        var log = File.ReadAllText(Path.Combine(folder, "corvayne.log"));
        Assert.All(["seed 7", "has loaded", "has closed"], line => Assert.Contains(line, log));
        Assert.DoesNotContain("[ERR]", log);
    }

    [Theory]
    [InlineData("--sideways", "--sideways")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir Corvayne.dll/saves", "cannot be written")]
    public void A_bad_option_is_explained(string options, string reason) =>
        AssertFails(Start(options.Split(' ')), reason);

    [DisplayFact]
    public void A_missing_or_dead_display_is_explained()
    {
        AssertFails(Start(["--data-dir", folder], display: ""), "no display");
        AssertFails(Start(["--data-dir", folder], display: ":4242"), "no display");
    }

    [DisplayFact]
    public void A_broken_content_file_is_named()
    {
        var copy = Path.Combine(folder, "game");
        using (var copying = Process.Start("cp", ["-r", AppContext.BaseDirectory, copy]))
            copying.WaitForExit();
        File.WriteAllText(Path.Combine(copy, "content/locales/en/common.json"), "{ \"unfinished\": ");

        AssertFails(Start(["--data-dir", folder], copy), "content/locales/en/common.json");
    }

    private static (int ExitCode, string Errors) Finish(Process game)
    {
        var errors = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(Desk.Patience), "The game is still running.");
        return (game.ExitCode, errors.Result.Trim());
    }

    private static void AssertFails(Process game, string reason)
    {
        var (exitCode, errors) = Finish(game);
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    private Process Start(string[] options, string? home = null, string? display = null)
    {
        var start = new ProcessStartInfo("dotnet", ["Corvayne.dll", .. options])
        {
            WorkingDirectory = home ?? AppContext.BaseDirectory,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
