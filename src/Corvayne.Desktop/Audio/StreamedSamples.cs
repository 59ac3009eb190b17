namespace Corvayne.Desktop;

/// <summary>
/// A long clip that one voice plays straight from its file. The <see cref="ClipReader"/>'s thread opens the file and
/// keeps the blocks around the voice's present one decoded: the one before, the present one and
/// <see cref="Ahead"/> after it, or a loop's first ones while it plays its last. The mixer only looks them up.
/// </summary>
/// <remarks>
/// A slot is written by the reader alone, and only while its block is out of the voice's reach: the voice moves on
/// only into blocks that are ready, and the reader lets go only of blocks behind the one before the present one.
/// A slot's number is -1 while it is being written, so that the mixer never reads a half-written block.
/// </remarks>
internal sealed class StreamedSamples(string path, Func<string, ClipFile> open) : VoiceSamples
{
    /// <summary>Blocks read ahead of the present one: over a third of a second at the baker's rate.</summary>
    public const int Ahead = 3;

    /// <summary>The block before, the present one, those ahead, and one more that the reader may fill meanwhile.</summary>
    private const int Slots = Ahead + 3;

    private readonly long[] numbers = [.. Enumerable.Repeat(-1L, Slots)];
    private short[][] blocks = [];
    private ClipFile? file;
    private int rate;
    private int channels;
    private long frames;
    private int blockFrames;
    private long count;
    private volatile bool ready;
    private volatile bool looping;
    private volatile bool retired;
    private volatile string? failure;

    /// <summary>The block that the voice is at; written by the mixer, read by the reader.</summary>
    private long present;

    public string Path => path;
    public override bool IsReady => ready;
    public override int Rate => rate;
    public override int Channels => channels;
    public override long Frames => frames;
    public override bool Damaged => file?.Damaged ?? false;
    public override string? Failure => failure;
    public bool IsRetired => retired;
    public bool IsOpen => file is not null;

    public override bool TryBlockOf(long frame, out short[] block, out long first, out int frames)
    {
        var number = frame / blockFrames;
        Volatile.Write(ref present, number);
        first = number * blockFrames;
        frames = (int)Math.Min(blockFrames, this.frames - first);
        var slot = SlotOf(number);
        block = slot >= 0 ? blocks[slot] : [];
        return slot >= 0;
    }

    public override bool TryAt(long frame, int channel, out short sample)
    {
        var slot = SlotOf(frame / blockFrames);
        sample = slot >= 0 ? blocks[slot][frame % blockFrames * channels + channel] : (short)0;
        return slot >= 0;
    }

    public override void Loops(bool loop) => looping = loop;

    public override void Retire() => retired = true;

    /// <summary>On the reader's thread: the file cannot be read on, and the voice ends.</summary>
    public void Fail(string why) => failure = why;

    /// <summary>On the reader's thread: opens the file if it is not open yet, and gives whether it did so just now.</summary>
    public bool Open()
    {
        if (file is not null || failure is not null)
            return false;
        try
        {
            var opened = open(path);
            (rate, channels, frames, blockFrames) = (opened.Rate, opened.Channels, opened.Frames, opened.BlockFrames);
            count = (frames + blockFrames - 1) / blockFrames;
            blocks = [.. Enumerable.Range(0, Slots).Select(_ => new short[blockFrames * channels])];
            file = opened;
            ready = true;
            return true;
        }
        catch (InvalidDataException error)
        {
            failure = error.Message;
            return false;
        }
    }

    /// <summary>On the reader's thread: reads the blocks that the voice will want next.</summary>
    public void ReadAhead()
    {
        if (file is null || count == 0)
            return;
        Span<long> wanted = stackalloc long[Ahead + 2];
        var present = Math.Clamp(Volatile.Read(ref this.present), 0, count - 1);
        var (loop, found) = (looping, 0);
        // The present block first, then those ahead in order, and the one before last: the voice needs it least.
        for (var step = 0; step <= Ahead; step++)
            if (present + step < count || loop)
                wanted[found++] = (present + step) % count;
        if (present > 0 || loop)
            wanted[found++] = (present - 1 + count) % count;
        wanted = wanted[..found];
        foreach (var number in wanted)
        {
            if (SlotOf(number) >= 0)
                continue;
            var slot = FreeSlot(wanted);
            Volatile.Write(ref numbers[slot], -1);
            file.ReadBlock(number, blocks[slot]);
            Volatile.Write(ref numbers[slot], number);
        }
    }

    /// <summary>On the reader's thread, once the voice has been given back.</summary>
    public void Close()
    {
        file?.Dispose();
        file = null;
    }

    private int SlotOf(long number)
    {
        for (var slot = 0; slot < Slots; slot++)
            if (Volatile.Read(ref numbers[slot]) == number)
                return slot;
        return -1;
    }

    private int FreeSlot(ReadOnlySpan<long> wanted)
    {
        for (var slot = 0; slot < Slots; slot++)
            if (!wanted.Contains(numbers[slot]))
                return slot;
        throw new InvalidOperationException("Every slot holds a block that the voice wants.");
    }
}
