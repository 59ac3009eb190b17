namespace Corvayne.Desktop;

/// <summary>A data folder that is known to be writable and that no other running game uses.</summary>
internal sealed class DataFolder : IDisposable
{
    public const string InUse = "Launch/Running";
    private const string Unwritable = "Launch/Unwritable";

    private readonly FileStream claim;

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

        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            claim = File.Open(Path.Combine(FullPath, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw CannotWrite(path, error);
        }
        catch (IOException error)
        {
            throw new LaunchException($"The game is already running on the data folder '{path}'.", error, InUse, path);
        }
    }

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();

    private static LaunchException CannotWrite(string path, Exception error) =>
        new(
            $"The data folder '{path}' cannot be written: {FileTrouble.InEnglish(error)}.",
            error,
            Unwritable,
            path,
            (object?)FileTrouble.Of(error) ?? FileTrouble.InEnglish(error)
        );
}
