using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>The default device, through one stream whose samples the mixer makes when the device asks for them.</summary>
internal sealed unsafe class RaylibDevice : IDisposable
{
    private const float CentreLevel = 0.6875f;

    private static Speaker? listening;

    private readonly AudioStream stream;

    private RaylibDevice()
    {
        stream = Raylib.LoadAudioStream(Speaker.Rate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        // The device pans every stream, centred at this level on each side; the mixer has panned its voices already.
        Raylib.SetAudioStreamVolume(stream, 1 / CentreLevel);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>The device, or null on a machine that has none.</summary>
    public static RaylibDevice? Open(Speaker speaker)
    {
        LinuxSoundLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        listening = speaker;
        return new RaylibDevice();
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        listening = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => listening?.Render(new Span<float>(buffer, (int)frames * 2));
}
