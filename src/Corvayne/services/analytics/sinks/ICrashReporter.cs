namespace Corvayne;

/// <summary>Remembers what happened last, to go with the report of a crash.</summary>
public interface ICrashReporter
{
    /// <summary>The latest lines, the oldest first.</summary>
    IEnumerable<string> Trail { get; }

    void Note(string line);
}
