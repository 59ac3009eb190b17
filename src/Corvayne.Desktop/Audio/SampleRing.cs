namespace Corvayne.Desktop;

/// <summary>
/// Mixed samples on their way from the mixer's thread to the device's: a ring that one side fills and the other
/// empties, without locking, waiting or allocating. The filling side may also add to samples that it has written but
/// that the other side has not taken yet, as long as they are far enough ahead of it.
/// </summary>
internal sealed class SampleRing(int capacity)
{
    /// <summary>Samples added at a time, each time only after looking afresh where the other side reads.</summary>
    private const int AddedAtOnce = 128;

    private readonly float[] samples = new float[capacity];

    // Counts of samples ever written and ever read; each is written by one side only, and only after the samples that it
    // counts are in place.
    private long written;
    private long read;

    public int Capacity => samples.Length;

    /// <summary>The samples ever written.</summary>
    public long Written => Volatile.Read(ref written);

    /// <summary>The samples ever taken by the emptying side.</summary>
    public long Taken => Volatile.Read(ref read);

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

    /// <summary>
    /// On the filling side: adds these samples to those written from the sample <paramref name="from"/> on, held to
    /// full scale. Only those at least <paramref name="clear"/> samples past what the other side has taken are added:
    /// it may be taking the ones before. Gives how many at the start were left out so.
    /// </summary>
    public int AddTo(long from, ReadOnlySpan<float> added, int clear)
    {
        var count = (int)Math.Clamp(written - from, 0, added.Length);
        var missed = 0;
        for (var done = 0; done < count; done += AddedAtOnce)
        {
            var length = Math.Min(AddedAtOnce, count - done);
            if (from + done < Volatile.Read(ref read) + clear)
            {
                missed = done + length;
                continue;
            }
            for (var i = 0; i < length; i++)
            {
                ref var sample = ref samples[(from + done + i) % samples.Length];
                sample = Math.Clamp(sample + added[done + i], -1, 1);
            }
        }
        return missed;
    }

    /// <summary>
    /// On the filling side, for a device that keeps its own copy: the samples from <paramref name="from"/> on, which it
    /// has not taken yet, without taking them.
    /// </summary>
    public void CopyTo(long from, Span<float> into)
    {
        if (from < Volatile.Read(ref read) || from + into.Length > written)
            throw new ArgumentOutOfRangeException(
                nameof(from),
                "Only samples written and not yet taken can be copied."
            );
        var at = (int)(from % samples.Length);
        var first = Math.Min(into.Length, samples.Length - at);
        samples.AsSpan(at, first).CopyTo(into);
        samples.AsSpan(0, into.Length - first).CopyTo(into[first..]);
    }

    /// <summary>
    /// On the filling side: the written samples from <paramref name="from"/> on fade out, by frames of
    /// <paramref name="channels"/>, to silence after <paramref name="fading"/> of them.
    /// </summary>
    public void FadeOut(long from, int fading, int channels)
    {
        for (var at = Math.Max(from, Volatile.Read(ref read)); at < written; at++)
            samples[at % samples.Length] *= Math.Max(0, 1 - (float)((at - from) / channels) / fading);
    }

    /// <summary>On the emptying side: lets go of the samples before <paramref name="to"/>, as far as they are written.</summary>
    public void SkipTo(long to) => Volatile.Write(ref read, Math.Clamp(to, read, Volatile.Read(ref written)));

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
