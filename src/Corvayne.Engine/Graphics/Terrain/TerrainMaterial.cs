namespace Corvayne.Engine;

/// <summary>A strip laid along a terrain's outline. The row of the tile's pivot lies on the outline.</summary>
/// <param name="Tile">Repeats along the outline.</param>
/// <param name="Cap">Finishes the strip where it ends on the right; it is mirrored for the left.</param>
public sealed record TerrainEdge(Sprite Tile, Sprite? Cap = null);

/// <summary>What a path terrain is made of, from content/terrain. Whatever is left out is not drawn.</summary>
public sealed class TerrainMaterial : IAsset<TerrainMaterial>
{
    private const string Folder = "terrain";

    /// <summary>An opaque tile for the inside of a closed shape.</summary>
    public Sprite? Fill { get; init; }

    /// <summary>For stretches that face up, and for the whole length of an open path.</summary>
    public TerrainEdge? Top { get; init; }

    /// <summary>For stretches that face down; painted as it is seen, with the open air below.</summary>
    public TerrainEdge? Underside { get; init; }

    /// <summary>For walls; painted lying down like a top, with the open air above.</summary>
    public TerrainEdge? Side { get; init; }

    /// <summary>A stretch steeper than this many degrees is a wall.</summary>
    public float SteepestSlope { get; init; } = 55;

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static TerrainMaterial Read(ContentLibrary content, string id)
    {
        var path = $"{Folder}/{id}.json";
        var material = content.ReadAsset<TerrainMaterial>(path);
        foreach (
            var tile in (Sprite?[])[material.Fill, material.Top?.Tile, material.Underside?.Tile, material.Side?.Tile]
        )
            if (tile is { Page.Repeats: false })
                throw new ContentException(
                    $"content/{path}: the art of '{tile.Id}' must be marked data-tile=\"true\"."
                );
        return material;
    }

    internal TerrainEdge? EdgeOf(TerrainPart part) =>
        part switch
        {
            TerrainPart.Tops => Top,
            TerrainPart.Undersides => Underside,
            TerrainPart.Sides => Side,
            _ => null,
        };
}
