namespace Corvayne.Desktop;

/// <summary>The frames that a voice plays from: a clip in memory, or one read from its file as it plays.</summary>
internal abstract class VoiceSamples : IDisposable
{
    public abstract int Rate { get; }
    public abstract int Channels { get; }
    public abstract long Frames { get; }

    /// <summary>
    /// The block of interleaved samples, at full scale 32768, that holds a frame, and the frames that it holds. Frames are
    /// asked for in order, coming round to 0 when a loop does; a block stays good until two others have been asked for.
    /// </summary>
    public abstract short[] BlockOf(long frame, out long first, out int frames);

    /// <summary>One sample, for a look now and then; a voice reads whole blocks.</summary>
    public short At(long frame, int channel) =>
        BlockOf(frame, out var first, out _)[(frame - first) * Channels + channel];

    public virtual void Dispose() { }
}

/// <summary>A clip decoded whole, which any number of voices share.</summary>
internal sealed class HeldSamples(ClipSamples clip) : VoiceSamples
{
    private readonly short[] samples = clip.Samples;

    public override int Rate => clip.Rate;
    public override int Channels => clip.Channels;
    public override long Frames => clip.Frames;
    public long Bytes => clip.Bytes;

    public override short[] BlockOf(long frame, out long first, out int frames)
    {
        (first, frames) = (0, clip.Frames);
        return samples;
    }
}

/// <summary>A long clip that one voice reads from its file a block at a time, keeping the block before the present one.</summary>
internal sealed class StreamedSamples(ClipFile file) : VoiceSamples
{
    private readonly short[][] blocks =
    [
        new short[file.BlockFrames * file.Channels],
        new short[file.BlockFrames * file.Channels],
    ];
    private readonly long[] numbers = [-1, -1];
    private int newer;

    public override int Rate => file.Rate;
    public override int Channels => file.Channels;
    public override long Frames => file.Frames;

    public override short[] BlockOf(long frame, out long first, out int frames)
    {
        var block = frame / file.BlockFrames;
        var index =
            numbers[newer] == block ? newer
            : numbers[1 - newer] == block ? 1 - newer
            : Load(block);
        first = block * file.BlockFrames;
        frames = (int)Math.Min(file.BlockFrames, file.Frames - first);
        return blocks[index];
    }

    public override void Dispose() => file.Dispose();

    private int Load(long block)
    {
        newer = 1 - newer;
        file.ReadBlock(block, blocks[newer]);
        numbers[newer] = block;
        return newer;
    }
}
