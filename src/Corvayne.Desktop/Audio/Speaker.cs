using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>The machine's audio device. Short effects are kept in memory; tunes and loops are streamed from their files.</summary>
public sealed class Speaker : ISoundOutput, IDisposable
{
    private const float LongestEffectSeconds = 10;

    /// <summary>Streams hold two such buffers, half a second each, to play on through a scene load.</summary>
    private const int StreamBufferFrames = 16384;

    private readonly Dictionary<SoundClip, Raylib_cs.Sound> effects = [];
    private readonly Dictionary<int, SpeakerVoice> playing = [];
    private readonly List<SpeakerVoice> fading = [];

    private Speaker() => Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);

    /// <summary>The default device, or null on a machine that has none.</summary>
    public static Speaker? Open()
    {
        LinuxSoundLog.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Start(int voice, SoundClip clip, in VoiceMix mix)
    {
        SpeakerVoice started =
            mix.Loop || clip.Length > LongestEffectSeconds ? new StreamVoice(clip) : new EffectVoice(Effect(clip));
        playing[voice] = started;
        started.Follow(mix);
    }

    public void Adjust(int voice, in VoiceMix mix) => playing[voice].Follow(mix);

    public void Stop(int voice)
    {
        if (playing.Remove(voice, out var stopped))
            fading.Add(stopped);
    }

    /// <summary>Call once a frame: stopped voices are turned down over a few frames, as a sudden cut would click.</summary>
    public void Update()
    {
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            if (fading[i].FadeFurther())
                continue;
            fading[i].Dispose();
            fading.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var voice in playing.Values.Concat(fading))
            voice.Dispose();
        foreach (var effect in effects.Values)
            Raylib.UnloadSound(effect);
        Raylib.CloseAudioDevice();
    }

    private Raylib_cs.Sound Effect(SoundClip clip)
    {
        if (!effects.TryGetValue(clip, out var effect))
            effects[clip] = effect = Raylib.LoadSound(clip.Path);
        return effect;
    }
}
