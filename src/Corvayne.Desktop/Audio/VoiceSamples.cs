namespace Corvayne.Desktop;

/// <summary>The frames that a voice plays from: a clip in memory, or one read from its file as it plays.</summary>
internal abstract class VoiceSamples : IDisposable
{
    public abstract int Rate { get; }
    public abstract int Channels { get; }
    public abstract long Frames { get; }

    /// <summary>
    /// The block of interleaved samples, at full scale 32768, that holds a frame, and the frames that it holds. Frames are
    /// asked for in order, coming round to 0 when a loop does; a block stays good while at most three others have been read after it.
    /// </summary>
    public abstract short[] BlockOf(long frame, out long first, out int frames);

    /// <summary>One sample, for a look now and then; a voice reads whole blocks.</summary>
    public short At(long frame, int channel) =>
        BlockOf(frame, out var first, out _)[(frame - first) * Channels + channel];

    /// <summary>Whether some of its blocks were damaged, and play as silence.</summary>
    public abstract bool Damaged { get; }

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
    public override bool Damaged => clip.Damaged;

    public override short[] BlockOf(long frame, out long first, out int frames)
    {
        (first, frames) = (0, clip.Frames);
        return samples;
    }
}

/// <summary>
/// A long clip that one voice reads from its file a block at a time, keeping the blocks around the present one: the
/// one before, and the one after, or a loop's first block while it plays its last one, which may be short.
/// </summary>
internal sealed class StreamedSamples(ClipFile file) : VoiceSamples
{
    private const int Kept = 4;

    private readonly short[][] blocks =
    [
        .. Enumerable.Range(0, Kept).Select(_ => new short[file.BlockFrames * file.Channels]),
    ];
    private readonly long[] numbers = [.. Enumerable.Repeat(-1L, Kept)];
    private int newest;

    public override int Rate => file.Rate;
    public override int Channels => file.Channels;
    public override long Frames => file.Frames;
    public override bool Damaged => file.Damaged;

    public override short[] BlockOf(long frame, out long first, out int frames)
    {
        var block = frame / file.BlockFrames;
        var index = Array.IndexOf(numbers, block);
        first = block * file.BlockFrames;
        frames = (int)Math.Min(file.BlockFrames, file.Frames - first);
        return blocks[index >= 0 ? index : Load(block)];
    }

    public override void Dispose() => file.Dispose();

    private int Load(long block)
    {
        newest = (newest + 1) % Kept;
        file.ReadBlock(block, blocks[newest]);
        numbers[newest] = block;
        return newest;
    }
}
