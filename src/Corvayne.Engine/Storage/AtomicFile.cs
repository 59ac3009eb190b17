using System.Text;
using System.Text.Json;

namespace Corvayne.Engine;

/// <summary>A text file that is replaced whole or not at all, with its last good version kept beside it.</summary>
/// <param name="holdsProgress">It keeps a copy of the player's progress, whose loss the player must hear of.</param>
public sealed class AtomicFile(string path, bool holdsProgress = false)
{
    /// <summary>
    /// The waits between tries to read a version that another program holds, about a second in all: long enough for
    /// a virus scanner or a syncing folder to let go, short enough that a start does not seem to hang.
    /// </summary>
    private static readonly IReadOnlyList<TimeSpan> Patience =
    [
        .. new[] { 50, 100, 150, 250, 450 }.Select(ms => TimeSpan.FromMilliseconds(ms)),
    ];

    private static List<string> progressSetAside = [];
    private static List<string> newestProgressSetAside = [];

    public string Path { get; } = path;

    /// <summary>
    /// Every version of a file that holds progress that could not be parsed and was moved aside since the game started,
    /// by its old path. A damaged file of any other kind is moved aside as well, but does not count here.
    /// </summary>
    public static IReadOnlyList<string> ProgressSetAside => progressSetAside;

    /// <summary>
    /// The files that hold progress whose newest version was moved aside since the game started, so that what is read
    /// of them now, if anything, is an earlier version.
    /// </summary>
    public static IReadOnlyList<string> NewestProgressSetAside => newestProgressSetAside;

    private string Backup => Path + ".bak";

    private string Draft => Path + ".new";

    /// <summary>Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, leaving the old text whole.</summary>
    public void Write(string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        // A draft that a stopped game left, or a link in its place, goes first: nothing is written through a link, which
        // could lead out of the data folder.
        File.Delete(Draft);
        try
        {
            using var stream = new FileStream(Draft, FileMode.CreateNew, FileAccess.Write);
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or half draft, which is of no use to anyone.
            TryDelete(Draft);
            throw;
        }
        if (File.Exists(Path))
            File.Replace(Draft, Path, Backup);
        else
            File.Move(Draft, Path);
    }

    /// <summary>
    /// The newest version that can be parsed, or null. A version that the parser refuses (by giving null or throwing a
    /// JSON or format exception), that is not a plain file, or that this user may not read, is moved aside, so that no
    /// later write destroys it. A draft that a killed game left is removed.
    /// </summary>
    /// <exception cref="UnreadableFileException">A version can be neither read nor moved aside.</exception>
    /// <exception cref="FileBusyException">A version stayed held by another program, and was left as it is.</exception>
    public T? Read<T>(Func<string, T?> parse)
        where T : class
    {
        ClearDraft();
        return ReadVersion(Path, parse) ?? ReadVersion(Backup, parse);
    }

    private T? ReadVersion<T>(string version, Func<string, T?> parse)
        where T : class
    {
        try
        {
            if (ReadPatiently(version) is not { } text)
                return null;
            return parse(text) ?? throw new FormatException("The file holds nothing usable.");
        }
        catch (Exception error)
            when (error is JsonException or FormatException or IOException or UnauthorizedAccessException
                && error is not FileBusyException
            )
        {
            SetAside(version, error);
            return null;
        }
    }

    /// <summary>The text, or null when nothing stands at the name.</summary>
    private static string? ReadPatiently(string version)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return PlainFile.OpenToRead(version) is { } handle ? PlainFile.ReadAllText(handle) : null;
            }
            catch (IOException error) when (PlainFile.MayPass(error))
            {
                if (tries == Patience.Count)
                    throw new FileBusyException(version, error);
                App.Pause(Patience[tries]);
            }
        }
    }

    /// <summary>
    /// A draft left by a game that was killed as it wrote is of no use, and neither is a link in its place. A folder
    /// there is left for the next write to fail on and say so: it is nothing that the game made.
    /// </summary>
    private void ClearDraft()
    {
        if (!PlainFile.Stands(Draft) || Directory.Exists(Draft) && new DirectoryInfo(Draft).LinkTarget is null)
            return;
        TryDelete(Draft);
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write, or the next start, removes it.
        }
    }

    /// <summary>Moves a version that cannot be used out of the way, as itself, so that no later write destroys it.</summary>
    /// <exception cref="UnreadableFileException">It cannot be moved either.</exception>
    private void SetAside(string version, Exception problem)
    {
        string aside;
        try
        {
            aside = PlainFile.MoveAside(version);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(version, problem, error);
        }
        if (holdsProgress)
            progressSetAside.Add(version);
        if (holdsProgress && version == Path)
            newestProgressSetAside.Add(Path);
        Log.Warning($"{version} cannot be read and was kept as {aside}.", problem);
    }
}
