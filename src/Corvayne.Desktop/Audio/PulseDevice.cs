using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Corvayne.Desktop.PulseLibrary;

namespace Corvayne.Desktop;

/// <summary>
/// The device on Linux, where a sound server plays: one stream into it, which the server keeps deep enough that a busy
/// machine, holding up the game's threads, never empties it. What it holds but has not played yet is written again when
/// a start is mixed into it, so that a start is heard as soon as the server plays on from where it is.
/// </summary>
/// <remarks>
/// Only the mix-ahead's thread talks to the server, through a loop of the server library's that it runs itself; no code
/// of the game runs on a thread of the library's, so a collection that holds up the game's threads holds up no sound.
/// </remarks>
internal sealed unsafe class PulseDevice : IQueueDevice, IDisposable
{
    /// <summary>
    /// Frames that the server is asked to keep queued: 149 ms, which the mixer's thread may be held up without a gap. A
    /// queue this deep costs a start nothing, as a start is written into it; only a change or a stop of a sound that
    /// plays already is heard that much later.
    /// </summary>
    private const int QueueFrames = 7168;

    /// <summary>The least that the server asks for at a time, and all that it keeps in the machine's own device: 10 ms.</summary>
    private const int LeastRequestFrames = 480;

    /// <summary>Frames past what the server's own device may have taken since the server told where it reads: 2 ms.</summary>
    private const int MarginFrames = 96;

    /// <summary>
    /// The most that the server's device is taken to hold. A server that keeps more there has it take frames written
    /// behind where it read again, at some cost, rather than the start waiting for all of them.
    /// </summary>
    private const long MostDeviceMicroseconds = 50_000;

    private const int FrameBytes = 2 * sizeof(float);

    /// <summary>
    /// Frames that the server keeps room for beyond the queue: the period more that the mixer may have sent, and as far
    /// as the clock may carry where the server reads past where it has read, as a device of 10 ms takes its frames.
    /// </summary>
    private const int HeadroomFrames = 1024;

    /// <summary>The longest that a read index is carried forward by the clock since the server told it.</summary>
    private const long MostCarriedMicroseconds = 200_000;

    /// <summary>
    /// The least time between two asks of where the server reads. Its answer ends the loop's wait, so that asking again
    /// at each pass would keep the thread and the server busy with nothing else, tens of thousands of asks a second.
    /// </summary>
    private static readonly long AskEveryTicks = Stopwatch.Frequency / 500;

    /// <summary>How long the server may take to answer as the game starts.</summary>
    private static readonly TimeSpan MostConnecting = TimeSpan.FromSeconds(2);

    private readonly nint loop;
    private readonly nint context;
    private readonly nint stream;
    private readonly MixAhead ahead;
    private GCHandle self;
    private nint timing;
    private long askedAt;
    private long sent;
    private long played;
    private long underruns;
    private int clear = LeastRequestFrames + MarginFrames;

    private PulseDevice(Speaker speaker, nint loop, nint context, nint stream)
    {
        (this.loop, this.context, this.stream) = (loop, context, stream);
        self = GCHandle.Alloc(this);
        StreamSetUnderflowCallback(stream, &OnUnderflow, GCHandle.ToIntPtr(self));
        ahead = new MixAhead(speaker, SoundThread.KeepAhead, this);
        ahead.Start();
    }

    public int QueuedFrames => QueueFrames;

    /// <summary>For the log, once the game runs.</summary>
    public string Description =>
        $"The sound plays through the sound server, {QueuedFrames * 1000 / Speaker.Rate} ms queued; a start is "
        + "written just past what its device may hold.";

    /// <summary>
    /// The server reads into its own device as much as that holds at a time, so that where it reads may be that far
    /// past where it was told to be, carried forward: a start written beyond that is never behind it, even where a
    /// server cannot have its device take frames again.
    /// </summary>
    public int ClearFrames => Volatile.Read(ref clear);

    public long Underruns => Interlocked.Read(ref underruns);

    /// <summary>Where the server read when it last told, carried forward by the clock while it plays, and never past what it was sent.</summary>
    public long Played
    {
        get
        {
            var info = StreamTiming(stream);
            if (info is null || info->ReadIndexCorrupt != 0)
                return played;
            var at = info->ReadIndex / FrameBytes;
            if (info->Playing != 0)
            {
                var told = info->StampSeconds * 1_000_000 + info->StampMicroseconds;
                var now = (DateTime.UtcNow - DateTime.UnixEpoch).Ticks / (TimeSpan.TicksPerMillisecond / 1000);
                at += Math.Clamp(now - told, 0, MostCarriedMicroseconds) * Speaker.Rate / 1_000_000;
            }
            played = Math.Clamp(at, played, sent);
            return played;
        }
    }

    /// <summary>The device, or null where no sound server answers: the player's own, or the one at <paramref name="server"/>.</summary>
    public static PulseDevice? Open(Speaker speaker, string? server = null)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libpulse.so.0", out _))
            return null;
        var loop = MainloopNew();
        var context = ContextNew(MainloopApi(loop), "Corvayne");
        var stream = nint.Zero;
        var clock = Stopwatch.StartNew();
        if (
            ContextConnect(context, server, NoAutoSpawn, 0) >= 0
            && Await(
                loop,
                clock,
                () =>
                    ContextState(context) switch
                    {
                        ContextReady => true,
                        ContextFailed or ContextTerminated => false,
                        _ => null,
                    }
            )
        )
        {
            var layout = new SampleLayout
            {
                Format = FloatLittleEndian,
                Rate = Speaker.Rate,
                Channels = 2,
            };
            stream = StreamNew(context, "Corvayne", &layout, 0);
            var asked = new QueueLengths
            {
                MostLength = ServerChooses,
                TargetLength = QueueFrames * FrameBytes,
                // Less than the whole queue, so that a server that rounds its length up still begins.
                BeforePlaying = QueueFrames / 2 * FrameBytes,
                LeastRequest = LeastRequestFrames * FrameBytes,
                FragmentSize = ServerChooses,
            };
            if (
                stream != 0
                && StreamConnectPlayback(stream, 0, &asked, EarlyRequests, 0, 0) >= 0
                && Await(
                    loop,
                    clock,
                    () =>
                        StreamState(stream) switch
                        {
                            StreamReady => true,
                            StreamFailed or StreamTerminated => false,
                            _ => null,
                        }
                )
            )
            {
                // The server drops what it is sent past the most that it keeps: one that keeps less than the queue is
                // left for the window library's stream.
                if (StreamQueueLengths(stream)->MostLength / FrameBytes >= QueueFrames + HeadroomFrames)
                    return new PulseDevice(speaker, loop, context, stream);
            }
        }
        Let(loop, context, stream);
        return null;
    }

    public void Send(long at, ReadOnlySpan<float> stereo)
    {
        if (StreamState(stream) == StreamReady)
            fixed (float* samples = stereo)
                StreamWrite(
                    stream,
                    samples,
                    (nuint)(stereo.Length * sizeof(float)),
                    0,
                    (at - sent) * FrameBytes,
                    SeekRelative
                );
        sent = Math.Max(sent, at + stereo.Length / 2);
    }

    /// <summary>
    /// Asks the server where it reads afresh, unless it is still answering or was asked just now, and runs the loop until
    /// news or the time.
    /// </summary>
    public void Wait(int milliseconds)
    {
        if (timing != 0 && OperationState(timing) != OperationRunning)
        {
            OperationUnref(timing);
            timing = 0;
        }
        if (timing == 0 && Stopwatch.GetTimestamp() - askedAt >= AskEveryTicks && StreamState(stream) == StreamReady)
        {
            timing = StreamAskTiming(stream, 0, 0);
            askedAt = Stopwatch.GetTimestamp();
        }
        if (MainloopPrepare(loop, milliseconds * 1000) >= 0 && MainloopPoll(loop) >= 0)
            MainloopDispatch(loop);
        if (StreamTiming(stream) is var info && info is not null)
        {
            var held = Math.Min(info->ConfiguredSinkMicroseconds, MostDeviceMicroseconds);
            Volatile.Write(ref clear, (int)(held * Speaker.Rate / 1_000_000) + MarginFrames);
        }
    }

    public void Wake() => MainloopWakeUp(loop);

    public void Dispose()
    {
        ahead.Dispose();
        // A thread held up past its time may still talk to the server: then what it uses is left to the process's end.
        if (!ahead.Ended)
            return;
        if (timing != 0)
            OperationUnref(timing);
        Let(loop, context, stream);
        self.Free();
    }

    /// <summary>Runs the loop until the state given is reached or failed, for as long as connecting may take in all.</summary>
    private static bool Await(nint loop, Stopwatch clock, Func<bool?> reached)
    {
        while (clock.Elapsed < MostConnecting)
        {
            if (reached() is { } done)
                return done;
            if (MainloopPrepare(loop, 10_000) < 0 || MainloopPoll(loop) < 0 || MainloopDispatch(loop) < 0)
                return false;
        }
        return false;
    }

    private static void Let(nint loop, nint context, nint stream)
    {
        if (stream != 0)
        {
            StreamDisconnect(stream);
            StreamUnref(stream);
        }
        ContextDisconnect(context);
        ContextUnref(context);
        MainloopFree(loop);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnUnderflow(nint stream, nint device)
    {
        if (GCHandle.FromIntPtr(device).Target is PulseDevice underflowed)
            Interlocked.Increment(ref underflowed.underruns);
    }
}
