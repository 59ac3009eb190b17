/*
 * Runs the content check, writes the faults to the error stream and a summary to standard output,
 * and exits with 1 if there are any, so that a script can stop on it.
 */
using System.CommandLine;

namespace Corvayne.Workbench;

/// <summary><c>check</c>: lists what is wrong with the content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Finds broken content without opening a window.");
        command.SetAction(_ =>
        {
            var faults = ContentCheck.Faults();
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine(
                faults.Count == 0 ? "The content is sound." : $"The content has {faults.Count} fault(s)."
            );
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
