namespace Corvayne.Content;

// A button with a name reports its clicks to Screens; its object carries the name too.
public sealed partial class Kit
{
    private const float ButtonWidth = 220;
    private const float RoundButtonSize = 72;

    public SceneObject Button(string term, Tone tone = Tone.Neutral, string? name = null, Sprite? icon = null) =>
        Button(out _, tone, term, name, icon);

    /// <summary>A button of 220 by 64 whose caption shrinks or breaks to fit.</summary>
    public SceneObject Button(
        out ButtonParts parts,
        Tone tone = Tone.Neutral,
        string? term = null,
        string? name = null,
        Sprite? icon = null
    )
    {
        var body = ButtonBody("", tone, name, out var button, out var face).Wide(ButtonWidth);
        body.Holding(
            Icon(out var picture, icon, 38).Pinned(Anchor.Left, 16, 3),
            Text(out var caption, TextStyle.Button with { Wraps = true, LineSpacing = 0.85f }, term)
                .Named("Caption")
                .Filling(new Insets(icon is null ? 18 : 62, 10, 18, 15))
        );
        picture.Owner.SetActive(icon is not null);
        body.Get<ButtonSkin>().Contents = [caption, picture];
        parts = new ButtonParts(button, face, caption, picture);
        return body;
    }

    public SceneObject IconButton(
        Sprite icon,
        Tone tone = Tone.Neutral,
        string? name = null,
        float size = RoundButtonSize
    ) => IconButton(out _, icon, tone, name, size);

    /// <summary>A round button, with a caption across its lower edge if it is given a term.</summary>
    public SceneObject IconButton(
        out ButtonParts parts,
        Sprite icon,
        Tone tone = Tone.Neutral,
        string? name = null,
        float size = RoundButtonSize,
        string? term = null
    )
    {
        var body = ButtonBody("round_", tone, name, out var button, out var face).Sized(size, size);
        body.Holding(
            Icon(out var picture, icon, size * 0.6f).Pinned(Anchor.Center, y: size * 0.03f),
            Text(out var caption, TextStyle.Button with { Size = 17 }, term)
                .Named("Caption")
                .Sized(size + Space.Huge, 24)
                .Pinned(Anchor.Bottom, y: -14)
        );
        body.Get<ButtonSkin>().Contents = [caption, picture];
        parts = new ButtonParts(button, face, caption, picture);
        return body;
    }

    /// <summary>Names a control that carries no words, on a sign below it while the pointer is there.</summary>
    public SceneObject Hinted(SceneObject control, string term)
    {
        var sign = Plaque(out var name, term).Named("Hint").Tall(40).Pinned(Anchor.Bottom, y: -42).SwitchedOff();
        name.FontSize = 18;
        return control.Holding(sign).With(new HintSkin { Sign = sign });
    }

    /// <summary>A button around a row of any content, such as a word and a <see cref="Price"/>.</summary>
    public SceneObject ButtonOf(out Button button, Tone tone, params IEnumerable<SceneObject> content) =>
        ButtonLook(tone, content).With(new Button { ClickSound = ClickSound }, out button);

    /// <summary>Only the look of such a button, for a larger piece that is clicked as a whole. It shows that one's state.</summary>
    public SceneObject ButtonLook(Tone tone, params IEnumerable<SceneObject> content) =>
        ButtonFace("", tone, name: null, out _)
            .Wide(ButtonWidth)
            .With(new Row { Spacing = Space.Small, Padding = new Insets(18, 6, 18, 12) })
            .Holding(content);

    private static SceneObject ButtonBody(string shape, Tone tone, string? name, out Button button, out Image face) =>
        ButtonFace(shape, tone, name, out face)
            .With(new Button { ButtonName = name, ClickSound = ClickSound }, out button);

    private static SceneObject ButtonFace(string shape, Tone tone, string? name, out Image face)
    {
        var body = Solid(name ?? "Button", $"buttons/{shape}face").Tinted(Palette.Of(tone)).Giving(out face);
        return body.Holding(Piece("Trim", $"buttons/{shape}trim_normal").Filling().Giving(out Image trim))
            .With(
                new ButtonSkin
                {
                    Tone = tone,
                    Face = face,
                    Trim = trim,
                    Looks =
                    [
                        .. Enum.GetNames<ControlState>()
                            .Select(state => Art($"buttons/{shape}trim_{state.ToLowerInvariant()}")),
                    ],
                }
            );
    }
}
