using Microsoft.Win32.SafeHandles;

namespace Corvayne.Desktop;

/// <summary>A data folder that is known to be writable and that no other running game uses.</summary>
internal sealed class DataFolder : IDisposable
{
    public const string InUse = "Launch/Running";
    private const string Unwritable = "Launch/Unwritable";

    public const string LockName = "lock";

    private readonly SafeFileHandle claim;
    private readonly List<string> notes = [];

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotWrite(path, error);
        }

        var lockPath = Path.Combine(FullPath, LockName);
        try
        {
            claim = Claim(lockPath);
        }
        catch (Exception error) when (PlainFile.IsHeld(error))
        {
            throw new LaunchException($"The game is already running on the data folder '{path}'.", error, InUse, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(path, error);
        }
    }

    public string FullPath { get; }

    /// <summary>What was found and mended on the way in, for the log, which opens only once the folder is known.</summary>
    public IReadOnlyList<string> Notes => notes;

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// Holds the lock, which the system lets go of when the process ends, however it ends. A link or a folder at its
    /// name is no sign of another game: it is moved aside as itself, and the lock is made anew.
    /// </summary>
    private SafeFileHandle Claim(string path)
    {
        try
        {
            return PlainFile.OpenToHold(path);
        }
        catch (NotPlainFileException error)
        {
            notes.Add(
                $"The lock {path} could not be used, {error.What}; that was kept as {PlainFile.MoveAside(path)}."
            );
            return PlainFile.OpenToHold(path);
        }
    }

    private static LaunchException CannotWrite(string path, Exception error) =>
        new(
            $"The data folder '{path}' cannot be written: {FileTrouble.InEnglish(error)}.",
            error,
            Unwritable,
            path,
            (object?)FileTrouble.Of(error) ?? FileTrouble.InEnglish(error)
        );
}
