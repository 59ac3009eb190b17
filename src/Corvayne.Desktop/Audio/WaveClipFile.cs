/*
 * Parses a RIFF wave file's header once, in the constructor, then serves its samples in blocks of
 * 4096 frames straight from the open handle. The constructor walks the chunks for the format and
 * the start of the sample data, and ReadBlock works out its file offsets from these. A header that
 * does not fit throws InvalidDataException, so no block is read from such a file.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvayne.Desktop;

/// <summary>A 16-bit PCM wave file, as the baker writes them.</summary>
internal sealed class WaveClipFile : ClipFile
{
    private const int Block = 4096;

    private readonly long dataStart;

    public WaveClipFile(SafeFileHandle file, string name)
        : base(file)
    {
        Span<byte> chunk = stackalloc byte[16];
        if (
            RandomAccess.Read(file, chunk[..12], 0) < 12
            || !chunk[..4].SequenceEqual("RIFF"u8)
            || !chunk[8..12].SequenceEqual("WAVE"u8)
        )
            throw new InvalidDataException($"{name} is not a wave file.");
        for (long at = 12; RandomAccess.Read(file, chunk[..8], at) == 8; )
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                // This overwrites the chunk's name and size, which is why the size was taken out
                // first.
                RandomAccess.Read(file, chunk, at + 8);
                if (
                    BinaryPrimitives.ReadInt16LittleEndian(chunk) != 1
                    || BinaryPrimitives.ReadInt16LittleEndian(chunk[14..]) != 16
                )
                    throw new InvalidDataException($"{name} is not 16-bit PCM.");
                Channels = BinaryPrimitives.ReadInt16LittleEndian(chunk[2..]);
                Rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                if (Channels <= 0 || Rate <= 0)
                    throw new InvalidDataException($"{name} is damaged.");
            }
            else if (chunk[..4].SequenceEqual("data"u8) && Channels > 0)
            {
                dataStart = at + 8;
                // A size beyond the file's end is cut to what is there, and a partial last frame
                // is dropped: 10 bytes of stereo give 2 frames.
                Frames = Math.Min(size, RandomAccess.GetLength(file) - dataStart) / (2 * Channels);
                return;
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{name} has no samples.");
    }

    public override int Rate { get; }
    public override int Channels { get; }
    public override long Frames { get; }
    public override int BlockFrames => Block;

    public override int ReadBlock(long block, Span<short> into)
    {
        // The last block may be short: of 10000 frames, block 2 starts at 8192 and holds 1808.
        var frames = (int)Math.Min(Block, Frames - block * Block);
        var bytes = MemoryMarshal.AsBytes(into[..(frames * Channels)]);
        RandomAccess.Read(File, bytes, dataStart + block * Block * 2 * Channels);
        if (!BitConverter.IsLittleEndian)
            BinaryPrimitives.ReverseEndianness(into[..(frames * Channels)], into);
        return frames;
    }
}
