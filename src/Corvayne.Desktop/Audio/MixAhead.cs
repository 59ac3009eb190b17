namespace Corvayne.Desktop;

/// <summary>
/// The mix, made ahead of a device on a thread of its own into a <see cref="SampleRing"/>, from which the device's own
/// thread, when it asks for samples, only copies those that are ready: it never waits for the mix, a file or the game,
/// and knows exactly when it was asked for more than there was. Every device plays through one. A device that keeps a
/// queue of its own (<see cref="IQueueDevice"/>) is sent each period as it is mixed instead, and the ring holds a copy
/// of what it has not played yet.
/// </summary>
/// <remarks>
/// The ring is kept full, so that the mixer's thread may be held up, by a collection or a busy machine, for as long as
/// it lasts without a gap being heard. A start does not wait behind all that: it is mixed into the frames that the
/// device has not taken yet, just past those that it may be taking, and is heard as soon as the device plays them; a
/// device with a queue of its own is sent those frames again. Changes and stops of voices that play already are heard
/// once the ring has played through.
/// </remarks>
internal sealed class MixAhead : IDisposable
{
    /// <summary>Frames kept mixed ahead for a device that takes them: 85 ms, which the mixer's thread may be held up without a gap.</summary>
    public const int AheadFrames = 4096;

    /// <summary>The most frames that any device has kept mixed ahead for it.</summary>
    public const int MostAheadFrames = 8192;

    /// <summary>Frames that the mixer makes at a time.</summary>
    private const int PeriodFrames = 256;

    /// <summary>How long the thread rests between looks, unless a start wakes it.</summary>
    private const int RestMilliseconds = 2;

    /// <summary>Frames taken for the device's asks until it has asked once.</summary>
    private const int FirstAskFrames = 1024;

    /// <summary>Frames between the most that the device has asked for at once and where a start is mixed in: 2 ms.</summary>
    private const int MarginFrames = 96;

    /// <summary>Frames over which what a device with a queue of its own holds fades out as the sound closes: 10 ms.</summary>
    private const int ClosingFadeFrames = 480;

    /// <summary>How long closing waits for the thread.</summary>
    private static readonly TimeSpan MostClosing = TimeSpan.FromMilliseconds(300);

    /// <summary>How long closing lets a device with a queue of its own play the fade before it is let go.</summary>
    private static readonly TimeSpan MostFading = TimeSpan.FromMilliseconds(100);

    private readonly Speaker speaker;
    private readonly IQueueDevice? queue;
    private readonly SampleRing ring;
    private readonly float[] scratch;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread thread;
    private volatile bool closing;
    private long underruns;
    private int mostAsked;
    private long passes;

    /// <summary>
    /// Fills the ring once, so that a device that takes the mix finds it full when it first asks; a device with a queue
    /// of its own, <paramref name="queue"/>, is sent its first frames on the thread.
    /// </summary>
    public MixAhead(Speaker speaker, Action? onItsThread = null, IQueueDevice? queue = null)
    {
        this.speaker = speaker;
        this.queue = queue;
        var frames = queue is null ? AheadFrames : queue.QueuedFrames + PeriodFrames;
        if (frames > MostAheadFrames)
            throw new ArgumentOutOfRangeException(nameof(queue), "The device keeps more queued than the mixer can.");
        ring = new(frames * 2);
        scratch = new float[frames * 2];
        if (queue is null)
            TopUp();
        thread = new Thread(() =>
        {
            onItsThread?.Invoke();
            Run();
        })
        {
            IsBackground = true,
            Name = "Sound mixer",
        };
        speaker.Ahead = this;
    }

    /// <summary>The times that the device asked for more than was mixed, and so played a gap of silence.</summary>
    public long Underruns => queue?.Underruns ?? Interlocked.Read(ref underruns);

    /// <summary>The most frames that the device has asked for at once.</summary>
    public int MostAskedFrames => Volatile.Read(ref mostAsked) / 2;

    /// <summary>
    /// Frames from the first that the device has not taken to the first into which a start is mixed: the most that it
    /// may be taking just now, and a little more.
    /// </summary>
    public int ClearFrames =>
        queue?.ClearFrames ?? (MostAskedFrames is > 0 and var asked ? asked : FirstAskFrames) + MarginFrames;

    /// <summary>The frames that the device has taken.</summary>
    public long TakenFrames => ring.Taken / 2;

    /// <summary>Whether the ring is as full as the thread keeps it.</summary>
    public bool IsFull => ring.Room < PeriodFrames * 2;

    /// <summary>The times that the thread has looked for starts.</summary>
    public long Passes => Interlocked.Read(ref passes);

    /// <summary>Whether the thread has ended, or never began: after <see cref="Dispose"/>, the device is no longer talked to.</summary>
    public bool Ended => thread.ThreadState is ThreadState.Unstarted or ThreadState.Stopped;

    public void Start() => thread.Start();

    /// <summary>On the game's thread: a start waits, to be mixed in at once.</summary>
    public void Wake()
    {
        // Once closed, a device with a queue of its own may have let go of what a wake-up uses.
        if (!closing)
            WakeThread();
    }

    /// <summary>On the device's thread: fills interleaved stereo with what is ready, and silence after it.</summary>
    public void Take(Span<float> into)
    {
        if (into.Length > Volatile.Read(ref mostAsked))
            Volatile.Write(ref mostAsked, into.Length);
        var ready = ring.Read(into);
        if (ready == into.Length)
            return;
        into[ready..].Clear();
        Interlocked.Increment(ref underruns);
    }

    public void Dispose()
    {
        // Woken only the first time: by a second, the device may have let go of what a wake-up uses.
        if (!closing)
        {
            closing = true;
            WakeThread();
        }
        if (thread.ThreadState != ThreadState.Unstarted)
            thread.Join(MostClosing);
    }

    private void WakeThread()
    {
        if (queue is null)
            wake.Set();
        else
            queue.Wake();
    }

    private void Run()
    {
        while (!closing)
        {
            if (queue is null)
            {
                speaker.TakeCommands(ring, 2 * ClearFrames, scratch);
                TopUp();
            }
            else
                Feed(queue);
            Interlocked.Increment(ref passes);
            if (queue is null)
                wake.WaitOne(RestMilliseconds);
            else
                queue.Wait(RestMilliseconds);
        }
        if (queue is not null)
            FadeOut(queue);
    }

    /// <summary>
    /// What the device has played is let go; the starts that wait go into what it has not, which it is sent again from
    /// there; and what is mixed to fill the ring up again is sent after it.
    /// </summary>
    private void Feed(IQueueDevice device)
    {
        ring.SkipTo(2 * device.Played);
        var clear = 2 * device.ClearFrames;
        var again = ring.Taken + clear;
        if (speaker.TakeCommands(ring, clear, scratch) && again < ring.Written)
            Send(device, again);
        var sent = ring.Written;
        TopUp();
        if (ring.Written > sent)
            Send(device, sent);
    }

    /// <summary>What the device holds fades out past what it may be playing, instead of stopping hard where it is let go.</summary>
    private void FadeOut(IQueueDevice device)
    {
        ring.SkipTo(2 * device.Played);
        var from = ring.Taken + 2 * device.ClearFrames;
        if (from >= ring.Written)
            return;
        ring.FadeOut(from, ClosingFadeFrames, 2);
        Send(device, from);
        var faded = from / 2 + ClosingFadeFrames;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (device.Played < faded && waited.Elapsed < MostFading)
            device.Wait(RestMilliseconds);
    }

    /// <summary>Sends the device the ring's samples from <paramref name="from"/> to the last written.</summary>
    private void Send(IQueueDevice device, long from)
    {
        var samples = scratch.AsSpan(0, (int)(ring.Written - from));
        ring.CopyTo(from, samples);
        device.Send(from / 2, samples);
    }

    private void TopUp()
    {
        Span<float> period = stackalloc float[PeriodFrames * 2];
        while (ring.Room >= period.Length)
        {
            speaker.RenderAhead(period);
            ring.Write(period);
        }
    }
}
