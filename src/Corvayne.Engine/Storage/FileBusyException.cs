namespace Corvayne.Engine;

/// <summary>
/// A file that could not be read for a while, for a reason that may pass (another program holds it), and that was left
/// as it is: it may well be whole. The inner exception tells the reason.
/// </summary>
public sealed class FileBusyException(string path, Exception reason)
    : IOException($"{path} cannot be read just now ({reason.Message}).", reason)
{
    public string FilePath { get; } = path;
}
