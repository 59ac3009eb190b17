using Microsoft.Win32.SafeHandles;

namespace Corvayne.Desktop;

/// <summary>An open baked clip, read a block of frames at a time, so that a long one can play straight from its file.</summary>
internal abstract class ClipFile(SafeFileHandle? file) : IDisposable
{
    public abstract int Rate { get; }
    public abstract int Channels { get; }
    public abstract long Frames { get; }

    /// <summary>Frames in a block; only the last block may hold fewer.</summary>
    public abstract int BlockFrames { get; }

    protected SafeFileHandle File => file ?? throw new ObjectDisposedException(nameof(ClipFile));

    /// <summary>Whether a block was found damaged, and played as silence. It may be read from any thread.</summary>
    public bool Damaged
    {
        get => Volatile.Read(ref damaged);
        protected set => Volatile.Write(ref damaged, value);
    }

    private bool damaged;

    public static ClipFile Open(string path)
    {
        var file = System.IO.File.OpenHandle(path);
        try
        {
            Span<byte> magic = stackalloc byte[4];
            RandomAccess.Read(file, magic, 0);
            return magic.SequenceEqual("qoaf"u8) ? new QoaClipFile(file, path) : new WaveClipFile(file, path);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The whole clip decoded.</summary>
    public static ClipSamples ReadAll(string path) => ReadAll(Open(path));

    /// <summary>The whole clip decoded, and the file closed.</summary>
    public static ClipSamples ReadAll(ClipFile file)
    {
        using var clip = file;
        var samples = new short[clip.Frames * clip.Channels];
        var blocks = (clip.Frames + clip.BlockFrames - 1) / clip.BlockFrames;
        for (var block = 0; block < blocks; block++)
            clip.ReadBlock(block, samples.AsSpan((int)(block * clip.BlockFrames * clip.Channels)));
        return new ClipSamples(clip.Rate, clip.Channels, samples) { Damaged = clip.Damaged };
    }

    /// <summary>Decodes one block into interleaved samples, and gives its frames. It allocates nothing.</summary>
    public abstract int ReadBlock(long block, Span<short> into);

    public virtual void Dispose() => file?.Dispose();
}
