using System.Runtime.CompilerServices;

namespace Corvayne.Desktop.Tests;

/// <summary>
/// A test that drives a real window. It needs the virtual X display and the xdotool that test.sh provides, and is
/// skipped, with the reason, where the machine cannot make what else it needs.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute(
        Needs needs = Needs.Nothing,
        [CallerFilePath] string file = "",
        [CallerMemberName] string test = ""
    )
    {
        Skip = Lacking(needs);
        // At its usual verbosity the runner names a skipped test without its reason: the name carries it, so that
        // whoever runs the tests hears what his machine lacks.
        if (Skip is not null && needs != Needs.Nothing)
            DisplayName = $"{typeof(Needs).Namespace}.{Path.GetFileNameWithoutExtension(file)}.{test}, skipped: {Skip}";
    }

    public static bool HasDisplay =>
        OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Why a test that drives a real window cannot run here, or null if it can.</summary>
    internal static string? Lacking(Needs needs)
    {
        if (!OperatingSystem.IsLinux() || !HasDisplay)
            return "Needs an X display: run ./test.sh.";
        return needs switch
        {
            Needs.FullDisk => FullDisk.Lacking,
            Needs.FixedFolder => FixedFolder.Lacking,
            _ => null,
        };
    }
}

/// <summary>A table of tests that drive a real window; see <see cref="DisplayFactAttribute"/>.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = DisplayFactAttribute.Lacking(Needs.Nothing);
}
