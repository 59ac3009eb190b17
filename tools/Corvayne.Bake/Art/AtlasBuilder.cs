/*
 * Build packs the ordinary sprites page after page: FillPage makes one page and hands back the
 * sprites that did not fit, until none are left. Tiles follow, each as a page of its own.
 * AddSprite and AddPage gather the index in shared collections, where a page's number is its
 * position in the list of pages. A page's sprites therefore have to be added before the page
 * itself.
 */
using SkiaSharp;

namespace Corvayne.Bake;

/// <summary>Lays an atlas's sprites out on pages, and writes the pages and the index that the engine reads.</summary>
internal sealed class AtlasBuilder
{
    /// <summary>
    /// 2048 less a border of 2 on both sides leaves 2044, which still fits on a page of full width.
    /// </summary>
    public const int LargestSprite = PagePacker.MaxWidth - 2 * Border;

    private const int Border = 2;

    private readonly string name;
    private readonly List<BakedFile> files = [];
    private readonly List<object> pages = [];
    private readonly SortedDictionary<string, object> sprites = new(StringComparer.Ordinal);

    private AtlasBuilder(string name) => this.name = name;

    public static List<BakedFile> Build(string name, IReadOnlyList<SpriteImage> images)
    {
        var atlas = new AtlasBuilder(name);
        var waiting = images.Where(image => !image.Shape.Tile).ToList();
        // Each round places at least one sprite, because a page may grow as tall as its tallest
        // box needs. That holds while no sprite is larger than LargestSprite.
        while (waiting.Count > 0)
            waiting = atlas.FillPage(waiting);
        foreach (var tile in images.Where(image => image.Shape.Tile))
        {
            // The tile's picture becomes the whole page, with no border or white square, so that
            // it can repeat edge to edge.
            atlas.AddSprite(tile, 0, 0);
            atlas.AddPage(tile.Picture, repeats: true);
        }
        return [.. atlas.files, BakedFile.Json($"art/{name}.json", new { atlas.pages, atlas.sprites })];
    }

    /// <summary>Adds one page and returns the sprites that found no room on it.</summary>
    private List<SpriteImage> FillPage(List<SpriteImage> images)
    {
        var packed = PagePacker.Pack(
            images.ConvertAll(image => new SKSizeI(image.Picture.Width + 2 * Border, image.Picture.Height + 2 * Border))
        );
        var page = new Picture(packed.Size.Width, packed.Size.Height);
        for (var y = 0; y < PagePacker.WhiteSize; y++)
            page.Texels.AsSpan(y * page.Width, PagePacker.WhiteSize).Fill(uint.MaxValue);

        foreach (var (image, place) in images.Zip(packed.Places))
            if (place is { } corner)
            {
                // The packed boxes include the border: a corner at (4, 0) puts the sprite's own
                // texels at (6, 2).
                page.Paste(image.Picture, corner.X + Border, corner.Y + Border, Border);
                AddSprite(image, corner.X + Border, corner.Y + Border);
            }
        AddPage(page, repeats: false);
        return [.. images.Where((_, index) => packed.Places[index] is null)];
    }

    private void AddSprite(SpriteImage image, int x, int y) =>
        sprites[image.Shape.Id] = new
        {
            Page = pages.Count,
            Texels = new[] { x, y, image.Picture.Width, image.Picture.Height },
            image.Shape.Size,
            image.Shape.Pivot,
            image.Shape.Quad,
            image.Shape.Slice,
        };

    private void AddPage(Picture page, bool repeats)
    {
        var file = $"{name}.{pages.Count}.png";
        files.Add(new BakedFile($"art/{file}", page.ToPng()));
        pages.Add(
            new
            {
                file,
                page.Width,
                page.Height,
                repeats,
            }
        );
    }
}
