using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvayne.Desktop.Tests;

/// <summary>The X display from outside, as a player and a window manager use it.</summary>
internal static class Desk
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Poll = TimeSpan.FromSeconds(0.1);

    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WholePixels = 2;

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public static string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(Patience))
            tool.Kill();
        Assert.Equal(0, tool.ExitCode);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Waits for the game's window, or one of another title, to appear.</summary>
    public static nint FindWindow(string title = GameWindow.Title) =>
        nint.Parse(Do($"search --sync --onlyvisible --name \"^{title}$\"").Split('\n')[0]);

    /// <summary>Waits, as long as <see cref="Patience"/> allows, for another process to bring something about.</summary>
    public static void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Still not, after {Patience}: {what}");
            Thread.Sleep(Poll);
        }
    }

    /// <summary>Does what the close button does.</summary>
    public static void Close(nint window)
    {
        var display = XOpenDisplay(0);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>The colour, as 0xRRGGBB, that a window shows at a pixel counted from its top left.</summary>
    public static int ColorAt(nint window, int x, int y)
    {
        var display = XOpenDisplay(0);
        var image = XGetImage(display, window, x, y, 1, 1, -1, WholePixels);
        var color = (int)XGetPixel(image, 0, 0) & 0xFFFFFF;
        XDestroyImage(image);
        XCloseDisplay(display);
        return color;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int width,
        int height,
        nint planes,
        int format
    );

    [DllImport(X11)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern void XDestroyImage(nint image);
}
