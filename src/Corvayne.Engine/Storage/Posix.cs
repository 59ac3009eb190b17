using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>The few calls of the C library that the framework gives no way to make: opening without following a link.</summary>
/// <remarks>Flags and error numbers differ between Linux (by processor) and the BSDs, macOS among them.</remarks>
internal static class Posix
{
    private const string Library = "libc";

    private static readonly bool IsLinux = OperatingSystem.IsLinux();
    private static readonly bool IsArmOrPower =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le;

    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int ReadWrite = 2;
    public static readonly int Create = IsLinux ? 0x40 : 0x200;
    public static readonly int Append = IsLinux ? 0x400 : 0x8;
    public static readonly int NonBlocking = IsLinux ? 0x800 : 0x4;
    public static readonly int NoFollow = IsLinux ? (IsArmOrPower ? 0x8000 : 0x20000) : 0x100;
    public static readonly int CloseOnExec = IsLinux ? 0x80000 : 0x1000000;

    public const int LockShared = 1;
    public const int LockExclusive = 2;
    public const int LockWithoutWaiting = 4;

    public const int NotPermitted = 1;
    public const int NoSuchFile = 2;
    public const int Interrupted = 4;
    public const int AccessDenied = 13;
    public const int NotAFolder = 20;
    public const int IsAFolder = 21;
    public const int TooManyOpenFilesInSystem = 23;
    public const int TooManyOpenFiles = 24;
    public static readonly int WouldBlock = IsLinux ? 11 : 35;
    public static readonly int TooManyLinks = IsLinux ? 40 : 62;

    /// <summary>Never asked to create, so that the mode, which the call takes as a variadic argument, is never needed.</summary>
    [DllImport(Library, EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(Library, EntryPoint = "flock", SetLastError = true)]
    public static extern int Flock(int descriptor, int operation);

    [DllImport(Library, EntryPoint = "rename", SetLastError = true)]
    public static extern int Rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to
    );

    /// <summary>The exception that the framework would throw for this error number.</summary>
    public static Exception Error(int number, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(number)}: '{path}'";
        return number switch
        {
            AccessDenied or NotPermitted => new UnauthorizedAccessException(message),
            NoSuchFile => new FileNotFoundException(message, path),
            _ => new IOException(message, number),
        };
    }
}
