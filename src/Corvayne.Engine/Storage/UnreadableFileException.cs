namespace Corvayne.Engine;

/// <summary>
/// A file that can be neither read nor moved out of the way. The game must not go on without it, since its next write
/// would destroy it.
/// </summary>
public sealed class UnreadableFileException(string path, Exception problem, Exception refusal)
    : IOException($"{path} can be neither read ({problem.Message}) nor set aside ({refusal.Message}).", refusal)
{
    public string FilePath { get; } = path;

    /// <summary>Why it could not be read.</summary>
    public Exception Problem { get; } = problem;
}
