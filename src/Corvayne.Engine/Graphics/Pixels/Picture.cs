using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>Pixels in memory, from the top left, for making sprites while the game runs.</summary>
public sealed class Picture(int width, int height)
{
    private readonly Pixel[] pixels = new Pixel[width * height];

    public int Width => width;
    public int Height => height;

    public ref Pixel this[int x, int y] => ref pixels[y * width + x];

    /// <summary>The sprite's whole picture, trimmed borders included, at its page's resolution. It reads the page's file.</summary>
    public static Picture Of(Sprite sprite)
    {
        var page = sprite.Page;
        var pageSize = new Vector2(page.Width, page.Height);
        var from = Vector2.Round(new Vector2(sprite.Uv.Min.X, sprite.Uv.Max.Y) * pageSize);
        var extent = Vector2.Round(Vector2.Abs(sprite.Uv.Size) * pageSize);
        var density = extent / sprite.Quad.Size;
        var size = Vector2.Round(sprite.Size * density);
        var border = new Vector2(sprite.Quad.Min.X - sprite.Bounds.Min.X, sprite.Bounds.Max.Y - sprite.Quad.Max.Y);
        var to = Vector2.Round(border * density);

        var texels = page.Pixels ?? PngReader.ReadRows(page.File, page.Width, (int)(from.Y + extent.Y));
        var picture = new Picture((int)size.X, (int)size.Y);
        var (start, end) = (Vector2.Max(to, Vector2.Zero), Vector2.Min(to + extent, size));
        for (var y = (int)start.Y; y < end.Y; y++)
        for (var x = (int)start.X; x < end.X; x++)
        {
            var texel = (y + (int)(from.Y - to.Y)) * page.Width + x + (int)(from.X - to.X);
            picture[x, y] = Pixel.FromPremultiplied(texels.AsSpan(texel * 4, 4));
        }
        return picture;
    }

    public Picture Tinted(Pixel tint) => Map(i => pixels[i].Tinted(tint));

    /// <summary>This picture drawn over another of the same size.</summary>
    public Picture Over(Picture bottom) =>
        (bottom.Width, bottom.Height) == (width, height)
            ? Map(i => pixels[i].Over(bottom.pixels[i]))
            : throw new ArgumentException("The pictures differ in size.", nameof(bottom));

    /// <summary>A sprite of the picture as it is now, pivoted at its centre, one pixel to an art unit.</summary>
    public Sprite ToSprite(string id = "picture")
    {
        var size = new Vector2(width, height);
        var texels = MemoryMarshal.AsBytes(Array.ConvertAll(pixels, pixel => pixel.Premultiplied()).AsSpan()).ToArray();
        return new Sprite
        {
            Id = id,
            Page = new TexturePage
            {
                File = "",
                Width = width,
                Height = height,
                Pixels = texels,
            },
            Size = size,
            Pivot = size / 2,
            Quad = Rect.Around(Vector2.Zero, size),
            Uv = new Rect(Vector2.UnitY, Vector2.UnitX),
        };
    }

    private Picture Map(Func<int, Pixel> pixelAt)
    {
        var result = new Picture(width, height);
        for (var i = 0; i < pixels.Length; i++)
            result.pixels[i] = pixelAt(i);
        return result;
    }
}
