using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>
/// The default device, through one stream that a thread of ours keeps filled. The device's own thread thus only copies
/// samples that are ready, and runs none of our code: a collection, a busy frame or a slow disk never reaches it.
/// </summary>
internal sealed unsafe class RaylibDevice : IDisposable
{
    private const float CentreLevel = 0.6875f;

    /// <summary>
    /// Frames in each half of the stream. The device plays one half while the mixer fills the other, so between one and
    /// two halves, 21 to 43 ms, are queued here: more than a collection or a busy frame keeps the mixer's thread waiting.
    /// </summary>
    private const int HalfFrames = 1024;

    /// <summary>
    /// Milliseconds that the sound server is asked to hold. Left to itself it holds about 30, and a busy machine keeps
    /// the device's own thread waiting longer than that now and then: the server then plays a gap of silence. With this
    /// and the stream, a start sounds within 80 to 105 ms.
    /// </summary>
    private const string ServerMilliseconds = "60";

    private readonly AudioStream stream;
    private readonly Thread thread;
    private readonly Speaker speaker;
    private readonly float[] half = new float[HalfFrames * 2];
    private volatile bool closing;
    private long underruns;

    private RaylibDevice(Speaker speaker)
    {
        this.speaker = speaker;
        Raylib.SetAudioStreamBufferSizeDefault(HalfFrames);
        stream = Raylib.LoadAudioStream(Speaker.Rate, 32, 2);
        // The device pans every stream, centred at this level on each side; the mixer has panned its voices already.
        Raylib.SetAudioStreamVolume(stream, 1 / CentreLevel);
        Fill();
        Fill();
        Raylib.PlayAudioStream(stream);
        thread = new Thread(Run)
        {
            IsBackground = true,
            Name = "Sound mixer",
            Priority = ThreadPriority.Highest,
        };
        thread.Start();
    }

    /// <summary>The times that the device found both halves played, and so played silence until the next was ready.</summary>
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
        closing = true;
        thread.Join();
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private void Run()
    {
        while (!closing)
        {
            if (!Raylib.IsAudioStreamProcessed(stream))
            {
                Thread.Sleep(2);
                continue;
            }
            Fill();
            // Both halves were played: the device has been playing silence since the first of them ended.
            if (Raylib.IsAudioStreamProcessed(stream))
                Interlocked.Increment(ref underruns);
        }
    }

    private void Fill()
    {
        speaker.Render(half);
        fixed (float* samples = half)
            Raylib.UpdateAudioStream(stream, samples, HalfFrames);
    }

    /// <summary>The sound server's library reads this from the process's own environment, unless the player has set it.</summary>
    private static void AskServerToHoldMore()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("PULSE_LATENCY_MSEC") is null)
            SetEnvironment("PULSE_LATENCY_MSEC", ServerMilliseconds, 0);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
