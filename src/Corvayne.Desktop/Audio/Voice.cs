namespace Corvayne.Desktop;

/// <summary>
/// One playing of a clip, resampled to the output's rate as it is mixed. Every change of its level, and its start and
/// stop unless the wave is at rest there, is a short ramp: a sudden step of a wave is heard as a click.
/// </summary>
internal sealed class Voice(SoundClip clip, VoiceSamples samples, int outputRate)
{
    /// <summary>A first sample this small is taken for a start at rest.</summary>
    private const float AtRest = 0.002f;

    /// <summary>Seconds of a ramp.</summary>
    public const float RampSeconds = 0.005f;

    /// <summary>A one-shot stopped so near its end, which the game's clock may reach before the device, plays out.</summary>
    private const float PlaysOutWithin = 0.1f;

    private readonly int rampFrames = Math.Max(1, (int)(RampSeconds * outputRate));
    private readonly int channels = samples.Channels;
    private readonly long frames = samples.Frames;
    private double position;
    private double step;
    private bool loop;
    private bool stopping;
    private (float Left, float Right) gain;
    private (float Left, float Right) target;
    private (float Left, float Right) change;
    private int rampLeft;

    // The block that the present frame is in.
    private short[] block = [];
    private long blockFirst;
    private int blockFrames;

    public SoundClip Clip => clip;
    public VoiceSamples Samples => samples;

    public void Begin(in VoiceMix mix)
    {
        Follow(mix);
        var first = 0f;
        for (var channel = 0; channel < channels && frames > 0; channel++)
            first = Math.Max(first, Math.Abs(samples.At(0, channel) / 32768f));
        if (first <= AtRest)
            (gain, rampLeft) = (target, 0);
    }

    public void Follow(in VoiceMix mix)
    {
        if (stopping)
            return;
        step = samples.Rate * (double)mix.Pitch / outputRate;
        loop = mix.Loop;
        var left = (1 - mix.Pan) / 2;
        RampTo((mix.Volume * PanLevel(left), mix.Volume * PanLevel(1 - left)));
    }

    /// <summary>Fades out, unless it is a one-shot that is about to end anyway.</summary>
    public void Release()
    {
        if (!loop && frames - position <= PlaysOutWithin * samples.Rate)
            return;
        RampTo((0, 0));
        stopping = true;
    }

    /// <summary>Adds its next frames to interleaved stereo; false once it has nothing more to play.</summary>
    public bool MixInto(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (position >= frames || (stopping && rampLeft == 0))
                return false;
            var at = (long)position;
            var fraction = (float)(position - at);
            if (at < blockFirst || at >= blockFirst + blockFrames)
                block = samples.BlockOf(at, out blockFirst, out blockFrames);
            var left = Between(at, 0, fraction);
            var right = channels > 1 ? Between(at, 1, fraction) : left;
            stereo[i] += left * gain.Left;
            stereo[i + 1] += right * gain.Right;

            if (rampLeft > 0 && --rampLeft == 0)
                gain = target;
            else if (rampLeft > 0)
                gain = (gain.Left + change.Left, gain.Right + change.Right);
            position += step;
            if (loop && position >= frames)
                position %= frames;
        }
        return true;
    }

    /// <summary>The share of a side in 0..1 made a level by a sine-like curve, so that a sound keeps its power as it pans.</summary>
    private static float PanLevel(float share) => 0.5f * share * (3 - share * share);

    /// <summary>
    /// The wave between two frames, drawn through them and their outer neighbours by a cubic: a straight line between
    /// the two would dull the top octave by a few decibels and mirror it back into the band.
    /// </summary>
    private float Between(long at, int channel, float t)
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
            (before, from, to, after) = (
                Around(at - 1, channel),
                block[local * channels + channel],
                Around(at + 1, channel),
                Around(at + 2, channel)
            );
        var curve =
            from
            + 0.5f
                * t
                * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        return curve / 32768f;
    }

    /// <summary>A frame near the present one: silence beyond the ends of a one-shot, the other end of a loop.</summary>
    private float Around(long frame, int channel)
    {
        if (frame < 0 || frame >= frames)
        {
            if (!loop)
                return 0;
            frame = (frame % frames + frames) % frames;
        }
        return frame >= blockFirst && frame < blockFirst + blockFrames
            ? block[(frame - blockFirst) * channels + channel]
            : samples.At(frame, channel);
    }

    private void RampTo((float Left, float Right) level)
    {
        if (level == target && (rampLeft > 0 || gain == target))
            return;
        target = level;
        change = ((level.Left - gain.Left) / rampFrames, (level.Right - gain.Right) / rampFrames);
        rampLeft = rampFrames;
    }
}
