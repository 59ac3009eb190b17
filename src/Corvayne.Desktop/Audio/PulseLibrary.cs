using System.Runtime.InteropServices;

namespace Corvayne.Desktop;

/// <summary>
/// The few calls of the Linux sound server's client library that <see cref="PulseDevice"/> makes: a loop of its own that
/// the caller runs, a connection, and one playback stream that is written to, also behind what it was last written.
/// </summary>
/// <remarks>The handles are the library's own, and are used by one thread at a time; only the loop's wake-up is safe from any.</remarks>
internal static unsafe class PulseLibrary
{
    private const string Library = "libpulse.so.0";

    public const int FloatLittleEndian = 5;

    /// <summary>Connecting: do not start a server when none runs.</summary>
    public const int NoAutoSpawn = 1;

    public const int ContextReady = 4;
    public const int ContextFailed = 5;
    public const int ContextTerminated = 6;

    public const int StreamReady = 2;
    public const int StreamFailed = 3;
    public const int StreamTerminated = 4;

    /// <summary>The server asks for more as soon as there is room for the least it takes, and keeps only that much in the device.</summary>
    public const int EarlyRequests = 0x4000;

    /// <summary>A write's offset counts from the end of what was written before.</summary>
    public const int SeekRelative = 0;

    public const int OperationRunning = 0;

    /// <summary>A value of the buffer's attributes that leaves the choice to the server.</summary>
    public const uint ServerChooses = uint.MaxValue;

    /// <summary>How a stream's samples are laid out: their kind, rate and channels.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SampleLayout
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    /// <summary>In bytes: the most the server holds, what it keeps queued, what it waits for before it plays, the least it asks for.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct QueueLengths
    {
        public uint MostLength;
        public uint TargetLength;
        public uint BeforePlaying;
        public uint LeastRequest;
        public uint FragmentSize;
    }

    /// <summary>Where the server's stream stood when it was last asked: its read index, in bytes, at the time stamp.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ServerTiming
    {
        public long StampSeconds;
        public long StampMicroseconds;
        public int SynchronizedClocks;
        public ulong SinkMicroseconds;
        public ulong SourceMicroseconds;
        public ulong TransportMicroseconds;
        public int Playing;
        public int WriteIndexCorrupt;
        public long WriteIndex;
        public int ReadIndexCorrupt;
        public long ReadIndex;
        public ulong ConfiguredSinkMicroseconds;
        public ulong ConfiguredSourceMicroseconds;
        public long SinceUnderrun;
    }

    [DllImport(Library, EntryPoint = "pa_mainloop_new")]
    public static extern nint MainloopNew();

    [DllImport(Library, EntryPoint = "pa_mainloop_get_api")]
    public static extern nint MainloopApi(nint loop);

    /// <summary>The loop's next poll waits at most this many microseconds.</summary>
    [DllImport(Library, EntryPoint = "pa_mainloop_prepare")]
    public static extern int MainloopPrepare(nint loop, int timeoutMicroseconds);

    [DllImport(Library, EntryPoint = "pa_mainloop_poll")]
    public static extern int MainloopPoll(nint loop);

    [DllImport(Library, EntryPoint = "pa_mainloop_dispatch")]
    public static extern int MainloopDispatch(nint loop);

    /// <summary>Ends the loop's poll at once, from any thread.</summary>
    [DllImport(Library, EntryPoint = "pa_mainloop_wakeup")]
    public static extern void MainloopWakeUp(nint loop);

    [DllImport(Library, EntryPoint = "pa_mainloop_free")]
    public static extern void MainloopFree(nint loop);

    [DllImport(Library, EntryPoint = "pa_context_new")]
    public static extern nint ContextNew(nint api, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "pa_context_connect")]
    public static extern int ContextConnect(
        nint context,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string? server,
        int flags,
        nint spawn
    );

    [DllImport(Library, EntryPoint = "pa_context_get_state")]
    public static extern int ContextState(nint context);

    [DllImport(Library, EntryPoint = "pa_context_disconnect")]
    public static extern void ContextDisconnect(nint context);

    [DllImport(Library, EntryPoint = "pa_context_unref")]
    public static extern void ContextUnref(nint context);

    [DllImport(Library, EntryPoint = "pa_stream_new")]
    public static extern nint StreamNew(
        nint context,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        SampleLayout* layout,
        nint channelMap
    );

    [DllImport(Library, EntryPoint = "pa_stream_connect_playback")]
    public static extern int StreamConnectPlayback(
        nint stream,
        nint device,
        QueueLengths* lengths,
        int flags,
        nint volume,
        nint syncWith
    );

    [DllImport(Library, EntryPoint = "pa_stream_get_state")]
    public static extern int StreamState(nint stream);

    [DllImport(Library, EntryPoint = "pa_stream_get_buffer_attr")]
    public static extern QueueLengths* StreamQueueLengths(nint stream);

    /// <summary>Copies the bytes, as no function to free them is given, and puts them <paramref name="offset"/> bytes from the end of what was written.</summary>
    [DllImport(Library, EntryPoint = "pa_stream_write")]
    public static extern int StreamWrite(nint stream, void* data, nuint bytes, nint free, long offset, int seek);

    [DllImport(Library, EntryPoint = "pa_stream_update_timing_info")]
    public static extern nint StreamAskTiming(nint stream, nint callback, nint userData);

    /// <summary>Null until the server has told it once.</summary>
    [DllImport(Library, EntryPoint = "pa_stream_get_timing_info")]
    public static extern ServerTiming* StreamTiming(nint stream);

    [DllImport(Library, EntryPoint = "pa_stream_set_underflow_callback")]
    public static extern void StreamSetUnderflowCallback(
        nint stream,
        delegate* unmanaged[Cdecl]<nint, nint, void> callback,
        nint userData
    );

    [DllImport(Library, EntryPoint = "pa_stream_disconnect")]
    public static extern int StreamDisconnect(nint stream);

    [DllImport(Library, EntryPoint = "pa_stream_unref")]
    public static extern void StreamUnref(nint stream);

    [DllImport(Library, EntryPoint = "pa_operation_get_state")]
    public static extern int OperationState(nint operation);

    [DllImport(Library, EntryPoint = "pa_operation_unref")]
    public static extern void OperationUnref(nint operation);
}
