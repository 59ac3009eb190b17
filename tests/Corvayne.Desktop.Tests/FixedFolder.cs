using System.Runtime.Versioning;

namespace Corvayne.Desktop.Tests;

/// <summary>
/// A folder that the one who runs the tests, and the game that he starts, can neither read as a file nor move aside,
/// until it is disposed of. Root makes it immutable. An ordinary user, whom nothing stops in his own folders, gives it
/// and the folder that holds it to another id, one of those that the system lends him for user namespaces
/// (/etc/subuid), and leaves the folder that holds it writable to all and sticky, as a shared folder is: he may add to
/// it, but not move what is another's.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class FixedFolder : IDisposable
{
    // Within the namespace, 0 is the user himself and 1 the first id that he is lent.
    private const string Lend = "chmod 1777 \"$0\" && chown 1:1 \"$0\" \"$1\"";
    private const string GiveBack = "chown 0:0 \"$0\" \"$1\"";

    private static readonly string[] AsOwner = ["unshare", "--user", "--map-root-user", "--map-auto", "sh", "-c"];
    private static readonly Lazy<string?> lacking = new(Probe);

    private readonly string holder;
    private readonly UnixFileMode holderMode;

    /// <summary>Makes the folder at the path, which must not be there yet.</summary>
    public FixedFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        holder = System.IO.Path.GetDirectoryName(Path)!;
        holderMode = File.GetUnixFileMode(holder);
        var refusal = Fix(holder, Path);
        Assert.True(refusal is null, refusal);
    }

    /// <summary>Why no such folder can be made here, or null.</summary>
    public static string? Lacking => lacking.Value;

    public string Path { get; }

    public void Dispose()
    {
        Unfix(holder, Path);
        File.SetUnixFileMode(holder, holderMode);
    }

    /// <summary>Fixes a folder in the one that holds it, and tells why it could not, or gives null.</summary>
    private static string? Fix(string holder, string path)
    {
        var (exitCode, errors) = Command.Run(
            Environment.IsPrivilegedProcess ? ["chattr", "+i", path] : [.. AsOwner, Lend, holder, path]
        );
        return exitCode == 0 ? null : errors;
    }

    private static void Unfix(string holder, string path) =>
        Command.Run(Environment.IsPrivilegedProcess ? ["chattr", "-i", path] : [.. AsOwner, GiveBack, holder, path]);

    private static string? Probe()
    {
        var trial = Directory.CreateTempSubdirectory("corvayne-").FullName;
        var path = Directory.CreateDirectory(System.IO.Path.Combine(trial, "fixed")).FullName;
        var refusal = Fix(trial, path);
        Unfix(trial, path);
        Directory.Delete(trial, recursive: true);
        if (refusal is null)
            return null;
        return Environment.IsPrivilegedProcess
            ? $"Root makes a folder immutable, which this file system refuses: \"{refusal}\"."
            : "An ordinary user gives a folder to another id that the system lends him (uidmap, /etc/subuid), "
                + $"and this system lends him none: \"{refusal}\". Root needs none.";
    }
}
