using System.Runtime.InteropServices;

namespace Corvayne.Desktop;

/// <summary>Keeps ALSA from filling the terminal with complaints on a machine that has no sound card.</summary>
internal static unsafe class LinuxSoundLog
{
    public static void Silence()
    {
        // The library stays loaded, so that the device finds the same copy with the handler in place.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
