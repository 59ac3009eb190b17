using System.CommandLine;
using Corvayne.Workbench;

return new RootCommand("Checks, pictures and measures Corvayne.") { CheckCommand.Create(), ShotsCommand.Create() }
    .Parse(args)
    .Invoke();
