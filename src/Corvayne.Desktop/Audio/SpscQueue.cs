namespace Corvayne.Desktop;

/// <summary>
/// A bounded queue between exactly two threads, one that only adds and one that only takes, which never locks, waits
/// or allocates: the way the game's thread and the mixer's talk.
/// </summary>
internal sealed class SpscQueue<T>(int capacity)
{
    private readonly T[] items = new T[capacity];

    // Counts of items ever added and ever taken; each is written by one side only.
    private long added;
    private long taken;

    /// <summary>On the adding side: false, and nothing added, when the queue is full.</summary>
    public bool TryAdd(in T item)
    {
        var at = added;
        if (at - Volatile.Read(ref taken) >= items.Length)
            return false;
        items[at % items.Length] = item;
        Volatile.Write(ref added, at + 1);
        return true;
    }

    /// <summary>On the taking side.</summary>
    public bool TryTake(out T item)
    {
        var at = taken;
        if (at == Volatile.Read(ref added))
        {
            item = default!;
            return false;
        }
        var slot = at % items.Length;
        item = items[slot];
        items[slot] = default!;
        Volatile.Write(ref taken, at + 1);
        return true;
    }
}
