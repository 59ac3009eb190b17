namespace Corvayne.Desktop;

/// <summary>
/// The machine's loudspeaker, the engine's sound output. On the game's thread it turns starts, changes and stops into
/// <see cref="MixerVoice"/>s for the <see cref="Mixer"/>, which the device's side mixes. Short effects are decoded once
/// and kept, within a bound; tunes and other long clips are read ahead from their files by a <see cref="ClipReader"/>.
/// </summary>
public sealed class Speaker : ISoundOutput, IDisposable
{
    /// <summary>The mix's frames a second, in stereo.</summary>
    public const int Rate = 48000;

    private const float LongestEffectSeconds = 10;
    private const long MostCachedBytes = 4 << 20;

    /// <summary>
    /// Voices heard at once: a start beyond them takes the place of the quietest effect, of equals the oldest. Tunes and
    /// loops never give way, as nothing would start them again.
    /// </summary>
    private const int MostVoices = 48;

    /// <summary>
    /// Voices that the mixer may hold, those fading out after giving way included. Only a device that has stopped taking
    /// the mix lets them reach it; then nothing new starts, and memory and open files stay bounded.
    /// </summary>
    private const int MostHeld = 2 * MostVoices;

    /// <summary>Seconds without a period taken, on the sound's clock, after which the device is taken to have stopped.</summary>
    private const float StalledAfter = 0.5f;

    private readonly ClipCache effects;
    private readonly Func<string, ClipFile> open;
    private readonly Dictionary<int, MixerVoice> playing = new(MostVoices);
    private readonly Mixer mixer = new(MostHeld);
    private readonly ClipReader reader;

    /// <summary>Clips that could not be opened, never tried again.</summary>
    private readonly HashSet<string> unreadable = [];

    /// <summary>Damaged clips, each told once.</summary>
    private readonly HashSet<string> told = [];

    /// <summary>Loops refused while the device had stopped taking the mix, to start once it takes it again.</summary>
    private readonly Dictionary<int, (SoundClip Clip, VoiceMix Mix)> waiting = [];

    private IDisposable? device;

    /// <summary>What the log is to be told of the device at the first update, as the game runs by then.</summary>
    private string? untold;
    private bool toldStalled;
    private int toldAsked;
    private int held;
    private long starts;
    private long toldLate;
    private float toldAt = float.NegativeInfinity;
    private long periodsSeen = -1;
    private float pulledAt;

    private Speaker(Func<string, ClipFile> open, bool readOnItsOwn)
    {
        this.open = open;
        effects = new(MostCachedBytes, path => ClipFile.ReadAll(open(path)));
        reader = new(readOnItsOwn);
    }

    /// <summary>What the cache of effects holds just now.</summary>
    public long CachedBytes => effects.Bytes;

    /// <summary>The periods that the mixer has made.</summary>
    public long Periods => mixer.Periods;

    /// <summary>
    /// The periods that were not ready in time, each one a gap that the player hears as a click: the device found its
    /// queue empty, or a voice's next block had not been read yet.
    /// </summary>
    public long LatePeriods => mixer.LatePeriods + (Ahead?.Underruns ?? 0);

    /// <summary>The voices that the mixer holds, those that fade out included.</summary>
    public int Voices => held;

    /// <summary>The clip files open just now.</summary>
    public int OpenFiles => reader.OpenFiles;

    /// <summary>What the device plays through; none while the caller takes the mix through <see cref="Render"/>.</summary>
    internal MixAhead? Ahead { get; set; }

    /// <summary>The default device, or null on a machine that has none.</summary>
    public static Speaker? Open()
    {
        var speaker = new Speaker(ClipFile.Open, readOnItsOwn: true);
        speaker.device = OpenDevice(speaker);
        if (speaker.device is null)
            speaker.Dispose();
        return speaker.device is null ? null : speaker;
    }

    /// <summary>The default device or, on a machine without one, a device that takes the mix at its pace and drops it.</summary>
    public static Speaker OpenOrSilent()
    {
        var speaker = new Speaker(ClipFile.Open, readOnItsOwn: true);
        speaker.device = OpenDevice(speaker) ?? new SilentDevice(speaker);
        return speaker;
    }

    /// <summary>
    /// A speaker that plays, as through a real device, through a <see cref="MixAhead"/> on its own thread and with its
    /// clips read ahead on another, into a device that takes the mix only when it is told to.
    /// </summary>
    internal static Speaker Pulled(Func<string, ClipFile> open) =>
        Through(open, speaker => new SilentDevice(speaker, paced: false));

    /// <summary>A speaker that plays through the device that <paramref name="device"/> opens for it, with its clips read ahead on a thread of their own.</summary>
    internal static Speaker Through(Func<string, ClipFile> open, Func<Speaker, IDisposable> device)
    {
        var speaker = new Speaker(open, readOnItsOwn: true);
        speaker.device = device(speaker);
        return speaker;
    }

    /// <summary>
    /// A speaker whose mix is taken only by <see cref="Render"/>, and whose clips are read ahead only by
    /// <see cref="ReadAhead"/>, each on the caller's thread; its files are opened through <paramref name="open"/>.
    /// </summary>
    public static Speaker Unplugged() => new(ClipFile.Open, readOnItsOwn: false);

    internal static Speaker Unplugged(Func<string, ClipFile> open) => new(open, readOnItsOwn: false);

    public void Start(int voice, SoundClip clip, in VoiceMix mix)
    {
        Update();
        if (held >= MostHeld || IsStalled)
        {
            if (mix.Loop)
                waiting[voice] = (clip, mix);
            return;
        }
        if (playing.Count >= MostVoices)
            GiveWay();
        var started = new MixerVoice(clip, SamplesOf(clip, mix.Loop), Rate)
        {
            Id = voice,
            Order = ++starts,
            Stays = mix.Loop || clip.Length > LongestEffectSeconds,
        };
        started.Want(mix);
        playing[voice] = started;
        held++;
        mixer.Start(started);
        Ahead?.Wake();
    }

    public void Adjust(int voice, in VoiceMix mix)
    {
        if (playing.TryGetValue(voice, out var adjusted))
            adjusted.Want(mix);
        else if (waiting.TryGetValue(voice, out var loop))
            waiting[voice] = (loop.Clip, mix);
    }

    public void Stop(int voice)
    {
        if (playing.Remove(voice, out var stopped))
            mixer.Stop(stopped);
        waiting.Remove(voice);
    }

    /// <summary>Mixes the next frames into interleaved stereo. The device calls it on a thread of its own.</summary>
    public void Render(Span<float> stereo) => mixer.Render(stereo);

    /// <summary>
    /// On the mix-ahead's thread: the next frames, without the starts that wait, which are mixed in ahead of them by
    /// <see cref="TakeCommands"/> alone.
    /// </summary>
    internal void RenderAhead(Span<float> stereo) => mixer.MixPeriod(stereo);

    /// <summary>On the mix-ahead's thread: the starts and stops that wait, taken at once. Gives whether a start was mixed in.</summary>
    internal bool TakeCommands(SampleRing ahead, int clear, Span<float> scratch) =>
        mixer.TakeCommands(ahead, clear, scratch);

    /// <summary>Reads the next blocks of the clips that play from their files, on the caller's thread.</summary>
    public void ReadAhead() => reader.ReadAhead();

    /// <summary>Call once a frame: lets go of the voices that have ended, and tells what went wrong.</summary>
    public void Update()
    {
        while (mixer.TryTakeEnded(out var ended))
        {
            held--;
            // The mix may play a voice out before the game's clock ends it: a stop sent later would be one more than
            // the mixer's queue has room for.
            if (playing.TryGetValue(ended.Id, out var same) && same == ended)
                playing.Remove(ended.Id);
            if (ended.Samples.Failure is { } why && unreadable.Add(ended.Clip.Path))
                TellDamaged(ended.Clip, why);
            else if (ended.Samples.Damaged)
                TellDamaged(ended.Clip, "some of its blocks are damaged, and are silent.");
            ended.Samples.Retire();
        }
        if (mixer.TakeFailure() is { } failed)
            Log.Error("A sound stopped.", failed);
        if (Periods != periodsSeen)
            (periodsSeen, pulledAt) = (Periods, Time.SoundNow);
        TellStalled();
        if (untold is not null)
        {
            Log.Info(untold);
            untold = null;
        }
        if (Ahead?.MostAskedFrames is { } asked && asked > toldAsked)
        {
            Log.Info(
                $"The sound device asks for up to {asked} frames at a time; a start is mixed in {Ahead.ClearFrames} frames ahead of it."
            );
            toldAsked = asked;
        }
        if (waiting.Count > 0 && !IsStalled && held < MostHeld)
            StartWaiting();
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
        reader.Dispose();
    }

    /// <summary>The sound server's stream where one answers, which a start is heard soonest through, else the window library's.</summary>
    private static IDisposable? OpenDevice(Speaker speaker)
    {
        if (PulseDevice.Open(speaker) is not { } server)
            return RaylibDevice.Open(speaker);
        speaker.untold = server.Description;
        return server;
    }

    /// <summary>Whether the device has taken no period for a while, or none since the speaker began.</summary>
    private bool IsStalled => Time.SoundNow - pulledAt > StalledAfter;

    /// <summary>Once when the device stops taking the mix, and once when it takes it again.</summary>
    private void TellStalled()
    {
        if (IsStalled == toldStalled || periodsSeen <= 0)
            return;
        toldStalled = !toldStalled;
        if (toldStalled)
            Log.Warning($"The sound device has taken no sound for {StalledAfter} s: nothing new starts until it does.");
        else
            Log.Warning("The sound device takes the sound again.");
    }

    private void StartWaiting()
    {
        // Copied first, as a start that finds the device stalled again waits anew.
        var loops = waiting.ToArray();
        waiting.Clear();
        foreach (var (voice, loop) in loops)
            Start(voice, loop.Clip, loop.Mix);
    }

    /// <summary>The quietest effect, of equals the oldest, fades out to make room.</summary>
    private void GiveWay()
    {
        var (id, quietest) = (0, (MixerVoice?)null);
        foreach (var (key, voice) in playing)
            if (
                !voice.Stays
                && (quietest is null || (voice.Volume, voice.Order).CompareTo((quietest.Volume, quietest.Order)) < 0)
            )
                (id, quietest) = (key, voice);
        if (quietest is not null)
            Stop(id);
    }

    /// <summary>A clip that cannot be read plays as silence, so that a damaged file costs only its sound.</summary>
    private VoiceSamples SamplesOf(SoundClip clip, bool loop)
    {
        if (!unreadable.Contains(clip.Path))
            try
            {
                if (clip.Length <= LongestEffectSeconds)
                    return effects.Get(clip.Path);
                var streamed = new StreamedSamples(clip.Path, open);
                // So that the reader reads a loop's last block, which its first frame is drawn through, from the start.
                streamed.Loops(loop);
                reader.Add(streamed);
                return streamed;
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
}
