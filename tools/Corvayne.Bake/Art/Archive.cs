/*
 * Packs lists of sprites or baked files into one compressed block and restores them. Both kinds go
 * through Write and Read, which put the number of items first and leave each item's layout to a
 * callback. A Pack method and its Unpack partner must handle the same fields in the same order, as
 * nothing in the data names them.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Corvayne.Bake;

/// <summary>Turns the art step's results into bytes for the cache, and back.</summary>
internal static class Archive
{
    public static byte[] Pack(IReadOnlyList<SpriteImage> images) =>
        Write(
            images,
            (writer, image) =>
            {
                writer.Write(JsonSerializer.Serialize(image.Shape));
                writer.Write(image.Picture.Width);
                writer.Write(image.Picture.Height);
                writer.Write(image.Picture.Bytes);
            }
        );

    public static List<SpriteImage> UnpackImages(byte[] bytes) =>
        Read(
            bytes,
            reader =>
            {
                var shape = JsonSerializer.Deserialize<SpriteShape>(reader.ReadString())!;
                var picture = new Picture(reader.ReadInt32(), reader.ReadInt32());
                // The pixels carry no length of their own: the width and height just read fix the
                // size of the buffer.
                reader.ReadExactly(picture.Bytes);
                return new SpriteImage(shape, picture);
            }
        );

    public static byte[] Pack(IReadOnlyList<BakedFile> files) =>
        Write(
            files,
            (writer, file) =>
            {
                writer.Write(file.Path);
                writer.Write(file.Bytes.Length);
                writer.Write(file.Bytes);
            }
        );

    /// <summary>
    /// Arguments are evaluated from left to right, so the path is read before the length and the
    /// length before the bytes.
    /// </summary>
    public static List<BakedFile> UnpackFiles(byte[] bytes) =>
        Read(bytes, reader => new BakedFile(reader.ReadString(), reader.ReadBytes(reader.ReadInt32())));

    private static byte[] Write<T>(IReadOnlyList<T> items, Action<BinaryWriter, T> write)
    {
        var bytes = new MemoryStream();
        // Must be closed before ToArray, because the compressor writes its last block only then.
        using (var writer = new BinaryWriter(new DeflateStream(bytes, CompressionLevel.Fastest)))
        {
            writer.Write(items.Count);
            foreach (var item in items)
                write(writer, item);
        }
        return bytes.ToArray();
    }

    private static List<T> Read<T>(byte[] bytes, Func<BinaryReader, T> read)
    {
        using var reader = new BinaryReader(new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress));
        // The spread runs the lazy query to its end while the reader is still open.
        return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read(reader))];
    }
}
