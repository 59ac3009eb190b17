namespace Corvayne.Desktop;

/// <summary>The game cannot run here, for a reason that the player can mend. The message is one plain line.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
