using System.ComponentModel;
using System.Diagnostics;

namespace Corvayne.Desktop;

/// <summary>Hands an address to the system's opener as one argument, so that no shell ever reads it as a command.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        try
        {
            using var opener = Process.Start(OpenerOf(address.AbsoluteUri));
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {address}.", error);
            return false;
        }
    }

    private static ProcessStartInfo OpenerOf(string address) =>
        OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
}
