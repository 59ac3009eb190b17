namespace Corvayne.Desktop;

/// <summary>
/// One playing of a clip, resampled to the output's rate as it is mixed. Every change of its level, and its start and
/// stop unless the wave is at rest there, is a short ramp: a sudden step of a wave is heard as a click.
/// </summary>
internal sealed class Voice(VoiceSamples samples, int outputRate)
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
            var next =
                at + 1 < frames ? at + 1
                : loop ? 0
                : -1;
            var fraction = (float)(position - at);
            if (at < blockFirst || at >= blockFirst + blockFrames)
                block = samples.BlockOf(at, out blockFirst, out blockFrames);
            var left = Between(at, next, 0, fraction);
            var right = channels > 1 ? Between(at, next, 1, fraction) : left;
            stereo[i] += left * gain.Left;
            stereo[i + 1] += right * gain.Right;

            if (rampLeft > 0 && --rampLeft == 0)
                gain = target;
            else if (rampLeft > 0)
                gain = (gain.Left + change.Left, gain.Right + change.Right);
            position += step;
            if (loop && position >= frames)
                position -= frames;
        }
        return true;
    }

    /// <summary>The share of a side in 0..1 made a level by a sine-like curve, so that a sound keeps its power as it pans.</summary>
    private static float PanLevel(float share) => 0.5f * share * (3 - share * share);

    private float Between(long at, long next, int channel, float fraction)
    {
        float from = block[(at - blockFirst) * channels + channel];
        float to =
            next < 0 ? 0
            : next >= blockFirst && next < blockFirst + blockFrames ? block[(next - blockFirst) * channels + channel]
            : samples.At(next, channel);
        return (from + (to - from) * fraction) / 32768f;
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
