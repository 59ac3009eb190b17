using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>
/// The default device, through one stream, which plays what its <see cref="MixAhead"/> has mixed: the device's own
/// thread, when it asks for samples, only copies those.
/// </summary>
internal sealed unsafe class RaylibDevice : IDisposable
{
    private const float CentreLevel = 0.6875f;

    /// <summary>
    /// Milliseconds that the sound server is asked to hold: what it holds is heard that much after the mix. A busy
    /// machine keeps the device's own thread waiting now and then, and when the wait is longer than this the server
    /// plays a gap of silence, which no count of ours can see: on a machine loaded four times over, 25 gave 126 gaps in
    /// five minutes, 40 gave 33, 50 gave 12 and 60 none.
    /// </summary>
    private const string ServerMilliseconds = "60";

    /// <summary>How long the device may take to close.</summary>
    private static readonly TimeSpan MostClosing = TimeSpan.FromMilliseconds(600);

    private static MixAhead? listening;

    private readonly AudioStream stream;
    private readonly MixAhead ahead;

    private RaylibDevice(Speaker speaker)
    {
        ahead = new MixAhead(speaker, SoundThread.KeepAhead);
        listening = ahead;
        stream = Raylib.LoadAudioStream(Speaker.Rate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        // The device pans every stream, centred at this level on each side; the mixer has panned its voices already.
        Raylib.SetAudioStreamVolume(stream, 1 / CentreLevel);
        ahead.Start();
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>The device, or null on a machine that has none.</summary>
    public static RaylibDevice? Open(Speaker speaker)
    {
        LinuxSoundLog.Silence();
        AskServerToHoldLittle();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibDevice(speaker) : null;
    }

    public void Dispose()
    {
        ahead.Dispose();
        // A sound server that has gone away while the game played leaves the device's library waiting for it for ever
        // as the device closes: the game closes without it after a while.
        var closer = new Thread(() =>
        {
            Raylib.StopAudioStream(stream);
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var into = new Span<float>(buffer, (int)frames * 2);
        if (listening is { } ahead)
            ahead.Take(into);
        else
            into.Clear();
    }

    /// <summary>The sound server's library reads this from the process's own environment, unless the player has set it.</summary>
    private static void AskServerToHoldLittle()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("PULSE_LATENCY_MSEC") is null)
            SetEnvironment("PULSE_LATENCY_MSEC", ServerMilliseconds, 0);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
