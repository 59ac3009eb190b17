using System.CommandLine;

namespace Corvayne.Workbench;

/// <summary><c>kills</c>: has the system kill a game that does nothing but save, over and over, and counts what is left.</summary>
internal static class KillsCommand
{
    private const int LongestLifeMilliseconds = 150;

    public static Command Create()
    {
        var times = SoakCommand.Number("--times", 200, "How often to kill.");
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kills", "Kills a saving game at random moments.") { times, victim };
        command.SetAction(given =>
            given.GetValue(victim) is { } folder ? SaveForEver(folder) : Kill(given.GetValue(times))
        );
        return command;
    }

    /// <summary>
    /// Prints the gold that it finds, and again after each coin that it has saved. A game that had to set a damaged
    /// file or save aside prints nothing, since a kill must leave every copy whole.
    /// </summary>
    private static int SaveForEver(string folder)
    {
        var game = Scenario
            .NewPlayer()
            .WithHost(host => host with { DataFolder = folder, Clock = TimeProvider.System });
        game.Until(() => SocialManager_Master.saveLoaded).Dispose();
        if (game.LogLines.Where(line => line.Contains("was kept")).ToList() is [_, ..] damage)
        {
            Console.Error.WriteLine(string.Join('\n', damage));
            return 1;
        }
        while (true)
        {
            Console.WriteLine(game.Save.goldQuantity++);
            SocialManager_Master.Instance!.CallEventSaveData();
            game.Step();
        }
    }

    private static int Kill(int times)
    {
        var folder = Directory.CreateTempSubdirectory("corvayne-").FullName;
        var confirmed = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            using var victim = Twin.Start(["kills", "--victim", folder], listening: true);
            var found = int.Parse(victim.StandardOutput.ReadLine() ?? "-1");
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            var stoppedByItself = victim.HasExited;
            victim.Kill();
            if (found - confirmed is not (0 or 1) || stoppedByItself)
            {
                Console.Error.WriteLine(
                    found < 0
                        ? $"Kill {kill}: the game did not come back whole after {confirmed} gold was saved. See {folder}."
                    : stoppedByItself ? $"Kill {kill}: the game stopped before it was killed. See {folder}."
                    : $"Kill {kill}: {confirmed} gold was saved and {found} came back. See {folder}."
                );
                return 1;
            }
            confirmed = victim
                .StandardOutput.ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(int.Parse)
                .Append(found)
                .Max();
        }
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{times} kills amid {confirmed} saves lost nothing.");
        return 0;
    }
}
