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
        RemoveDrafts();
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

    /// <summary>
    /// Removes the drafts that a game killed as it saved left beside its files, now that no other game can be writing
    /// them. Each file would remove its own when it is next read, but some are read only now and then.
    /// </summary>
    private void RemoveDrafts()
    {
        try
        {
            // Never through a link, which could lead anywhere; the services keep their files one folder down.
            var within = new EnumerationOptions
            {
                RecurseSubdirectories = true,
                MaxRecursionDepth = 1,
                AttributesToSkip = FileAttributes.ReparsePoint,
            };
            var drafts = Directory.EnumerateFiles(FullPath, "*.json.new", within);
            foreach (var draft in drafts.ToList())
            {
                File.Delete(draft);
                notes.Add($"{draft}, left by a game that stopped as it saved, was removed.");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Each file removes its own draft as it is read, or fails on it as it is written, and says so.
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
