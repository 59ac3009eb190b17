/*
 * Opens files for PlainFile through kernel32 and turns Windows error numbers into the exceptions
 * that the framework uses. Open gives back a handle even when it fails, so the caller must test
 * IsInvalid, read the last error before another call can replace it, and pass that number to
 * Error. Result makes the codes that Error puts into an exception and that PlainFile later
 * compares.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvayne.Engine;

/// <summary>Opening a file on Windows as itself: a link (a reparse point) is opened, never what it leads to.</summary>
internal static class Win32
{
    public const uint GenericRead = 0x80000000;
    public const uint GenericWrite = 0x40000000;
    public const uint AppendData = 0x4;
    public const uint ShareRead = 0x1;
    public const uint ShareDelete = 0x4;
    public const uint OpenExisting = 3;
    public const uint OpenAlways = 4;

    private const uint OpenReparsePoint = 0x00200000;
    /// <summary>
    /// Without this flag Windows refuses to open a folder at all, and PlainFile could not see from
    /// the handle's attributes that one stands there.
    /// </summary>
    private const uint BackupSemantics = 0x02000000;

    public const int FileNotFound = 2;
    public const int PathNotFound = 3;
    public const int TooManyOpenFiles = 4;
    public const int AccessDenied = 5;
    public const int SharingViolation = 32;
    public const int LockViolation = 33;

    public static SafeFileHandle Open(string path, uint access, uint share, uint disposition) =>
        CreateFile(path, access, share, 0, disposition, OpenReparsePoint | BackupSemantics, 0);

    /// <summary>The HRESULT that the framework gives a system error.</summary>
    public static int Result(int error) => unchecked((int)0x80070000) | error;

    /// <summary>
    /// Numbers without an exception type of their own keep their code: 32 becomes HResult
    /// 0x80070020, by which PlainFile.IsHeld knows a sharing violation.
    /// </summary>
    public static Exception Error(int number, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(number)}: '{path}'";
        return number switch
        {
            AccessDenied => new UnauthorizedAccessException(message),
            FileNotFound or PathNotFound => new FileNotFoundException(message, path),
            _ => new IOException(message, Result(number)),
        };
    }

    [DllImport("kernel32", EntryPoint = "CreateFileW", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern SafeFileHandle CreateFile(
        string path,
        uint access,
        uint share,
        nint security,
        uint disposition,
        uint flags,
        nint template
    );
}
