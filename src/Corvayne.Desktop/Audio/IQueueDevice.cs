namespace Corvayne.Desktop;

/// <summary>
/// A device that keeps what it is sent in a queue of its own and plays it on without the game, and that takes again,
/// in place, what it holds but has not played yet. Only the <see cref="MixAhead"/>'s thread talks to it, but for
/// <see cref="Wake"/>.
/// </summary>
internal interface IQueueDevice
{
    /// <summary>The frames that it keeps queued ahead of what it plays.</summary>
    int QueuedFrames { get; }

    /// <summary>Frames past <see cref="Played"/> that it may be playing already: what it is sent again starts after them.</summary>
    int ClearFrames { get; }

    /// <summary>The frames, of all that it was sent, that it has played or is playing, as far as it knows now.</summary>
    long Played { get; }

    /// <summary>The times that it found its queue empty, and so played a gap of silence.</summary>
    long Underruns { get; }

    /// <summary>Takes interleaved stereo frames from the frame <paramref name="at"/> on, in place of any sent there before.</summary>
    void Send(long at, ReadOnlySpan<float> stereo);

    /// <summary>Waits for news of the device, a <see cref="Wake"/> or the time given, whichever comes first, and takes the news.</summary>
    void Wait(int milliseconds);

    /// <summary>From any thread: ends a wait at once.</summary>
    void Wake();
}
