namespace Corvayne.Desktop;

/// <summary>
/// The frames that a voice plays from: a clip in memory, or one whose blocks are read ahead from its file. The mixer's
/// thread reads them and never waits for them: what is not ready yet is simply not given.
/// </summary>
internal abstract class VoiceSamples
{
    /// <summary>Whether the clip's shape is known, so that its rate, channels and frames may be read.</summary>
    public abstract bool IsReady { get; }
    public abstract int Rate { get; }
    public abstract int Channels { get; }
    public abstract long Frames { get; }

    /// <summary>Whether some of its blocks were damaged, and play as silence.</summary>
    public abstract bool Damaged { get; }

    /// <summary>Why the clip could not be read at all, or null.</summary>
    public virtual string? Failure => null;

    /// <summary>
    /// The block of interleaved samples, at full scale 32768, that holds the frame that a voice is at, and the frames
    /// that it holds; false when it has not been read yet. Frames are asked for in order, coming round to 0 when a
    /// loop does, and the block before stays good.
    /// </summary>
    public abstract bool TryBlockOf(long frame, out short[] block, out long first, out int frames);

    /// <summary>One sample near the voice's frame, in the block before or in one of the next; false when not read yet.</summary>
    public abstract bool TryAt(long frame, int channel, out short sample);

    /// <summary>Says whether the voice that plays it is looping just now, which decides what is read after the end.</summary>
    public virtual void Loops(bool loop) { }

    /// <summary>Lets its file go, on the game's thread, once the mixer has given the voice back.</summary>
    public virtual void Retire() { }
}

/// <summary>A clip decoded whole, which any number of voices share.</summary>
internal sealed class HeldSamples(ClipSamples clip) : VoiceSamples
{
    private readonly short[] samples = clip.Samples;

    public override bool IsReady => true;
    public override int Rate => clip.Rate;
    public override int Channels => clip.Channels;
    public override long Frames => clip.Frames;
    public override bool Damaged => clip.Damaged;
    public long Bytes => clip.Bytes;

    public override bool TryBlockOf(long frame, out short[] block, out long first, out int frames)
    {
        (block, first, frames) = (samples, 0, clip.Frames);
        return true;
    }

    public override bool TryAt(long frame, int channel, out short sample)
    {
        sample = samples[frame * clip.Channels + channel];
        return true;
    }
}
