/*
 * Turns a folder's baked JSON index into texture pages and ready-to-draw sprites. Reading goes
 * through the content library, which caches each atlas by id, so sprites found by different routes
 * share the same page objects. Holding leads from a sprite's id to its atlas by the first path
 * segment; Read then builds the pages first, because each sprite entry refers to its page by
 * position in that list.
 */
namespace Corvayne.Engine;

/// <summary>The baked form of one folder of content/art: its texture pages and the sprites on them.</summary>
public sealed class Atlas : IAsset<Atlas>
{
    private const string Folder = "baked/art";

    public required IReadOnlyList<TexturePage> Pages { get; init; }

    /// <summary>By their whole ids.</summary>
    public required IReadOnlyDictionary<string, Sprite> Sprites { get; init; }

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static Atlas Read(ContentLibrary content, string id)
    {
        var index = content.Read<Index>($"{Folder}/{id}.json");
        // An index that names a host yields the host's own cached atlas, so both ids give one
        // object and this index's pages and sprites are ignored.
        if (index.PackedWith is { } host)
            return content.Get<Atlas>(host);

        var pages = Array.ConvertAll(
            index.Pages,
            page => new TexturePage
            {
                File = content.PathOf($"{Folder}/{page.File}"),
                Width = page.Width,
                Height = page.Height,
                Repeats = page.Repeats,
            }
        );
        return new Atlas
        {
            Pages = pages,
            Sprites = index.Sprites.ToDictionary(
                entry => entry.Key,
                entry => ToSprite(entry.Key, entry.Value, pages[entry.Value.Page])
            ),
        };
    }

    /// <summary>The atlas that a sprite's id or an art folder starts with, if there is one.</summary>
    internal static Atlas? Holding(ContentLibrary content, string path)
    {
        var name = path.Split('/')[0];
        // The set of names is wrapped in a private type because the library keeps shared objects
        // by type alone; folders are thus listed once per library.
        return content.Shared(static content => new Names([.. Ids(content)])).All.Contains(name)
            ? content.Get<Atlas>(name)
            : null;
    }

    private static Sprite ToSprite(string id, SpriteEntry entry, TexturePage page)
    {
        // Quad corners become relative to the pivot. Texel rows count downwards, so V is swapped:
        // texels 10 to 30 on a page 100 high give Uv.Min.Y 0.3 and Uv.Max.Y 0.1.
        var (texels, quad, pageSize) = (entry.Texels, entry.Quad, new Vector2(page.Width, page.Height));
        return new Sprite
        {
            Id = id,
            Page = page,
            Size = entry.Size,
            Pivot = entry.Pivot,
            Quad = new Rect(new Vector2(quad[0], quad[1]) - entry.Pivot, new Vector2(quad[2], quad[3]) - entry.Pivot),
            Uv = new Rect(
                new Vector2(texels.Min.X, texels.Max.Y) / pageSize,
                new Vector2(texels.Max.X, texels.Min.Y) / pageSize
            ),
            Slice = entry.Slice is [var left, var top, var right, var bottom]
                ? new Slice(left, top, right, bottom)
                : default,
        };
    }

    private sealed record Names(HashSet<string> All);

    private sealed class Index
    {
        public PageEntry[] Pages { get; init; } = [];
        public Dictionary<string, SpriteEntry> Sprites { get; init; } = [];

        /// <summary>The atlas that holds this folder's sprites, if it has none of its own.</summary>
        public string? PackedWith { get; init; }
    }

    private sealed record PageEntry(string File, int Width, int Height, bool Repeats);

    /// <summary>
    /// Quad holds min x, min y, max x, max y, before the pivot is subtracted. Slice counts only
    /// with exactly four numbers.
    /// </summary>
    private sealed record SpriteEntry(
        int Page,
        Rect Texels,
        Vector2 Size,
        Vector2 Pivot,
        float[] Quad,
        float[]? Slice = null
    );
}
