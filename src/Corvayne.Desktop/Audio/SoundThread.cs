using System.Runtime.InteropServices;

namespace Corvayne.Desktop;

/// <summary>The standing of the thread that feeds a real device.</summary>
internal static class SoundThread
{
    /// <summary>
    /// Asks the system to run this thread before the others of the machine where the player may: on a busy machine a
    /// thread of ordinary standing is kept waiting now and then for longer than the device holds. Where it may not, the
    /// thread runs as it is.
    /// </summary>
    public static void KeepAhead()
    {
        // On Linux a nice value is a thread's own, and the process that 0 names is the calling thread. Asking by the
        // thread's id instead would need a call that the C libraries of some supported systems lack.
        if (OperatingSystem.IsLinux())
            SetPriority(0, 0, -10);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);
}
