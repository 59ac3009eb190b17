namespace Corvayne.Desktop;

/// <summary>The effects decoded in memory, the least lately played let go first once they hold more than a bound.</summary>
internal sealed class ClipCache(long mostBytes, Func<string, ClipSamples> read)
{
    private readonly Dictionary<string, LinkedListNode<(string Path, HeldSamples Samples)>> byPath = [];
    private readonly LinkedList<(string Path, HeldSamples Samples)> lately = [];

    public long Bytes { get; private set; }
    public int Count => byPath.Count;

    public HeldSamples Get(string path)
    {
        if (byPath.TryGetValue(path, out var node))
        {
            lately.Remove(node);
            lately.AddFirst(node);
            return node.Value.Samples;
        }
        var samples = new HeldSamples(read(path));
        byPath[path] = lately.AddFirst((path, samples));
        Bytes += samples.Bytes;
        // A voice still playing an effect that is let go keeps its samples until it ends.
        while (Bytes > mostBytes && lately.Last is { } oldest && oldest != lately.First)
        {
            lately.RemoveLast();
            byPath.Remove(oldest.Value.Path);
            Bytes -= oldest.Value.Samples.Bytes;
        }
        return samples;
    }
}
