namespace Corvayne.Engine;

/// <summary>
/// A file that can be neither read nor moved out of the way. The game must not go on without it, since its next write
/// would destroy it. The inner exception tells why it could not be moved.
/// </summary>
public sealed class UnreadableFileException(string path, Exception problem, Exception refusal)
    : IOException($"{path} can be neither read ({problem.Message}) nor set aside ({refusal.Message}).", refusal)
{
    public string FilePath { get; } = path;
}
