using System.ComponentModel;
using System.Diagnostics;

namespace Corvayne.Desktop.Tests;

/// <summary>A program that the tests run to its end to prepare the machine.</summary>
internal static class Command
{
    private const int NoSuchFile = 2;

    /// <summary>
    /// Runs a command line and gives its exit code and what it wrote to its error output. A program that is not there
    /// exits with 127, as in a shell.
    /// </summary>
    public static (int ExitCode, string Errors) Run(params string[] line)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(line[0], line[1..]) { RedirectStandardError = true }
            )!;
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, errors.Trim());
        }
        catch (Win32Exception error) when (error.NativeErrorCode == NoSuchFile)
        {
            return (127, $"{line[0]}: command not found");
        }
    }
}
