namespace Corvayne.Content;

/// <summary>
/// The themed pieces that every window is composed from. Each method builds one detached object and hands out, through
/// <c>out</c> parameters, the components that the rules need; <see cref="Shaping"/> sizes and places it.
/// </summary>
public sealed partial class Kit
{
    public const string ClickSound = "ButtonClick";

    /// <summary>A picture of the interface by its path below content/art/ui, such as "frames/row_selected".</summary>
    public static Sprite Art(string path) => Assets.Get<Sprite>($"ui/{path}");

    /// <summary>An unseen box over its whole parent, for children that are pinned rather than laid out.</summary>
    public SceneObject Box(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(UiRect.Filling()).Holding(children);

    /// <summary>Children on top of one another, each in the middle of a box of that size unless it is pinned.</summary>
    public SceneObject Stack(float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject("Stack").With(UiRect.Sized(width, height)).Holding(children);

    /// <summary>Children side by side. It takes the width that its parent's layout has to spare.</summary>
    public SceneObject Row(params IEnumerable<SceneObject> children) =>
        new SceneObject("Row").With(Roomy(), new Row { Spacing = Space.Medium }).Holding(children);

    /// <summary>Children from top to bottom. It takes the width that its parent's layout has to spare.</summary>
    public SceneObject Column(params IEnumerable<SceneObject> children) =>
        new SceneObject("Column").With(Roomy(), new Column { Spacing = Space.Small }).Holding(children);

    public SceneObject Grid(int columns, Vector2 cell, params IEnumerable<SceneObject> children) =>
        new SceneObject("Grid")
            .With(
                UiRect.Fitted(),
                new Grid
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(Space.Small),
                }
            )
            .Holding(children);

    /// <summary>Pushes its neighbours apart with all the room that is left.</summary>
    public SceneObject Spacer() => new SceneObject("Spacer").With(new UiRect { Flex = Vector2.One });

    public SceneObject Spacer(float size) => new SceneObject("Spacer").With(UiRect.Sized(size, size));

    private static UiRect Roomy() =>
        new()
        {
            FitWidth = true,
            FitHeight = true,
            Flex = Vector2.UnitX,
        };

    /// <summary>A piece of the theme's art at its own size, which the pointer passes through.</summary>
    private static SceneObject Piece(string name, string art)
    {
        var sprite = Art(art);
        return new SceneObject(name).With(
            new UiRect { Size = sprite.Size },
            new Image { Sprite = sprite, BlocksPointer = false }
        );
    }

    /// <summary>Like <see cref="Piece"/>, but the pointer stops at it.</summary>
    private static SceneObject Solid(string name, string art)
    {
        var piece = Piece(name, art);
        piece.Get<Image>().BlocksPointer = true;
        return piece;
    }
}
