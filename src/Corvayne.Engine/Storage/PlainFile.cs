using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Corvayne.Engine;

/// <summary>
/// Opens the game's own files as themselves: a link at a file's name is refused by the open itself, never followed, so
/// that nothing the game reads or writes can lead out of its folder, and no check can go stale before the open.
/// </summary>
public static class PlainFile
{
    /// <summary>For reading, or null when nothing stands at the name. Waits for no program that holds the file.</summary>
    /// <exception cref="NotPlainFileException">A link, a folder or another kind of thing stands at the name.</exception>
    public static SafeFileHandle? OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path, Win32.GenericRead, Win32.ShareRead | Win32.ShareDelete, Win32.OpenExisting);
        // Not blocking: a pipe at the name gives no bytes at once, rather than keeping the game waiting for a writer.
        var handle = OpenOnUnix(path, Posix.ReadOnly | Posix.NonBlocking);
        if (handle is not null)
            Lock(handle, path, Posix.LockShared);
        return handle;
    }

    /// <summary>For appending, created when missing.</summary>
    /// <exception cref="NotPlainFileException">A link, a folder or another kind of thing stands at the name.</exception>
    public static SafeFileHandle OpenToAppend(string path) =>
        OperatingSystem.IsWindows()
            ? OpenOnWindows(path, Win32.AppendData, Win32.ShareRead | Win32.ShareDelete, Win32.OpenAlways)!
            : OpenOnUnix(path, Posix.WriteOnly | Posix.Append | Posix.Create)!;

    /// <summary>For reading and writing, created when missing, and held against every other opener until closed.</summary>
    /// <exception cref="IOException">Another program holds it (<see cref="IsHeld"/>), or the system refused.</exception>
    /// <exception cref="NotPlainFileException">A link, a folder or another kind of thing stands at the name.</exception>
    public static SafeFileHandle OpenToHold(string path)
    {
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path, Win32.GenericRead | Win32.GenericWrite, 0, Win32.OpenAlways)!;
        var handle = OpenOnUnix(path, Posix.ReadWrite | Posix.Create)!;
        Lock(handle, path, Posix.LockExclusive);
        return handle;
    }

    /// <summary>The whole text of a file that was opened to read, which it closes.</summary>
    public static string ReadAllText(SafeFileHandle handle)
    {
        using var stream = new FileStream(handle, FileAccess.Read);
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Something stands at the name: a file, a folder, or a link, also one that leads nowhere.</summary>
    public static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>A link (whatever it leads to) or a folder stands at the name, where the game keeps a file.</summary>
    public static bool IsLinkOrFolder(string path) =>
        new FileInfo(path).LinkTarget is not null || Directory.Exists(path);

    /// <summary>
    /// Moves what stands at the name out of the way, as itself (a link is moved, never what it leads to), to the first
    /// free name of the form "name.damaged-N", and gives that name.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be moved.</exception>
    public static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Stands(name));
        if (!OperatingSystem.IsWindows())
        {
            if (Posix.Rename(path, aside) != 0)
                throw Posix.Error(Marshal.GetLastPInvokeError(), path);
        }
        else if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Moves a file to a name in its place, replacing whatever stood there: a link at the new name is replaced, never
    /// followed.
    /// </summary>
    public static void MoveOver(string path, string destination)
    {
        if (OperatingSystem.IsWindows())
            File.Move(path, destination, overwrite: true);
        else if (Posix.Rename(path, destination) != 0)
            throw Posix.Error(Marshal.GetLastPInvokeError(), path);
    }

    /// <summary>Another program holds the file: on Windows a sharing violation, elsewhere a lock of its own.</summary>
    public static bool IsHeld(Exception error) =>
        error is IOException { HResult: var code }
        && (
            OperatingSystem.IsWindows()
                ? code == Win32.Result(Win32.SharingViolation) || code == Win32.Result(Win32.LockViolation)
                : code == Posix.WouldBlock
        );

    /// <summary>The open or read failed for a reason that may soon pass: a holder, too many open files, a signal.</summary>
    public static bool MayPass(Exception error) =>
        IsHeld(error)
        || error is IOException { HResult: var code }
            && (
                OperatingSystem.IsWindows()
                    ? code == Win32.Result(Win32.TooManyOpenFiles)
                    : code is Posix.Interrupted or Posix.TooManyOpenFiles or Posix.TooManyOpenFilesInSystem
            );

    private static SafeFileHandle? OpenOnUnix(string path, int flags)
    {
        var create = (flags & Posix.Create) != 0;
        flags &= ~Posix.Create;
        while (true)
        {
            var descriptor = Posix.Open(path, flags | Posix.NoFollow | Posix.CloseOnExec, 0);
            if (descriptor >= 0)
                return Checked(new SafeFileHandle(descriptor, ownsHandle: true), path);
            var error = Marshal.GetLastPInvokeError();
            if (error == Posix.Interrupted)
                continue;
            if (error == Posix.TooManyLinks)
                throw new NotPlainFileException(path, "a link is in its place");
            if (error == Posix.IsAFolder)
                throw new NotPlainFileException(path, "a folder is in its place");
            if (error is not (Posix.NoSuchFile or Posix.NotAFolder))
                throw Posix.Error(error, path);
            if (!create)
                return null;
            // The framework creates it with the usual mode; creating only what is not there, it follows no link either.
            // The open above, which follows none, then takes it.
            try
            {
                new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }
            catch (IOException) when (Stands(path))
            {
                // Another game made it first, or a link was put there: the open tells which.
            }
        }
    }

    private static SafeFileHandle? OpenOnWindows(string path, uint access, uint share, uint disposition)
    {
        var handle = Win32.Open(path, access, share, disposition);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            if (error is Win32.FileNotFound or Win32.PathNotFound && disposition == Win32.OpenExisting)
                return null;
            throw Win32.Error(error, path);
        }
        return Checked(handle, path);
    }

    private static SafeFileHandle Checked(SafeFileHandle handle, string path)
    {
        var attributes = File.GetAttributes(handle);
        if ((attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == 0)
            return handle;
        handle.Dispose();
        throw new NotPlainFileException(
            path,
            attributes.HasFlag(FileAttributes.ReparsePoint) ? "a link is in its place" : "a folder is in its place"
        );
    }

    /// <summary>
    /// Takes a lock of the kind that the framework's own exclusive opens take, so that each sees the other. Only a lock
    /// that another holds stops the open: as in the framework, a file system that keeps no locks opens all the same.
    /// </summary>
    private static void Lock(SafeFileHandle handle, string path, int kind)
    {
        if (Posix.Flock((int)handle.DangerousGetHandle(), kind | Posix.LockWithoutWaiting) == 0)
            return;
        var error = Marshal.GetLastPInvokeError();
        if (error != Posix.WouldBlock)
            return;
        handle.Dispose();
        throw Posix.Error(error, path);
    }
}
