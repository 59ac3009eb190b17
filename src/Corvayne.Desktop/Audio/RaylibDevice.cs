using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>
/// The default device, through one stream. A thread of ours mixes ahead into a <see cref="SampleRing"/>, and the
/// device's own thread, when it asks for samples, only copies those that are ready: it never waits for the mix, a
/// file or the game, and knows exactly when it was asked for more than there was.
/// </summary>
internal sealed unsafe class RaylibDevice : IDisposable
{
    private const float CentreLevel = 0.6875f;

    /// <summary>
    /// Frames mixed ahead: 85 ms. The device asks for up to 45 ms at once when the server holds what is asked below,
    /// and the rest is what a collection or a busy machine may keep the mixer's thread waiting.
    /// </summary>
    private const int AheadFrames = 4096;

    /// <summary>Frames that the mixer makes at a time.</summary>
    private const int PeriodFrames = 256;

    /// <summary>
    /// Milliseconds that the sound server is asked to hold. Left to itself it holds about 30, and a busy machine keeps
    /// the device's own thread waiting longer than that now and then: the server then plays a gap of silence, which no
    /// count of ours can see. With this and the frames mixed ahead, a start is heard within 145 ms at the most.
    /// </summary>
    private const string ServerMilliseconds = "60";

    /// <summary>How long the device may take to close.</summary>
    private static readonly TimeSpan MostClosing = TimeSpan.FromSeconds(2);

    private static RaylibDevice? listening;

    private readonly AudioStream stream;
    private readonly Thread thread;
    private readonly Speaker speaker;
    private readonly SampleRing ring = new(AheadFrames * 2);
    private volatile bool closing;
    private long underruns;

    private RaylibDevice(Speaker speaker)
    {
        this.speaker = speaker;
        thread = new Thread(Run) { IsBackground = true, Name = "Sound mixer" };
        Mix();
        listening = this;
        stream = Raylib.LoadAudioStream(Speaker.Rate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        // The device pans every stream, centred at this level on each side; the mixer has panned its voices already.
        Raylib.SetAudioStreamVolume(stream, 1 / CentreLevel);
        thread.Start();
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>The times that the device asked for more than was mixed, and so played a gap of silence.</summary>
    public long Underruns => Interlocked.Read(ref underruns);

    /// <summary>The device, or null on a machine that has none.</summary>
    public static RaylibDevice? Open(Speaker speaker)
    {
        LinuxSoundLog.Silence();
        AskServerToHoldMore();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibDevice(speaker) : null;
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        closing = true;
        thread.Join();
        // A sound server that has gone away while the game played leaves the device's library waiting for it for ever
        // as the device closes: the game closes without it after a while.
        var closer = new Thread(() =>
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        })
        {
            IsBackground = true,
            Name = "Sound closer",
        };
        closer.Start();
        closer.Join(MostClosing);
        listening = null;
    }

    private void Run()
    {
        KeepAhead();
        while (!closing)
        {
            Mix();
            Thread.Sleep(2);
        }
    }

    /// <summary>Tops the ring up.</summary>
    private void Mix()
    {
        Span<float> period = stackalloc float[PeriodFrames * 2];
        while (ring.Room >= period.Length)
        {
            speaker.Render(period);
            ring.Write(period);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        if (listening is not { } device)
            return;
        var into = new Span<float>(buffer, (int)frames * 2);
        var ready = device.ring.Read(into);
        if (ready == into.Length)
            return;
        into[ready..].Clear();
        Interlocked.Increment(ref device.underruns);
    }

    /// <summary>
    /// Asks the system to run this thread before the others of the machine where the player may: on a busy machine a
    /// thread of ordinary standing is kept waiting for longer than the ring lasts now and then. Where it may not, the
    /// thread runs as it is.
    /// </summary>
    private static void KeepAhead()
    {
        // On Linux a nice value is a thread's own, and the process that 0 names is the calling thread. Asking by the
        // thread's id instead would need a call that the C libraries of some supported systems lack.
        if (OperatingSystem.IsLinux())
            SetPriority(0, 0, -10);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    /// <summary>The sound server's library reads this from the process's own environment, unless the player has set it.</summary>
    private static void AskServerToHoldMore()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("PULSE_LATENCY_MSEC") is null)
            SetEnvironment("PULSE_LATENCY_MSEC", ServerMilliseconds, 0);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
