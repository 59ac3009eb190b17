namespace Corvayne.Content;

public sealed partial class Kit
{
    private const string TitleName = "Title";
    private const float WindowMargin = 46;
    private const float MarginUnderTitle = 68;
    private const float WidestNotice = 640;

    /// <summary>A taller window moves down, out of the way of the counters along the top of the screen.</summary>
    private const float FreeHeight = 570;

    /// <summary>
    /// A framed column over a dimmed scene, as high as its content. It starts hidden, and its <see cref="UiElement"/>
    /// is known to <see cref="Screens"/> by the name. The content has 92 pixels less than the width.
    /// </summary>
    public SceneObject Window(string name, float width, params IEnumerable<SceneObject> content) =>
        Modal(name, Frame(content).Wide(width));

    /// <summary>A window of a fixed height, at most 640, for content that <see cref="Shaping.GrowDown"/> fills it with.</summary>
    public SceneObject Window(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Modal(name, Frame(content).Sized(width, height).At(0, -MathF.Max(0, height - FreeHeight) / 2));

    /// <summary>
    /// A window of any other shape: the panel pops up over a dimmed scene. Enter presses its main button: the one marked
    /// <see cref="Shaping.ByDefault"/> or, when none is, its only primary button.
    /// </summary>
    public SceneObject Modal(string name, SceneObject panel)
    {
        var buttons = panel.FindAllInChildren<Button>(includeInactive: true);
        if (!buttons.Exists(button => button.IsDefault) && buttons.FindAll(IsPrimary) is [var primary])
            primary.IsDefault = true;
        return Box(name, panel).With(new Image { Color = Palette.Dim }, new UiElement { Modal = true, Panel = panel });
    }

    private static bool IsPrimary(Button button) => button.Owner.Find<ButtonSkin>() is { Tone: Tone.Primary };

    /// <summary>A window's frame and column alone, for a screen that has several or is not modal.</summary>
    public SceneObject Frame(params IEnumerable<SceneObject> content)
    {
        var frame = Framed("Panel", "frames/window", WindowMargin, content).Spaced(Space.Medium);
        if (frame.Children.ToArray().Any(child => child is { Name: TitleName } && child.Get<UiRect>().IgnoreLayout))
            frame.Padded(new Insets(WindowMargin, MarginUnderTitle, WindowMargin, WindowMargin));
        return frame;
    }

    /// <summary>A ribbon across the top edge of the frame that it is put in.</summary>
    public SceneObject Title(string term) => Title(out _, term);

    /// <inheritdoc cref="Title(string)"/>
    public SceneObject Title(out Label label, string? term = null)
    {
        var ribbon = Ribbon(out label, term).Named(TitleName).Pinned(Anchor.Top, y: -22);
        return ribbon.With(new RibbonSkin { Caption = label });
    }

    /// <summary>A banner that stands in the layout like any other piece.</summary>
    public SceneObject Ribbon(out Label label, string? term = null) =>
        Piece("Ribbon", "frames/ribbon")
            .Wide(440)
            .Holding(Text(out label, TextStyle.Title, term).Filling(new Insets(66, 10, 66, 30)));

    /// <summary>The cross on a frame's corner. By its usual name it does what the back key does.</summary>
    public SceneObject CloseButton(string? name = Screens.BackButtonName) => CloseButton(out _, name);

    /// <inheritdoc cref="CloseButton(string)"/>
    public SceneObject CloseButton(out ButtonParts parts, string? name = Screens.BackButtonName) =>
        IconButton(out parts, Icons.Close, Tone.Danger, name, size: 60)
            .Named("Close")
            .Pinned(Anchor.TopRight, -10, -10);

    /// <summary>A sunken column, for lists and details.</summary>
    public SceneObject Well(params IEnumerable<SceneObject> content) =>
        Framed("Well", "frames/well", Space.Medium, content);

    /// <summary>A column on oak planks.</summary>
    public SceneObject Panel(params IEnumerable<SceneObject> content) =>
        Framed("Oak", "frames/oak", Space.Large, content);

    /// <summary>A column on parchment; write on it in <see cref="TextStyle.Ink"/>.</summary>
    public SceneObject Card(params IEnumerable<SceneObject> content) =>
        Framed("Card", "frames/card", Space.Large, content);

    /// <summary>A raised column, for the cells of a shop or a calendar.</summary>
    public SceneObject Tile(params IEnumerable<SceneObject> content) =>
        Framed("Tile", "frames/row", new Insets(12, 12, 12, 16), content).Spaced(Space.Tiny);

    /// <summary>A raised row, for one entry of a list.</summary>
    public SceneObject ListRow(params IEnumerable<SceneObject> content) =>
        Row(content)
            .Named("List row")
            .Padded(new Insets(20, 10, 20, 14))
            .With(new Image { Sprite = Art("frames/row") });

    /// <summary>A small oak sign, as wide as its words.</summary>
    public SceneObject Plaque(out Label label, string? term = null) =>
        Row(Value(out label, term))
            .Named("Plaque")
            .Snug()
            .Tall(48)
            .Padded(new Insets(28, 0, 28, 2))
            .With(new Image { Sprite = Art("frames/plaque"), BlocksPointer = false });

    /// <summary>A speech bubble with a child "Tail" at its lower edge; write in it in <see cref="TextStyle.Ink"/>.</summary>
    public SceneObject Bubble(float width, params IEnumerable<SceneObject> content) =>
        Framed("Bubble", "frames/bubble", new Insets(24, 20, 24, 28), content)
            .Wide(width)
            .Holding(Piece("Tail", "frames/bubble_tail").Pinned(Anchor.Bottom, y: -20));

    /// <summary>A strip for a passing message, as wide as its content.</summary>
    public SceneObject Toast(params IEnumerable<SceneObject> content) =>
        Row(content)
            .Named("Toast")
            .Snug()
            .Padded(new Insets(40, 10, 40, 14))
            .With(new Image { Sprite = Art("frames/toast"), BlocksPointer = false });

    /// <summary>A whole toast, with a message and an optional title and icon: the template for <see cref="Engine.Toast.Show"/>.</summary>
    public SceneObject Notice() =>
        Toast(
                Icon(out var icon, size: 56),
                Column(
                        Heading(out var title),
                        Text(out var message, TextStyle.Value with { Wraps = true })
                            .Wide(WidestNotice)
                            .With(new WidthLimit { Widest = WidestNotice })
                    )
                    .Spaced(0)
            )
            .With(
                new Toast
                {
                    Message = message,
                    Title = title,
                    Icon = icon,
                }
            );

    private SceneObject Framed(string name, string art, Insets padding, IEnumerable<SceneObject> content) =>
        Column(content).Named(name).Padded(padding).With(new Image { Sprite = Art(art) });
}
