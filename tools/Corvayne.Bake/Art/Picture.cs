using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvayne.Bake;

/// <summary>A block of premultiplied RGBA texels, row by row from the top.</summary>
internal sealed class Picture(int width, int height)
{
    private const uint AlphaMask = 0xFF000000;

    public int Width => width;
    public int Height => height;
    public uint[] Texels { get; } = new uint[width * height];
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Texels.AsSpan());

    public ref uint this[int x, int y] => ref Texels[y * width + x];

    /// <summary>The box around everything visible, plus one clear texel so that the edges of a turned quad stay smooth.</summary>
    public SKRectI VisibleBox()
    {
        int left = width,
            top = height,
            right = 0,
            bottom = 0;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if ((this[x, y] & AlphaMask) != 0)
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
        return right == 0
            ? SKRectI.Empty
            : SKRectI.Intersect(
                new SKRectI(left - 1, top - 1, right + 1, bottom + 1),
                new SKRectI(0, 0, width, height)
            );
    }

    public Picture Crop(SKRectI box)
    {
        var part = new Picture(box.Width, box.Height);
        for (var y = 0; y < box.Height; y++)
            Array.Copy(Texels, (box.Top + y) * width + box.Left, part.Texels, y * box.Width, box.Width);
        return part;
    }

    /// <summary>Copies a picture in and repeats its outermost texels around it, so that filtering never reaches a neighbour.</summary>
    public void Paste(Picture source, int left, int top, int border)
    {
        for (var y = -border; y < source.Height + border; y++)
        for (var x = -border; x < source.Width + border; x++)
            this[left + x, top + y] = source[Math.Clamp(x, 0, source.Width - 1), Math.Clamp(y, 0, source.Height - 1)];
    }

    public byte[] ToPng()
    {
        // Declared as straight alpha so that the encoder stores the premultiplied values as they are.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Bytes.CopyTo(bitmap.GetPixelSpan());
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }
}
