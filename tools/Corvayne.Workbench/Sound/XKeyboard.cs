using System.Runtime.InteropServices;

namespace Corvayne.Workbench;

/// <summary>Presses keys on an X display through its test extension, as a keyboard would.</summary>
internal sealed class XKeyboard : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    private readonly IntPtr display;

    private XKeyboard(IntPtr display) => this.display = display;

    /// <summary>The display that DISPLAY names, or null when it cannot be opened or has no test extension.</summary>
    public static XKeyboard? Open()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
            return null;
        if (XTestQueryExtension(display, out _, out _, out _, out _))
            return new XKeyboard(display);
        XCloseDisplay(display);
        return null;
    }

    /// <summary>The key code of a key symbol, such as 0x20 for Space.</summary>
    public byte Code(ulong symbol) => XKeysymToKeycode(display, symbol);

    /// <summary>Sends the key's press or release to the server at once.</summary>
    public void Send(byte code, bool down)
    {
        XTestFakeKeyEvent(display, code, down, 0);
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport(X11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(X11)]
    private static extern byte XKeysymToKeycode(IntPtr display, ulong symbol);

    [DllImport(X11)]
    private static extern int XFlush(IntPtr display);

    [DllImport(XTest)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XTestQueryExtension(
        IntPtr display,
        out int eventBase,
        out int errorBase,
        out int major,
        out int minor
    );

    [DllImport(XTest)]
    private static extern int XTestFakeKeyEvent(
        IntPtr display,
        uint code,
        [MarshalAs(UnmanagedType.Bool)] bool down,
        ulong delay
    );
}
