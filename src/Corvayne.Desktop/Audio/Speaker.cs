namespace Corvayne.Desktop;

/// <summary>
/// The machine's audio device, fed by a mixer of our own. Short effects are decoded once and kept, within a bound;
/// tunes and other long clips are read from their files as they play.
/// </summary>
public sealed class Speaker : ISoundOutput, IDisposable
{
    /// <summary>The mix's frames a second, in stereo.</summary>
    public const int Rate = 48000;

    private const float LongestEffectSeconds = 10;
    private const long MostCachedBytes = 4 << 20;

    private readonly ClipCache effects = new(MostCachedBytes);
    private readonly Dictionary<int, Voice> playing = [];
    private readonly List<Voice> mixing = [];
    private readonly List<Voice> finished = [];
    private readonly Lock gate = new();
    private IDisposable? device;

    /// <summary>What stopped a voice on the device's thread, told on the game's.</summary>
    private Exception? failure;

    private Speaker() { }

    /// <summary>What the cache of effects holds just now.</summary>
    public long CachedBytes => effects.Bytes;

    /// <summary>The default device, or null on a machine that has none.</summary>
    public static Speaker? Open()
    {
        var speaker = new Speaker();
        speaker.device = RaylibDevice.Open(speaker);
        return speaker.device is null ? null : speaker;
    }

    /// <summary>The default device or, on a machine without one, a device that takes the mix at its pace and drops it.</summary>
    public static Speaker OpenOrSilent()
    {
        var speaker = new Speaker();
        speaker.device = (IDisposable?)RaylibDevice.Open(speaker) ?? new SilentDevice(speaker);
        return speaker;
    }

    /// <summary>A speaker whose mix is taken only by <see cref="Render"/>.</summary>
    public static Speaker Unplugged() => new();

    public void Start(int voice, SoundClip clip, in VoiceMix mix)
    {
        var started = new Voice(SamplesOf(clip), Rate);
        started.Begin(mix);
        playing[voice] = started;
        lock (gate)
            mixing.Add(started);
        Update();
    }

    /// <summary>A clip that cannot be read plays as silence, so that a damaged file costs only its sound.</summary>
    private VoiceSamples SamplesOf(SoundClip clip)
    {
        try
        {
            return clip.Length > LongestEffectSeconds
                ? new StreamedSamples(ClipFile.Open(clip.Path))
                : effects.Get(clip.Path);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The sound \"{clip.Name}\" cannot be played: {error.Message}");
            return new HeldSamples(new ClipSamples(Rate, 1, []));
        }
    }

    public void Adjust(int voice, in VoiceMix mix)
    {
        lock (gate)
            playing[voice].Follow(mix);
    }

    public void Stop(int voice)
    {
        if (!playing.Remove(voice, out var stopped))
            return;
        lock (gate)
            stopped.Release();
    }

    /// <summary>Mixes the next frames into interleaved stereo. The device calls it on a thread of its own.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = mixing.Count - 1; i >= 0; i--)
            {
                if (MixInto(mixing[i], stereo))
                    continue;
                finished.Add(mixing[i]);
                mixing.RemoveAt(i);
            }
        }
        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>An exception must not leave the device's thread, which would end the game: the voice ends instead.</summary>
    private bool MixInto(Voice voice, Span<float> stereo)
    {
        try
        {
            return voice.MixInto(stereo);
        }
        catch (Exception error)
        {
            failure ??= error;
            return false;
        }
    }

    /// <summary>Call once a frame: closes the files of voices that have ended.</summary>
    public void Update()
    {
        Exception? failed;
        lock (gate)
        {
            foreach (var voice in finished)
                voice.Samples.Dispose();
            finished.Clear();
            (failed, failure) = (failure, null);
        }
        if (failed is not null)
            Console.Error.WriteLine($"A sound stopped: {failed.Message}");
    }

    public void Dispose()
    {
        device?.Dispose();
        lock (gate)
        {
            foreach (var voice in mixing.Concat(finished))
                voice.Samples.Dispose();
            mixing.Clear();
            finished.Clear();
        }
    }
}
