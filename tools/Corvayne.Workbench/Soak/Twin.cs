/*
 * Starts the workbench's own assembly again through dotnet, as a separate process.
 */
using System.Diagnostics;

namespace Corvayne.Workbench;

/// <summary>Another process of the workbench.</summary>
internal static class Twin
{
    /// <summary>
    /// With listening, the caller has to read the output, or a full pipe blocks the child.
    /// </summary>
    public static Process Start(string[] arguments, bool listening = false) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Twin).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = listening,
            }
        )!;
}
