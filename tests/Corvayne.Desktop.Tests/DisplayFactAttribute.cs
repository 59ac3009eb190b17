namespace Corvayne.Desktop.Tests;

/// <summary>A test that drives a real window. It needs the virtual X display and the xdotool that test.sh provides.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display: run ./test.sh.";
    }
}
