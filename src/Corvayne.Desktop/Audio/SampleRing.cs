namespace Corvayne.Desktop;

/// <summary>
/// Mixed samples on their way from the mixer's thread to the device's: a ring that one side fills and the other
/// empties, without locking, waiting or allocating.
/// </summary>
internal sealed class SampleRing(int capacity)
{
    private readonly float[] samples = new float[capacity];

    // Counts of samples ever written and ever read; each is written by one side only.
    private long written;
    private long read;

    /// <summary>On the filling side: the room left.</summary>
    public int Room => samples.Length - (int)(written - Volatile.Read(ref read));

    /// <summary>On the filling side: adds as many samples as there is room for, and gives how many.</summary>
    public int Write(ReadOnlySpan<float> from)
    {
        var count = Math.Min(from.Length, Room);
        var at = (int)(written % samples.Length);
        var first = Math.Min(count, samples.Length - at);
        from[..first].CopyTo(samples.AsSpan(at));
        from[first..count].CopyTo(samples);
        Volatile.Write(ref written, written + count);
        return count;
    }

    /// <summary>On the emptying side: takes as many samples as are ready, and gives how many.</summary>
    public int Read(Span<float> into)
    {
        var count = (int)Math.Min(into.Length, Volatile.Read(ref written) - read);
        var at = (int)(read % samples.Length);
        var first = Math.Min(count, samples.Length - at);
        samples.AsSpan(at, first).CopyTo(into);
        samples.AsSpan(0, count - first).CopyTo(into[first..]);
        Volatile.Write(ref read, read + count);
        return count;
    }
}
