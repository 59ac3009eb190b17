using System.Runtime.InteropServices;

namespace Corvayne.Desktop;

/// <summary>Asks whether there is a display before Raylib does, which would crash the process on finding none.</summary>
internal static class Display
{
    private const string X11 = "libX11.so.6";

    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !CanConnect())
            throw new LaunchException("There is no display to open a window on. Is DISPLAY set to a running X server?");
    }

    // The connection stays open: a bare X server resets itself when its last client leaves.
    private static bool CanConnect() => NativeLibrary.TryLoad(X11, out _) && XOpenDisplay(0) != 0;

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);
}
