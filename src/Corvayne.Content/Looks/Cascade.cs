namespace Corvayne.Content;

/// <summary>Water or lava that pours down a piece of the backdrop.</summary>
/// <param name="Tile">As wide as the stream, and seamless from top to bottom.</param>
/// <param name="Top">Where it starts, over the piece's pivot.</param>
/// <param name="Bottom">Where it ends.</param>
/// <param name="Speed">Tiles a second.</param>
public sealed record Cascade(Sprite Tile, float Top, float Bottom, float Speed)
{
    internal SceneObject Build(SortingLayer layer, int order) =>
        new SceneObject("Cascade")
            .At(0, (Top + Bottom) / 2)
            .With(
                new TiledRenderer
                {
                    Sprite = Tile,
                    Size = new Vector2(Tile.WorldSize.X, Top - Bottom),
                    Material = Material.Unlit,
                    SortingLayer = layer,
                    SortingOrder = order,
                },
                new Waterfall { speed = Speed }
            );
}
