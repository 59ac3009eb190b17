namespace Corvayne.Content;

/// <summary>Draws figures of the world on a canvas, each in its own sorting order, dissolving along with a picture.</summary>
public sealed class Tableau : Renderer
{
    private readonly Image picture;
    private readonly SpriteRenderer[] pieces;

    private Tableau(Image picture, SpriteRenderer[] pieces) => (this.picture, this.pieces) = (picture, pieces);

    public override Rect Bounds => picture.Bounds;

    /// <param name="scenes">Each holds its figures from back to front, placed in pixels from the picture's middle.</param>
    public static SceneObject Of(Image picture, IEnumerable<SceneObject> scenes)
    {
        // A canvas would draw a rig's pieces in the order of their joints, so it is kept from drawing them.
        var cast = new SceneObject("Cast").With(new UiGroup { Alpha = 0 }).Holding(scenes);
        var pieces = cast
            .Children.ToArray()
            .SelectMany(scene => scene.Children.ToArray())
            .SelectMany(figure =>
                figure.FindAllInChildren<SpriteRenderer>(includeInactive: true).OrderBy(piece => piece.SortingOrder)
            );
        return new SceneObject("Tableau").With(new Tableau(picture, [.. pieces])).Holding(cast);
    }

    public override void Draw(DrawList list)
    {
        foreach (var piece in pieces)
        {
            if (!piece.IsRunning)
                continue;
            piece.Material = piece.Material with { Lighting = 0, Dissolve = picture.Material.Dissolve };
            piece.Draw(list);
        }
    }
}
