namespace Corvayne.Engine;

/// <summary>A picture on a texture page. Lengths are in art units (those of its SVG), with y up.</summary>
public sealed class Sprite : IAsset<Sprite>
{
    public const float UnitsPerWorldUnit = 100;

    /// <summary>The path under content/art without ".svg".</summary>
    public required string Id { get; init; }

    /// <summary>The id without its folders.</summary>
    public string Name => Id[(Id.LastIndexOf('/') + 1)..];

    public required TexturePage Page { get; init; }

    /// <summary>The size of the whole picture, transparent borders included.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The point that sits on the object's position, measured from the picture's lower left corner.</summary>
    public required Vector2 Pivot { get; init; }

    /// <summary>What is left to draw once transparent borders are trimmed, relative to the pivot. Sliced pictures and tiles are not trimmed.</summary>
    public required Rect Quad { get; init; }

    /// <summary>The texture coordinates at Quad.Min and Quad.Max. Pages run downwards, so Min.Y is the larger.</summary>
    public required Rect Uv { get; init; }

    public Slice Slice { get; init; }

    /// <summary>The whole picture relative to the pivot.</summary>
    public Rect Bounds => new(-Pivot, Size - Pivot);

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>The quad in world units.</summary>
    public Rect WorldQuad => new(Quad.Min / UnitsPerWorldUnit, Quad.Max / UnitsPerWorldUnit);

    public static IEnumerable<string> Ids(ContentLibrary content) =>
        Atlas.Ids(content).SelectMany(atlas => content.Get<Atlas>(atlas).Sprites.Keys);

    public static Sprite Read(ContentLibrary content, string id) =>
        Find(content, id) ?? throw new ContentException($"content/art/{id}.svg is missing.");

    /// <summary>The sprite with that id, or null when there is no such art.</summary>
    public static Sprite? Find(ContentLibrary content, string id) =>
        Atlas.Holding(content, id)?.Sprites.GetValueOrDefault(id);

    /// <summary>The sprites directly in a folder such as "ui/icons", in the order of their names.</summary>
    public static IReadOnlyList<Sprite> InFolder(string folder) => InFolder(Assets.Content, folder);

    /// <inheritdoc cref="InFolder(string)"/>
    public static IReadOnlyList<Sprite> InFolder(ContentLibrary content, string folder) =>
        [
            .. (Atlas.Holding(content, folder)?.Sprites.Values ?? [])
                .Where(sprite => sprite.Id == $"{folder}/{sprite.Name}")
                .OrderBy(sprite => sprite.Id, StringComparer.Ordinal),
        ];

    /// <summary>The quad when the whole picture is stretched over the box.</summary>
    public Rect QuadIn(Rect box)
    {
        var scale = box.Size / Size;
        return new Rect(box.Min + (Quad.Min + Pivot) * scale, box.Min + (Quad.Max + Pivot) * scale);
    }

    public override string ToString() => Id;
}
