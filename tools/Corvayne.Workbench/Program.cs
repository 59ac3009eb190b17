/*
 * Gathers the subcommands under one root, parses the arguments and returns the chosen command's
 * result as the exit code of the process.
 */
using System.CommandLine;
using Corvayne.Workbench;

return new RootCommand("Checks, pictures and measures Corvayne.")
{
    CheckCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    KillsCommand.Create(),
    CampaignCommand.Create(),
    SoundCommand.Create(),
    ListenCommand.Create(),
    CutsCommand.Create(),
    PressesCommand.Create(),
    LatencyCommand.Create(),
}
    .Parse(args)
    .Invoke();
