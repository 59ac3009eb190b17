namespace Corvayne.Desktop;

/// <summary>
/// The mix, made ahead of a device on a thread of its own into a <see cref="SampleRing"/>, from which the device's own
/// thread, when it asks for samples, only copies those that are ready: it never waits for the mix, a file or the game,
/// and knows exactly when it was asked for more than there was. Every device plays through one.
/// </summary>
/// <remarks>
/// The ring is kept full, so that the mixer's thread may be held up, by a collection or a busy machine, for as long as
/// it lasts without a gap being heard. A start does not wait behind all that: it is mixed into the frames that the
/// device has not taken yet, just past those that it may be taking, and is heard as soon as the device plays them.
/// Changes and stops of voices that play already are heard once the ring has played through.
/// </remarks>
internal sealed class MixAhead : IDisposable
{
    /// <summary>Frames kept mixed ahead: 85 ms, which the mixer's thread may be held up without a gap.</summary>
    public const int AheadFrames = 4096;

    /// <summary>Frames that the mixer makes at a time.</summary>
    private const int PeriodFrames = 256;

    /// <summary>How long the thread rests between looks, unless a start wakes it.</summary>
    private const int RestMilliseconds = 2;

    /// <summary>Frames taken for the device's asks until it has asked once.</summary>
    private const int FirstAskFrames = 1024;

    /// <summary>Frames between the most that the device has asked for at once and where a start is mixed in: 2 ms.</summary>
    private const int MarginFrames = 96;

    /// <summary>How long closing waits for the thread.</summary>
    private static readonly TimeSpan MostClosing = TimeSpan.FromMilliseconds(300);

    private readonly Speaker speaker;
    private readonly SampleRing ring = new(AheadFrames * 2);
    private readonly float[] scratch = new float[AheadFrames * 2];
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread thread;
    private volatile bool closing;
    private long underruns;
    private int mostAsked;
    private long passes;

    /// <summary>Fills the ring once, so that the device finds it full when it first asks.</summary>
    public MixAhead(Speaker speaker, Action? onItsThread = null)
    {
        this.speaker = speaker;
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
    public long Underruns => Interlocked.Read(ref underruns);

    /// <summary>The most frames that the device has asked for at once.</summary>
    public int MostAskedFrames => Volatile.Read(ref mostAsked) / 2;

    /// <summary>
    /// Frames from the first that the device has not taken to the first into which a start is mixed: the most that it
    /// may be taking just now, and a little more.
    /// </summary>
    public int ClearFrames => (MostAskedFrames is > 0 and var asked ? asked : FirstAskFrames) + MarginFrames;

    /// <summary>The frames that the device has taken.</summary>
    public long TakenFrames => ring.Taken / 2;

    /// <summary>Whether the ring is as full as the thread keeps it.</summary>
    public bool IsFull => ring.Room < PeriodFrames * 2;

    /// <summary>The times that the thread has looked for starts.</summary>
    public long Passes => Interlocked.Read(ref passes);

    public void Start() => thread.Start();

    /// <summary>On the game's thread: a start waits, to be mixed in at once.</summary>
    public void Wake() => wake.Set();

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
        closing = true;
        wake.Set();
        if (thread.ThreadState != ThreadState.Unstarted)
            thread.Join(MostClosing);
    }

    private void Run()
    {
        while (!closing)
        {
            speaker.TakeCommands(ring, 2 * ClearFrames, scratch);
            TopUp();
            Interlocked.Increment(ref passes);
            wake.WaitOne(RestMilliseconds);
        }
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
