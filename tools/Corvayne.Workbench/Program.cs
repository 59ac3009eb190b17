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
}
    .Parse(args)
    .Invoke();
