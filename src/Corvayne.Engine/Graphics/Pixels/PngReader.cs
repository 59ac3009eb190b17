/*
 * Turns the top rows of a PNG file into RGBA bytes, four to a pixel. ReadRows checks the format,
 * joins the compressed chunks into one stream, then inflates row by row and undoes each row's
 * filter in place. A filter may refer to the finished row above, so decoding has to run from the
 * top down.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Corvayne.Engine;

/// <summary>Reads the one kind of PNG that the bake writes: eight-bit RGBA, not interlaced.</summary>
internal static class PngReader
{
    private const int Channels = 4;
    private const int SignatureLength = 8;
    /// <summary>
    /// Past the signature (8), the first chunk's length and name (4 + 4) and the picture's width
    /// and height (4 + 4).
    /// </summary>
    private const int FormatOffset = 24;

    private static ReadOnlySpan<byte> Format => [8, 6, 0, 0, 0];

    /// <summary>The first so many rows of the picture.</summary>
    public static byte[] ReadRows(string path, int width, int rows)
    {
        var file = File.ReadAllBytes(path);
        if (!file.AsSpan(FormatOffset).StartsWith(Format))
            throw new InvalidDataException($"{path} is not a plain RGBA picture.");
        using var data = new ZLibStream(ImageData(file), CompressionMode.Decompress);
        var stride = width * Channels;
        var pixels = new byte[stride * rows];
        // The first row has none above it; the format counts the missing one as zeros.
        Span<byte> above = new byte[stride];
        for (var y = 0; y < rows; y++)
        {
            // One filter byte precedes the pixels of each row, so a width other than the file's
            // would put the later rows out of step.
            var filter = data.ReadByte();
            var row = pixels.AsSpan(y * stride, stride);
            data.ReadExactly(row);
            Unfilter(filter, row, above);
            above = row;
        }
        return pixels;
    }

    private static MemoryStream ImageData(byte[] file)
    {
        // The compressed data may be split over several chunks but is one stream, so the parts are
        // joined in file order.
        var data = new MemoryStream();
        for (var at = SignatureLength; at < file.Length; )
        {
            // A chunk is its length, its name, its data and a checksum.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            if (file.AsSpan(at + 4).StartsWith("IDAT"u8))
                data.Write(file, at + 8, length);
            at += length + 12;
        }
        data.Position = 0;
        return data;
    }

    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        for (var i = 0; filter != 0 && i < row.Length; i++)
        {
            var (left, corner) = i < Channels ? (0, 0) : (row[i - Channels], above[i - Channels]);
            // Bytes add modulo 256: 250 + 10 gives 4. Running forwards, the loop has already
            // restored the byte to the left.
            row[i] += (byte)(
                filter switch
                {
                    1 => left,
                    2 => above[i],
                    3 => (left + above[i]) / 2,
                    _ => Nearest(left, above[i], corner),
                }
            );
        }
    }

    private static int Nearest(int left, int above, int corner)
    {
        // For left 100, above 110 and corner 105 the guess is 105, so corner wins. Ties go to
        // left, then above, as the format demands.
        var guess = left + above - corner;
        var (toLeft, toAbove, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - above), Math.Abs(guess - corner));
        return toLeft <= toAbove && toLeft <= toCorner ? left
            : toAbove <= toCorner ? above
            : corner;
    }
}
