namespace Corvayne.Services;

/// <summary>Keeps the last few lines in memory, for the host to log if the game stops.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private const int TrailLength = 12;

    private readonly Queue<string> trail = new();

    public IEnumerable<string> Trail => trail;

    public void Note(string line)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue(line);
    }
}
