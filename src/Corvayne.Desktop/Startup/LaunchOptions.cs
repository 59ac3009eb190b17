/*
 * Turns the command line into a LaunchOptions record and hands it to the play callback. Parsing
 * comes first and starts nothing; the callback runs only when the parsed command is invoked, and
 * its result becomes the exit code.
 */
using System.CommandLine;

namespace Corvayne.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed, bool DeveloperMode)
{
    private const int UsageError = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet; DataFolder
    /// creates what is missing.
    /// </summary>
    private static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    /// <summary>Plays with the options given, or prints the help or what is wrong with them. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept.",
            HelpName = "DIR",
        };
        // Nullable, so that a seed left out differs from a seed of 0: the first draws a random
        // one, the second is kept.
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeatable.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var developer = new Option<bool>("--dev") { Description = "Turns developer mode on." };
        var command = new RootCommand("Corvayne: outrun the dragon.") { dataFolder, seed, developer };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(dataFolder) ?? UsualDataFolder,
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(developer)
                )
            )
        );

        var parsed = command.Parse(args);
        // Only the first error is told, and the game is not started. Exit code 2 sets a mistyped
        // command apart from the 1 of a failed launch.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();
        Console.Error.WriteLine($"{GameWindow.Title}: {parsed.Errors[0].Message} See --help.");
        return UsageError;
    }

    /// <summary>
    /// Accepts negative numbers too. Text or a number outside the range of int, such as 3000000000,
    /// becomes a parse error that Run prints.
    /// </summary>
    private static int? ParseSeed(System.CommandLine.Parsing.ArgumentResult given)
    {
        if (int.TryParse(given.Tokens[0].Value, out var seed))
            return seed;
        given.AddError($"--seed takes a whole number, not '{given.Tokens[0].Value}'.");
        return null;
    }
}
