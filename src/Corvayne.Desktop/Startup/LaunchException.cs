namespace Corvayne.Desktop;

/// <summary>The game cannot run here, for a reason that the player can mend. The message is one plain line.</summary>
/// <param name="term">The message's term, when the game can say it in a window of its own; its values fill it in.</param>
public sealed class LaunchException(
    string message,
    Exception? cause = null,
    string? term = null,
    params object[] values
) : Exception(message, cause)
{
    public string? Term { get; } = term;

    public object[] Values { get; } = values;
}
