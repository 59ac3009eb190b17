using System.Diagnostics;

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

    /// <summary>Clips that could not be opened, never tried again.</summary>
    private readonly HashSet<string> unreadable = [];

    /// <summary>Damaged clips, each told once.</summary>
    private readonly HashSet<string> told = [];
    private IDisposable? device;
    private long latePeriods;
    private long periods;
    private long toldLate;
    private float toldAt = float.NegativeInfinity;

    /// <summary>What stopped a voice on the device's thread, told on the game's.</summary>
    private Exception? failure;

    private Speaker() { }

    /// <summary>What the cache of effects holds just now.</summary>
    public long CachedBytes => effects.Bytes;

    /// <summary>The periods that the device has asked for.</summary>
    public long Periods => Interlocked.Read(ref periods);

    /// <summary>The periods that were not ready in time: each one a gap that the player hears as a click.</summary>
    public long LatePeriods => Interlocked.Read(ref latePeriods);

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
        var started = new Voice(clip, SamplesOf(clip), Rate);
        started.Begin(mix);
        playing[voice] = started;
        lock (gate)
            mixing.Add(started);
        Update();
    }

    /// <summary>A clip that cannot be read plays as silence, so that a damaged file costs only its sound.</summary>
    private VoiceSamples SamplesOf(SoundClip clip)
    {
        if (!unreadable.Contains(clip.Path))
            try
            {
                return clip.Length > LongestEffectSeconds
                    ? new StreamedSamples(ClipFile.Open(clip.Path))
                    : effects.Get(clip.Path);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                unreadable.Add(clip.Path);
                TellDamaged(clip, error.Message);
            }
        return new HeldSamples(new ClipSamples(Rate, 1, []));
    }

    private void TellDamaged(SoundClip clip, string why)
    {
        if (told.Add(clip.Path))
            Log.Error($"The sound \"{clip.Name}\" cannot be played in full: {why}");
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
        var began = Stopwatch.GetTimestamp();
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
        // The device plays its other period meanwhile: a mix that takes longer than a period leaves a gap.
        Interlocked.Increment(ref periods);
        if (Stopwatch.GetElapsedTime(began).TotalSeconds > stereo.Length / 2.0 / Rate)
            Interlocked.Increment(ref latePeriods);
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
            {
                if (voice.Samples.Damaged)
                    TellDamaged(voice.Clip, "some of its blocks are damaged, and are silent.");
                voice.Samples.Dispose();
            }
            finished.Clear();
            (failed, failure) = (failure, null);
        }
        if (failed is not null)
            Log.Error("A sound stopped.", failed);
        foreach (var voice in playing.Values)
            if (voice.Samples.Damaged)
                TellDamaged(voice.Clip, "some of its blocks are damaged, and are silent.");
        // At most a line a second, however often it happens.
        if (LatePeriods is var late && late > toldLate && Time.RealNow >= toldAt + 1)
        {
            Log.Warning($"The sound came late {late - toldLate} time(s), {late} of {Periods} periods in all.");
            (toldLate, toldAt) = (late, Time.RealNow);
        }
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
