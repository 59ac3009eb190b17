using System.Text;
using System.Text.Json;

namespace Corvayne.Engine;

/// <summary>A text file that is replaced whole or not at all, with its last good version kept beside it.</summary>
/// <param name="holdsProgress">It keeps a copy of the player's progress, whose loss the player must hear of.</param>
public sealed class AtomicFile(string path, bool holdsProgress = false)
{
    private static List<string> progressSetAside = [];

    public string Path { get; } = path;

    /// <summary>
    /// Every version of a file that holds progress that could not be parsed and was moved aside since the game started,
    /// by its old path. A damaged file of any other kind is moved aside as well, but does not count here.
    /// </summary>
    public static IReadOnlyList<string> ProgressSetAside => progressSetAside;

    private string Backup => Path + ".bak";

    /// <summary>Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, leaving the old text whole.</summary>
    public void Write(string text)
    {
        var draft = Path + ".new";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        // A draft that a stopped game left, or a link in its place, goes first: nothing is written through a link, which
        // could lead out of the data folder.
        File.Delete(draft);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(Path))
            File.Replace(draft, Path, Backup);
        else
            File.Move(draft, Path);
    }

    /// <summary>
    /// The newest version that can be parsed, or null. A version that cannot be read, or that the parser refuses (by
    /// giving null or throwing a JSON or format exception), is moved aside, so that no later write destroys it.
    /// </summary>
    /// <exception cref="UnreadableFileException">A version can be neither read nor moved aside.</exception>
    public T? Read<T>(Func<string, T?> parse)
        where T : class => ReadVersion(Path, parse) ?? ReadVersion(Backup, parse);

    private T? ReadVersion<T>(string version, Func<string, T?> parse)
        where T : class
    {
        // Whatever stands at the name counts: also a folder, or a link whose target is gone.
        if (!System.IO.Path.Exists(version))
            return null;
        try
        {
            return parse(File.ReadAllText(version)) ?? throw new FormatException("The file holds nothing usable.");
        }
        catch (Exception error)
            when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            SetAside(version, error);
            return null;
        }
    }

    /// <summary>Moves a version that cannot be used out of the way, so that no later write destroys it.</summary>
    /// <exception cref="UnreadableFileException">It cannot be moved either.</exception>
    private void SetAside(string version, Exception problem)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{version}.damaged-{n}")
            .First(name => !System.IO.Path.Exists(name));
        try
        {
            if (Directory.Exists(version) && new DirectoryInfo(version).LinkTarget is null)
                Directory.Move(version, aside);
            else
                File.Move(version, aside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(version, problem, error);
        }
        if (holdsProgress)
            progressSetAside.Add(version);
        Log.Warning($"{version} cannot be read and was kept as {aside}.", problem);
    }
}
