using System.Runtime.InteropServices;
using Corvayne.Desktop;
using static Corvayne.Desktop.PulseLibrary;

namespace Corvayne.Workbench;

/// <summary>
/// A playback stream of its own into the sound server, 48 kHz float stereo, kept a few milliseconds full of silence so
/// that what is written reaches the server's sink at once.
/// </summary>
internal sealed class MarkerStream : IDisposable
{
    private const string Pulse = "libpulse-simple.so.0";
    private const int Playback = 1;
    private const int Channels = 2;

    private readonly IntPtr stream;
    private float[] frames = [];

    private MarkerStream(IntPtr stream) => this.stream = stream;

    public static int Rate => 48000;

    /// <summary>The server that PULSE_SERVER names, or the usual one; null with the server's reason when it refuses.</summary>
    public static MarkerStream? Open(double bufferSeconds, out string? trouble)
    {
        var format = new SampleLayout
        {
            Format = FloatLittleEndian,
            Rate = (uint)Rate,
            Channels = Channels,
        };
        var asked = (uint)(bufferSeconds * Rate) * Channels * sizeof(float);
        var buffer = new QueueLengths
        {
            MostLength = ServerChooses,
            TargetLength = asked,
            BeforePlaying = ServerChooses,
            LeastRequest = ServerChooses,
            FragmentSize = ServerChooses,
        };
        var stream = pa_simple_new(
            null,
            "Corvayne latency rig",
            Playback,
            null,
            "press marker",
            ref format,
            IntPtr.Zero,
            ref buffer,
            out var error
        );
        trouble = stream == IntPtr.Zero ? Marshal.PtrToStringUTF8(pa_strerror(error)) : null;
        return stream == IntPtr.Zero ? null : new MarkerStream(stream);
    }

    /// <summary>Writes frames of one channel to both; waits while the stream is full, which paces the caller.</summary>
    public void Write(ReadOnlySpan<float> mono)
    {
        if (frames.Length != mono.Length * Channels)
            frames = new float[mono.Length * Channels];
        for (var i = 0; i < mono.Length; i++)
            frames[i * Channels] = frames[i * Channels + 1] = mono[i];
        if (pa_simple_write(stream, frames, (nuint)(frames.Length * sizeof(float)), out var error) < 0)
            throw new IOException($"The sound server took no more: {Marshal.PtrToStringUTF8(pa_strerror(error))}");
    }

    /// <summary>
    /// Seconds from now until a frame written next is in the sink's output, as the server reckons it: the stream's own
    /// path, which the figures leave out.
    /// </summary>
    public double Latency => pa_simple_get_latency(stream, out _) / 1e6;

    public void Dispose()
    {
        pa_simple_drain(stream, out _);
        pa_simple_free(stream);
    }

    [DllImport(Pulse)]
    private static extern IntPtr pa_simple_new(
        string? server,
        string name,
        int direction,
        string? device,
        string streamName,
        ref SampleLayout format,
        IntPtr channelMap,
        ref QueueLengths buffer,
        out int error
    );

    [DllImport(Pulse)]
    private static extern int pa_simple_write(IntPtr stream, float[] data, nuint bytes, out int error);

    [DllImport(Pulse)]
    private static extern ulong pa_simple_get_latency(IntPtr stream, out int error);

    [DllImport(Pulse)]
    private static extern int pa_simple_drain(IntPtr stream, out int error);

    [DllImport(Pulse)]
    private static extern void pa_simple_free(IntPtr stream);

    [DllImport("libpulse.so.0")]
    private static extern IntPtr pa_strerror(int error);
}
