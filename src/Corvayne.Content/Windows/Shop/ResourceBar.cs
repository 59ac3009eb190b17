namespace Corvayne.Content;

/// <summary>Gold and crystals in the upper left corner of the screen, and courage in the upper right.</summary>
public static class ResourceBar
{
    /// <summary>What a window must leave free at the top of the screen, except in its middle third.</summary>
    public const float Height = 58;

    /// <summary>How far courage reaches in from the right edge.</summary>
    public const float CourageReach = 218;

    /// <summary>The width of a counter of gold or crystals.</summary>
    public const float CellWidth = 172;
    private const float IconMiddle = 17;
    private const float PixelsPerSparkUnit = 36;

    /// <summary>Darkens the part of the flame that is spent.</summary>
    private static readonly Color Embers = Color.Hex(0x5A4CA0);

    public static SceneObject Build(Kit ui) =>
        ui.Box(
            "Resource bar",
            Gold(ui).Pinned(Anchor.TopLeft, 24, 10),
            Crystals(ui).Pinned(Anchor.TopLeft, 226, 10),
            Courage(ui).Pinned(Anchor.TopRight, 18, 10)
        );

    /// <summary>The name of every <see cref="PlainCounter"/>.</summary>
    private const string PlainCounterName = "Plain counter";

    /// <summary>
    /// The bar of a level, which is only there, and only to be read, while one of these windows is open. The plain
    /// counters already on the canvas make way for it meanwhile, so that no balance is shown twice.
    /// </summary>
    public static SceneObject ShownWith(Kit ui, SceneObject canvas, params UiElement[] windows)
    {
        var standIns = canvas.Subtree().Where(piece => piece.Name == PlainCounterName).ToArray();
        var bar = Build(ui).With(new UiGroup { BlocksPointer = false }).AsElement(out var element);
        foreach (var plus in bar.Subtree().Where(piece => piece.Name == "Plus"))
            plus.SwitchedOff();
        foreach (var window in windows)
        {
            window.ShowStarted.AddPermanent(Follow);
            window.HideStarted.AddPermanent(Follow);
        }
        return bar;

        void Follow()
        {
            var shown = Array.Exists(windows, window => window.IsVisible);
            if (shown)
                element.Show(instant: true);
            else
                element.Hide();
            foreach (var counter in standIns)
                counter.SetActive(!shown);
        }
    }

    /// <summary>A counter of gold or crystals on its own, which leads to no shop.</summary>
    public static SceneObject PlainCounter(Kit ui, Currencies currency)
    {
        var isGold = currency == Currencies.Gold;
        return ui.Counter(out var amount, isGold ? Icons.Gold : Icons.Crystal, CellWidth)
            .Named(PlainCounterName)
            .Holding(Sparks(isGold ? Palette.Gold : Palette.Crystal, out var sparks))
            .With(
                isGold
                    ? new GoldCell { amountText = amount, particle = sparks }
                    : new CrystalsCell { amountText = amount, particle = sparks }
            );
    }

    private static SceneObject Gold(Kit ui) =>
        Cell(ui, "BuyGold", Icons.Gold, out var amount)
            .Holding(Sparks(Palette.Gold, out var sparks))
            .With(new GoldCell { amountText = amount, particle = sparks });

    private static SceneObject Crystals(Kit ui) =>
        Cell(ui, "BuyCrystals", Icons.Crystal, out var amount)
            .Holding(Sparks(Palette.Crystal, out var sparks))
            .With(new CrystalsCell { amountText = amount, particle = sparks });

    private static SceneObject Courage(Kit ui)
    {
        var cell = Cell(ui, "BuyCourage", Icons.Courage, out var count, width: 190);
        var flame = cell.FindChild("Icon")!.Tinted(Embers);
        flame.Holding(
            ui.Icon(out var fill, Icons.Courage).Filling(),
            new SceneObject("Glow").With(
                new ParticleEmitter("shop/courage") { PlayOnEnable = false, RealTime = true },
                out var glow
            )
        );
        fill.FillMode = FillMode.FromBottom;
        return cell.Holding(
                ui.Row(
                        count.Owner.Adjusting<UiRect>(box =>
                            (box.IgnoreLayout, box.FitWidth, box.FitHeight) = (false, true, true)
                        ),
                        ui.Text(out var timer, TextStyle.Value with { Size = 17, Color = Palette.Faded })
                    )
                    .Spaced(Space.Small)
                    .Filling(new Insets(46, 4, 38, 4))
            )
            .With(
                new ResourceBarRefs
                {
                    courageText = count,
                    courageGlow = glow,
                    timerText = timer,
                    courageProgressImage = fill,
                }
            );
    }

    private static SceneObject Cell(Kit ui, string buttonName, Sprite icon, out Label amount, float width = CellWidth)
    {
        var cell = ui.Counter(out amount, icon, width).Adjusting<Image>(strip => strip.BlocksPointer = true);
        amount.Owner.Filling(new Insets(46, 4, 38, 4));
        return cell.Holding(ui.Icon(Icons.Plus, 30).Named("Plus").Pinned(Anchor.Right, 7)).Clickable(out _, buttonName);
    }

    private static SceneObject Sparks(Color color, out ParticleEmitter sparks) =>
        new SceneObject("Sparks")
            .With(UiRect.Sized(0, 0))
            .Pinned(Anchor.Left, IconMiddle)
            .Scaled(PixelsPerSparkUnit)
            .With(
                new ParticleEmitter("shop/balance")
                {
                    PlayOnEnable = false,
                    RealTime = true,
                    StartColor = color,
                },
                out sparks
            );
}
