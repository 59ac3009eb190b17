namespace Corvayne.Desktop;

/// <summary>
/// Mixes the voices into the periods that the device takes, on whatever thread takes them. Starts and stops come from
/// the game's thread through a queue, and ended voices go back through another, so that mixing never locks, waits or
/// allocates, and never opens or closes a file.
/// </summary>
internal sealed class Mixer(int mostVoices)
{
    private readonly SpscQueue<(MixerVoice Voice, bool Stop)> commands = new(2 * mostVoices);
    private readonly SpscQueue<MixerVoice> ended = new(mostVoices);
    private readonly List<MixerVoice> mixing = new(mostVoices);

    /// <summary>Started voices that wait for their first block, to be mixed in early once they have it.</summary>
    private readonly List<MixerVoice> early = new(mostVoices);

    /// <summary>
    /// The ends of starts mixed in early that the device's taking more meanwhile put past the frames mixed ahead: the
    /// next periods begin with them.
    /// </summary>
    private readonly float[] carry = new float[2 * MixAhead.MostAheadFrames];
    private int carried;
    private long periods;
    private long latePeriods;
    private Exception? failure;

    /// <summary>The periods mixed.</summary>
    public long Periods => Interlocked.Read(ref periods);

    /// <summary>The periods in which a voice that had begun had nothing ready to play, and so fell silent.</summary>
    public long LatePeriods => Interlocked.Read(ref latePeriods);

    /// <summary>On the game's thread. There is room for a start and a stop of every voice that the mixer can hold.</summary>
    public void Start(MixerVoice voice) => Send(voice, stop: false);

    public void Stop(MixerVoice voice) => Send(voice, stop: true);

    /// <summary>On the game's thread: a voice that has ended, for its file to be let go.</summary>
    public bool TryTakeEnded(out MixerVoice voice) => ended.TryTake(out voice);

    /// <summary>On the game's thread: what stopped a voice while it was mixed.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref failure, null);

    /// <summary>Mixes the next frames into interleaved stereo.</summary>
    public void Render(Span<float> stereo)
    {
        while (commands.TryTake(out var command))
            if (command.Stop)
                command.Voice.Release();
            else
                mixing.Add(command.Voice);
        MixPeriod(stereo);
    }

    /// <summary>
    /// Takes the starts and stops that wait, without waiting for the next period: a start is mixed at once into the
    /// frames mixed ahead that the device has not taken yet, from <paramref name="clear"/> samples past what it has
    /// taken, and goes on from the end of them in the periods that follow. So a start is heard as soon as the device
    /// can play it, however much is mixed ahead. A tune whose first block has not been read yet is tried again at the
    /// next call. <paramref name="scratch"/> holds at least what the ring can. Gives whether a start was mixed in.
    /// </summary>
    public bool TakeCommands(SampleRing ahead, int clear, Span<float> scratch)
    {
        var mixedIn = false;
        while (commands.TryTake(out var command))
            if (command.Stop)
                command.Voice.Release();
            else
                early.Add(command.Voice);
        for (var i = 0; i < early.Count; i++)
        {
            var voice = early[i];
            var playing = MixEarly(voice, ahead, clear, scratch);
            mixedIn |= voice.HasBegun;
            if (!playing)
                ended.TryAdd(voice);
            else if (voice.HasBegun || ahead.Written - ahead.Taken <= clear)
                mixing.Add(voice);
            else
                continue;
            early.RemoveAt(i--);
        }
        return mixedIn;
    }

    /// <summary>False once the voice has nothing more to play.</summary>
    private bool MixEarly(MixerVoice voice, SampleRing ahead, int clear, Span<float> scratch)
    {
        var from = ahead.Taken + clear;
        from -= from % 2;
        var count = (int)Math.Clamp(ahead.Written - from, 0, scratch.Length);
        if (count == 0)
            return true;
        var alone = scratch[..count];
        alone.Clear();
        var late = false;
        var playing = MixInto(voice, alone, ref late);
        // The device may have taken more while the voice was mixed, and be taking frames from where it was to go: then it
        // goes in just past where the device is now, whole, and what that puts past the frames mixed ahead, as the rest
        // of the voice, waits for the next periods.
        var later = voice.HasBegun ? (int)Math.Clamp(ahead.Taken + clear - from, 0, count) : 0;
        ahead.AddTo(from + later, alone[..(count - later)], clear);
        for (var i = 0; i < later; i++)
            carry[i] += alone[count - later + i];
        carried = Math.Max(carried, later);
        voice.Delay(later / 2);
        return playing;
    }

    /// <summary>Mixes the next frames, leaving the starts and stops that wait to <see cref="TakeCommands"/>.</summary>
    public void MixPeriod(Span<float> stereo)
    {
        stereo.Clear();
        var late = false;
        for (var i = mixing.Count - 1; i >= 0; i--)
        {
            if (MixInto(mixing[i], stereo, ref late))
                continue;
            ended.TryAdd(mixing[i]);
            mixing.RemoveAt(i);
        }
        if (carried > 0)
        {
            var count = Math.Min(carried, stereo.Length);
            for (var i = 0; i < count; i++)
                stereo[i] += carry[i];
            carry.AsSpan(count, carried - count).CopyTo(carry);
            carry.AsSpan(carried - count, count).Clear();
            carried -= count;
        }
        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
        Interlocked.Increment(ref periods);
        if (late)
            Interlocked.Increment(ref latePeriods);
    }

    /// <summary>An exception must not leave the device's thread, which would end the game: the voice ends instead.</summary>
    private bool MixInto(MixerVoice voice, Span<float> stereo, ref bool late)
    {
        try
        {
            var playing = voice.MixInto(stereo, out var starved);
            late |= starved;
            return playing;
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref failure, error, null);
            return false;
        }
    }

    private void Send(MixerVoice voice, bool stop)
    {
        if (!commands.TryAdd((voice, stop)))
            throw new InvalidOperationException("The mixer holds more voices than it was made for.");
    }
}
