namespace Corvayne.Engine;

/// <summary>Something other than a plain file stands where the game keeps one: a link, a folder, a device.</summary>
public sealed class NotPlainFileException(string path, string what) : IOException($"{path}: {what}.")
{
    /// <summary>What stands there, in the words of a sentence: "a link is in its place".</summary>
    public string What { get; } = what;
}
