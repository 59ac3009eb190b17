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

    /// <summary>Prints the gold that it finds, and again after each coin that it has saved.</summary>
    private static int SaveForEver(string folder)
    {
        var game = Scenario
            .NewPlayer()
            .WithHost(host => host with { DataFolder = folder, Clock = TimeProvider.System });
        game.Until(() => SocialManager_Master.saveLoaded).Dispose();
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
            victim.Kill();
            if (found - confirmed is not (0 or 1))
            {
                Console.Error.WriteLine(
                    $"Kill {kill}: {confirmed} gold was saved and {found} came back. See {folder}."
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
