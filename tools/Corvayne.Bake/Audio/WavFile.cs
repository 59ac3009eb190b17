/*
 * Lays out a 44-byte header and then the samples, interleaved by channel, and can tell a clip's
 * length back from those bytes alone. Seconds relies on the exact header that Encode writes, so
 * the two must change together.
 */
namespace Corvayne.Bake;

/// <summary>Encodes samples as a 16-bit PCM wave file.</summary>
public static class WavFile
{
    private const int HeaderSize = 44;
    private const int BytesPerSecondOffset = 28;

    /// <summary>
    /// For stereo the header holds 128000 bytes a second, so a file of 256044 bytes lasts 2
    /// seconds.
    /// </summary>
    public static float Seconds(byte[] file) =>
        (float)(file.Length - HeaderSize) / BitConverter.ToInt32(file, BytesPerSecondOffset);

    /// <summary>
    /// The first channel sets the length for all, and samples must lie within -1..1 to fit 16 bits.
    /// </summary>
    public static byte[] Encode(params float[][] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;
        var bytes = new byte[HeaderSize + dataSize];
        // The stream writes straight into the array and cannot grow, so the sizes above must be
        // exact.
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format block
        writer.Write((short)1); // uncompressed
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        return bytes;
    }
}
