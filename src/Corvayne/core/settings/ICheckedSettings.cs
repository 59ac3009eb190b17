namespace Corvayne;

/// <summary>A settings record with rules of its own, which are checked when it is loaded.</summary>
public interface ICheckedSettings
{
    /// <summary>One line for each thing in the record that would break the game.</summary>
    IEnumerable<string> FindProblems();
}
