/*
 * Decodes a whole wave file into memory in one pass over its chunks, returning at the first data
 * chunk that follows a format chunk. Input that is not 16-bit PCM, or has no such data chunk,
 * throws InvalidDataException.
 */
using System.Buffers.Binary;

namespace Corvayne.Desktop;

/// <summary>Reads the 16-bit PCM wave files that the baker writes.</summary>
public static class WaveReader
{
    public static ClipSamples Read(string path) => Read(File.ReadAllBytes(path), path);

    public static ClipSamples Read(ReadOnlySpan<byte> file, string name)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{name} is not a wave file.");
        var (channels, rate) = (0, 0);
        for (var at = 12; at + 8 <= file.Length; )
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            // A chunk that claims more bytes than are left is cut at the file's end.
            var body = file.Slice(at + 8, Math.Min(size, file.Length - at - 8));
            if (file.Slice(at, 4).SequenceEqual("fmt "u8))
            {
                if (
                    BinaryPrimitives.ReadInt16LittleEndian(body) != 1
                    || BinaryPrimitives.ReadInt16LittleEndian(body[14..]) != 16
                )
                    throw new InvalidDataException($"{name} is not 16-bit PCM.");
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            }
            else if (file.Slice(at, 4).SequenceEqual("data"u8) && channels > 0)
            {
                // Dividing before multiplying keeps whole frames only: 11 bytes of stereo make 5
                // shorts, so 2 frames and 4 samples.
                var samples = new short[body.Length / sizeof(short) / channels * channels];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
                return new ClipSamples(rate, channels, samples);
            }
            // Chunks are padded to an even length: a size of 5 moves on by 14, header and pad byte
            // included.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{name} has no samples.");
    }
}
