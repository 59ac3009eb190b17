using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Corvayne.Desktop;

/// <summary>Puts pages on the graphics card when they are first drawn and takes them off when they are done with.</summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Enough for a whole run. The tavern's many windows take turns.</summary>
    private const int TexelBudget = 12_500_000;

    private readonly Dictionary<TexturePage, (Texture2D Texture, int LastDrawn)> loaded = [];
    private int frame;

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

    public void BeginFrame() => frame++;

    public uint IdOf(TexturePage page)
    {
        if (!loaded.TryGetValue(page, out var entry))
        {
            MakeRoomFor(page);
            entry.Texture = Load(page);
        }
        loaded[page] = (entry.Texture, frame);
        return entry.Texture.Id;
    }

    public void KeepOnly(IReadOnlySet<TexturePage> wanted)
    {
        foreach (var page in loaded.Keys.Except(wanted).ToList())
            Unload(page);
    }

    public void Dispose() => KeepOnly(new HashSet<TexturePage>());

    /// <summary>The pages that have gone undrawn the longest leave first. Those of this frame and the last one stay.</summary>
    private void MakeRoomFor(TexturePage newcomer)
    {
        var idle = loaded.Where(entry => entry.Value.LastDrawn < frame - 1).OrderBy(entry => entry.Value.LastDrawn);
        foreach (var (page, _) in idle.ToList())
        {
            if (loaded.Keys.Append(newcomer).Sum(held => held.Width * held.Height) > TexelBudget)
                Unload(page);
        }
    }

    private void Unload(TexturePage page)
    {
        loaded.Remove(page, out var entry);
        Raylib.UnloadTexture(entry.Texture);
    }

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
