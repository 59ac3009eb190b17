namespace Corvayne.Desktop;

/// <summary>
/// One playing of a clip, resampled to the output's rate as the <see cref="Mixer"/> mixes it. Every change of its
/// level, and its start and stop unless the wave is at rest there, is a short ramp: a sudden step of a wave is heard as
/// a click. A fade is a ramp over its whole length, counted in the output's frames. The game's thread only says what
/// it wants through <see cref="Want"/>; everything else runs on the mixer's.
/// </summary>
internal sealed class MixerVoice(SoundClip clip, VoiceSamples samples, int outputRate)
{
    /// <summary>A first sample this small is taken for a start at rest.</summary>
    private const float AtRest = 0.002f;

    /// <summary>Seconds of a ramp.</summary>
    public const float RampSeconds = 0.005f;

    /// <summary>A one-shot stopped so near its end, which the game's clock may reach before the device, plays out.</summary>
    private const float PlaysOutWithin = 0.1f;

    private readonly int rampFrames = Math.Max(1, (int)(RampSeconds * outputRate));
    private int channels;
    private long frames;
    private double position;
    private double step;
    private bool loop;
    private bool begun;
    private bool stopping;
    private (float Left, float Right) gain;
    private (float Left, float Right) target;
    private (float Left, float Right) change;
    private int rampLeft;
    private int fadeNumber;
    private int delayFrames;

    // The block that the present frame is in.
    private short[] block = [];
    private long blockFirst;
    private int blockFrames;

    // The mix that the game wants, written on its thread and read on the mixer's: the version is odd while it is written.
    private int version;
    private VoiceMix wanted;

    public SoundClip Clip => clip;
    public VoiceSamples Samples => samples;

    /// <summary>On the game's thread: the volume last wanted, so that the quietest voice is the first to give way.</summary>
    public float Volume { get; private set; }

    /// <summary>The number that the game knows it by.</summary>
    public int Id { get; init; }

    /// <summary>On the game's thread: the order of starting, so that of equally quiet voices the oldest gives way.</summary>
    public long Order { get; init; }

    /// <summary>On the mixer's thread: whether it has begun to play.</summary>
    public bool HasBegun => begun;

    /// <summary>Whether it is a tune or a loop, which never gives way to another voice.</summary>
    public bool Stays { get; init; }

    /// <summary>On the game's thread: how it is to sound from the next period on.</summary>
    public void Want(in VoiceMix mix)
    {
        Interlocked.Increment(ref version);
        wanted = mix;
        Volatile.Write(ref version, version + 1);
        Volume = mix.Volume;
    }

    /// <summary>On the mixer's thread: the next frames that it is mixed into are silent for it, as it plays later.</summary>
    public void Delay(int frames) => delayFrames = frames;

    /// <summary>Fades out, unless it is a one-shot that is about to end anyway. A fade to silence runs to its end.</summary>
    public void Release()
    {
        if (begun && !loop && frames - position <= PlaysOutWithin * samples.Rate)
            return;
        if (target != (0, 0) || rampLeft <= rampFrames)
            RampTo((0, 0), rampFrames);
        if (!begun)
            (gain, rampLeft) = (target, 0);
        stopping = true;
    }

    /// <summary>
    /// Adds its next frames to interleaved stereo; false once it has nothing more to play. A voice whose next frames are
    /// not ready yet waits, and is starved if it had begun: the player hears a gap in it.
    /// </summary>
    public bool MixInto(Span<float> stereo, out bool starved)
    {
        starved = false;
        if (samples.Failure is not null)
            return false;
        if (!begun && !TryBegin())
            return !stopping;
        if (TryReadWanted(out var mix))
            Follow(mix);
        if (delayFrames > 0)
        {
            var skipped = Math.Min(delayFrames, stereo.Length / 2);
            delayFrames -= skipped;
            stereo = stereo[(2 * skipped)..];
        }
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (position >= frames || (stopping && rampLeft == 0))
                return false;
            var at = (long)position;
            var fraction = (float)(position - at);
            if (!TrySample(at, fraction, out var left, out var right))
            {
                starved = true;
                return true;
            }
            stereo[i] += left * gain.Left;
            stereo[i + 1] += right * gain.Right;

            // Counted back from the end, so that a ramp of many seconds does not gather the sum's rounding.
            if (rampLeft > 0 && --rampLeft == 0)
                gain = target;
            else if (rampLeft > 0)
                gain = (target.Left - change.Left * rampLeft, target.Right - change.Right * rampLeft);
            position += step;
            if (loop && position >= frames)
                position %= frames;
        }
        return true;
    }

    /// <summary>Starts once the clip's first frames are ready, at once if the wave is at rest there.</summary>
    private bool TryBegin()
    {
        if (stopping || !samples.IsReady)
            return false;
        (channels, frames) = (samples.Channels, samples.Frames);
        if (!TryReadWanted(out var mix))
            return false;
        Follow(mix);
        var first = 0f;
        for (var channel = 0; channel < channels && frames > 0; channel++)
        {
            if (!samples.TryBlockOf(0, out block, out blockFirst, out blockFrames))
                return false;
            first = Math.Max(first, Math.Abs(block[channel] / 32768f));
        }
        // A loop's first frame is drawn through its last one.
        if (loop && frames > 0 && !samples.TryAt(frames - 1, 0, out _))
            return false;
        if (first <= AtRest && rampLeft <= rampFrames)
            (gain, rampLeft) = (target, 0);
        begun = true;
        return true;
    }

    private bool TryReadWanted(out VoiceMix mix)
    {
        var before = Volatile.Read(ref version);
        mix = wanted;
        Interlocked.MemoryBarrier();
        return (before & 1) == 0 && before > 0 && version == before;
    }

    private void Follow(in VoiceMix mix)
    {
        if (stopping)
            return;
        step = samples.Rate * (double)mix.Pitch / outputRate;
        loop = mix.Loop;
        samples.Loops(loop);
        var left = (1 - mix.Pan) / 2;
        var volume = mix.Fade.Number == 0 ? mix.Volume : mix.Fade.Volume;
        var level = (volume * PanLevel(left), volume * PanLevel(1 - left));
        if (mix.Fade.Number != 0 && mix.Fade.Number != fadeNumber)
        {
            fadeNumber = mix.Fade.Number;
            RampTo(level, Math.Max(rampFrames, (int)(mix.Fade.Seconds * outputRate)));
        }
        else
            RampTo(level, Math.Max(rampFrames, rampLeft));
    }

    /// <summary>The share of a side in 0..1 made a level by a sine-like curve, so that a sound keeps its power as it pans.</summary>
    private static float PanLevel(float share) => 0.5f * share * (3 - share * share);

    /// <summary>Both sides between two frames; false when a frame that it needs has not been read yet.</summary>
    private bool TrySample(long at, float t, out float left, out float right)
    {
        right = 0;
        if (
            (at < blockFirst || at >= blockFirst + blockFrames)
            && !samples.TryBlockOf(at, out block, out blockFirst, out blockFrames)
        )
        {
            left = 0;
            return false;
        }
        if (!TryBetween(at, 0, t, out left))
            return false;
        if (channels == 1)
        {
            right = left;
            return true;
        }
        return TryBetween(at, 1, t, out right);
    }

    /// <summary>
    /// The wave between two frames, drawn through them and their outer neighbours by a cubic: a straight line between
    /// the two would dull the top octave by a few decibels and mirror it back into the band.
    /// </summary>
    private bool TryBetween(long at, int channel, float t, out float value)
    {
        var local = (int)(at - blockFirst);
        float before,
            from,
            to,
            after;
        if (local >= 1 && local + 2 < blockFrames)
        {
            var index = local * channels + channel;
            (before, from, to, after) = (
                block[index - channels],
                block[index],
                block[index + channels],
                block[index + 2 * channels]
            );
        }
        else
        {
            from = block[local * channels + channel];
            if (!TryAround(at - 1, channel, out before) | !TryAround(at + 1, channel, out to))
            {
                value = 0;
                return false;
            }
            if (!TryAround(at + 2, channel, out after))
            {
                value = 0;
                return false;
            }
        }
        var curve =
            from
            + 0.5f
                * t
                * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        value = curve / 32768f;
        return true;
    }

    /// <summary>A frame near the present one: silence beyond the ends of a one-shot, the other end of a loop.</summary>
    private bool TryAround(long frame, int channel, out float value)
    {
        if (frame < 0 || frame >= frames)
        {
            value = 0;
            if (!loop)
                return true;
            frame = (frame % frames + frames) % frames;
        }
        if (frame >= blockFirst && frame < blockFirst + blockFrames)
        {
            value = block[(frame - blockFirst) * channels + channel];
            return true;
        }
        var found = samples.TryAt(frame, channel, out var sample);
        value = sample;
        return found;
    }

    /// <summary>Ramps to a level over so many frames; a ramp that already goes there runs on as it is.</summary>
    private void RampTo((float Left, float Right) level, int length)
    {
        if (level == target && (rampLeft > 0 || gain == target))
            return;
        target = level;
        change = ((level.Left - gain.Left) / length, (level.Right - gain.Right) / length);
        rampLeft = length;
    }
}
