using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Corvayne.Desktop;

/// <summary>Puts pages on the graphics card when they are first drawn and takes them off when told they are done with.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<TexturePage, Texture2D> loaded = [];

    /// <summary>Describes RGBA pixels to Raylib without copying them.</summary>
    public static unsafe Image ImageOver(void* pixels, int width, int height) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    public uint IdOf(TexturePage page)
    {
        if (!loaded.TryGetValue(page, out var texture))
            loaded[page] = texture = Load(page);
        return texture.Id;
    }

    public void KeepOnly(IReadOnlySet<TexturePage> wanted)
    {
        foreach (var (page, texture) in loaded)
        {
            if (wanted.Contains(page))
                continue;
            Raylib.UnloadTexture(texture);
            loaded.Remove(page);
        }
    }

    public void Dispose() => KeepOnly(new HashSet<TexturePage>());

    private static Texture2D Load(TexturePage page)
    {
        var texture = page.Pixels is { } pixels ? Upload(page, pixels) : Raylib.LoadTexture(page.File);
        if (texture.Id == 0)
            throw new ContentException(
                $"{page.File}: the picture cannot be read. Build the game again to bake it anew."
            );
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, page.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    private static unsafe Texture2D Upload(TexturePage page, byte[] pixels)
    {
        fixed (byte* data = pixels)
            return Raylib.LoadTextureFromImage(ImageOver(data, page.Width, page.Height));
    }
}
