namespace Corvayne.Desktop.Tests;

/// <summary>A test that drives a real window. It needs the virtual X display and the xdotool that test.sh provides.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!HasDisplay)
            Skip = "Needs an X display: run ./test.sh.";
    }

    public static bool HasDisplay =>
        OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
}

/// <summary>A table of tests that drive a real window; see <see cref="DisplayFactAttribute"/>.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!DisplayFactAttribute.HasDisplay)
            Skip = "Needs an X display: run ./test.sh.";
    }
}
