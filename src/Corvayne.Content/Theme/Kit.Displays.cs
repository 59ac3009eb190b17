namespace Corvayne.Content;

public sealed partial class Kit
{
    public const float SlotSize = 92;

    public static Sprite LogoArt => Assets.Get<Sprite>("logo/corvayne");

    private const float PixelsPerEffectUnit = 40;

    public SceneObject Icon(Sprite? sprite, float size = 40) => Picture(sprite, size, size).Named("Icon");

    public SceneObject Icon(out Image image, Sprite? sprite = null, float size = 40) =>
        Icon(sprite, size).Giving(out image);

    /// <summary>A picture, undistorted, in a box of that size. The pointer passes through it.</summary>
    public SceneObject Picture(Sprite? sprite, float width, float height) =>
        new SceneObject("Picture").With(
            UiRect.Sized(width, height),
            new Image
            {
                Sprite = sprite,
                KeepAspect = true,
                BlocksPointer = false,
            }
        );

    /// <summary>An amount beside its currency. Hiding the amount's parent hides the whole line.</summary>
    public SceneObject Price(out Label amount, Sprite? currency) => Price(out amount, out _, currency);

    /// <inheritdoc cref="Price(out Label, Sprite)"/>
    public SceneObject Price(out Label amount, out Image icon, Sprite? currency) =>
        Row(Icon(out icon, currency, 30), Value(out amount)).Named("Price").Spaced(Space.Tiny).Snug();

    /// <summary>A number on a dark strip with its icon over the left end, for the edge of the screen.</summary>
    public SceneObject Counter(out Label amount, Sprite icon, float width = 160) =>
        Piece("Counter", "frames/pill")
            .Wide(width)
            .Holding(Value(out amount).Filling(new Insets(46, 4, 18, 4)), Icon(icon, 54).Pinned(Anchor.Left, -10));

    /// <summary>A socket for an item. Its first child is the highlight, which starts switched off.</summary>
    public SceneObject Slot(params IEnumerable<SceneObject> content) =>
        Solid("Slot", "frames/slot")
            .Sized(SlotSize, SlotSize)
            .Holding(Piece("Highlight", "frames/slot_highlight").Filling(-9).SwitchedOff())
            .Holding(content);

    /// <summary>The three layers of an item's picture, all unseen until the rules give them sprites.</summary>
    public SceneObject ItemPicture(out ItemLayers layers, float size = 72)
    {
        var picture = Stack(
            size,
            size,
            Layer("Back", out var back),
            Layer("Middle", out var middle),
            Layer("Top", out var top)
        );
        layers = new ItemLayers(back, middle, top);
        return picture.Named("Item Images");

        SceneObject Layer(string name, out Image image) => Icon(out image).Named(name).Filling();
    }

    /// <summary>A bar that fills from the left. A text put in it lies over its middle.</summary>
    public SceneObject ProgressBar(out Image fill, Color color, float width = 320, float height = 32)
    {
        var rim = MathF.Min(6, height / 5);
        var bar = Piece("Bar", "controls/bar")
            .Sized(width, height)
            .Holding(Piece("Fill", "controls/bar_fill").Filling(rim).Tinted(color).Giving(out fill));
        fill.FillMode = FillMode.FromLeft;
        return bar;
    }

    /// <summary>A ring that fills like a clock.</summary>
    public SceneObject ProgressRing(out Image fill, Color color, float size = 96)
    {
        var ring = Piece("Ring", "controls/ring")
            .Sized(size, size)
            .Holding(Piece("Fill", "controls/ring_fill").Filling().Tinted(color).Giving(out fill));
        fill.FillMode = FillMode.Clockwise;
        return ring;
    }

    /// <summary>A wax seal with a count, on the upper right corner of whatever holds it.</summary>
    public SceneObject Badge(out Label count) =>
        Piece("Badge", "controls/badge")
            .Sized(36, 36)
            .Pinned(Anchor.TopRight, -8, -8)
            .Holding(Text(out count, TextStyle.Value with { Size = 18 }).Filling(5));

    public SceneObject Divider() => Piece("Divider", "controls/divider");

    public SceneObject Glow(Color color, float size) =>
        Piece("Glow", "effects/glow").Sized(size, size).Tinted(color).Pinned(Anchor.Center);

    /// <summary>Slowly turning rays, to go behind a reward.</summary>
    public SceneObject Rays(Color color, float size) =>
        Piece("Rays", "effects/rays").Sized(size, size).Tinted(color).Pinned(Anchor.Center).With(new Turning());

    /// <summary>A particle effect that waits to be played, in real time. One of its units is 40 pixels.</summary>
    public SceneObject Effect(string id, out ParticleEmitter emitter) =>
        new SceneObject("Effect")
            .Scaled(PixelsPerEffectUnit)
            .With(new ParticleEmitter(id) { PlayOnEnable = false, RealTime = true }, out emitter);

    /// <summary>Colour that deepens towards the top and the bottom of the screen, so that what rolls past fades away.</summary>
    public SceneObject EdgeFades(Color color, float depth) =>
        Box("Fades")
            .Filling()
            .Holding(
                Piece("Top", "effects/shade").Sized(Screen.Width, depth).Pinned(Anchor.Top).Turned(180).Tinted(color),
                Piece("Bottom", "effects/shade").Sized(Screen.Width, depth).Pinned(Anchor.Bottom).Tinted(color)
            );

    /// <summary>Colours the edges of its parent.</summary>
    public SceneObject Vignette(Color color) => Piece("Vignette", "effects/vignette").Filling().Tinted(color);

    /// <summary>Plain colour over its whole parent, which stops the pointer: a fade, a dimmed scene.</summary>
    public SceneObject Curtain(Color color) => Box("Curtain").Filling().With(new Image { Color = color });

    /// <summary>A glove whose fingertip is the object's position.</summary>
    public SceneObject Hand()
    {
        var hand = Piece("Hand", "effects/hand").Giving(out Image glove);
        hand.Get<UiRect>().Pivot = glove.Sprite!.Pivot / glove.Sprite.Size;
        return hand;
    }

    /// <summary>The painting of the dragon's cavern, over the whole screen, with its fires alive.</summary>
    public SceneObject TitleBackdrop() =>
        Picture(Assets.Get<Sprite>("title/backdrop"), Screen.Width, Screen.Height)
            .Named("Backdrop")
            .Holding(Firelight(-254, -18, size: 300), Firelight(178, 108, size: 130), Firelight(220, 0, size: 280));

    /// <summary>The game's name, in the place that <see cref="TitleBackdrop"/> leaves for it.</summary>
    public SceneObject Logo() => Picture(LogoArt, 620, 292).Named("Logo").At(-294, 194);

    private SceneObject Firelight(float x, float y, float size) =>
        Glow(Palette.Orange.WithAlpha(0.3f), size).At(x, y).With(new Flickering { Phase = x });
}
