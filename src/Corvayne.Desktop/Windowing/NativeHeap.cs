using System.Runtime.InteropServices;

namespace Corvayne.Desktop;

/// <summary>The C library's heap, which holds decoded pictures and, under software OpenGL, the textures too.</summary>
internal static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 1024 * 1024;

    /// <summary>Left alone, glibc learns to keep ever larger freed blocks, and so holds on to every page it ever decoded.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out _)
        )
            _ = mallopt(MappingThresholdOption, LargeBlockBytes);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int option, int value);
}
