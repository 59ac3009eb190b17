namespace Corvayne.Engine;

/// <summary>Something under content/ is missing or wrong. The message is one line that names the file and the place.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
