namespace Corvayne.Desktop.Tests;

/// <summary>
/// A small disk of a program's own, full from the start. It is mounted in a mount namespace that ends with the program,
/// so that nothing is left mounted however the test ends. Root mounts it as he is; an ordinary user within a user
/// namespace of his own, where he is root over his own files and mounts only.
/// </summary>
internal static class FullDisk
{
    // Mounts the disk at $0, fills it to the last byte, and runs the rest of the line on it; then, since the disk goes
    // with the namespace, lists what the program left on it in a file beside it.
    private const string Script =
        "mount -t tmpfs -o size=4m tmpfs \"$0\" || exit 125; cat /dev/zero >\"$0/filler\" 2>/dev/null; "
        + "\"$@\"; code=$?; (cd \"$0\" && find . -type f ! -name filler) >\"$0.left\"; exit $code";

    private static readonly Lazy<string?> lacking = new(Probe);

    /// <summary>Why no such disk can be had here, or null.</summary>
    public static string? Lacking => lacking.Value;

    /// <summary>The start of a command line that runs the rest of it on a full disk mounted at the given folder.</summary>
    public static string[] Around(string disk) => [.. Unshare, "sh", "-c", Script, disk];

    /// <summary>The files, by their paths within the disk, that the program run <see cref="Around"/> it left there.</summary>
    public static string[] LeftOn(string disk) => File.ReadAllLines(disk + ".left");

    private static string[] Unshare =>
        Environment.IsPrivilegedProcess ? ["unshare", "--mount"] : ["unshare", "--user", "--map-root-user", "--mount"];

    private static string? Probe()
    {
        // Within the probe's own namespace the disk hides the temporary folder from nobody but the probe.
        var (exitCode, errors) = Command.Run([.. Around(Path.GetTempPath()), "true"]);
        if (exitCode == 0)
            return null;
        var how = string.Join(' ', Unshare);
        return Environment.IsPrivilegedProcess
            ? $"A small disk cannot be mounted here: {how} says \"{errors}\"."
            : $"An ordinary user mounts a small disk in a user namespace of his own, which this system does not give "
                + $"him: {how} says \"{errors}\". Root needs none.";
    }
}
