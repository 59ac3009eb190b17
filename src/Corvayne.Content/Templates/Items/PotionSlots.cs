namespace Corvayne.Content;

/// <summary>The potion bar and its slots, in the HUD and in the pre-run window.</summary>
public static class PotionSlots
{
    private const float HudSlotSize = 80;

    public static Template Slot => new("Potion slot", BuildSlot);

    public static Template BuySlotButton =>
        new("Buy slot", () => new Kit().IconButton(Icons.Plus, Tone.Affordable, size: 64));

    public static SceneObject Bar() =>
        new SceneObject("Potion bar")
            .With(new UiRect(), out var bar)
            .With(
                new Grid
                {
                    CellSize = new Vector2(HudSlotSize),
                    Spacing = new Vector2(Space.Small),
                    Align = Anchor.Center,
                }
            )
            .With(new UiGroup(), out var group)
            .With(new PotionBarRefs { potionBar = bar, potionBarCanvasGroup = group });

    /// <summary>The red button on a slot's corner that takes one of its items back out.</summary>
    public static SceneObject RemoveButton(Kit ui, out Button button) =>
        ui.IconButton(Icons.Minus, Tone.Danger, size: 38)
            .Named("Remove")
            .Pinned(Anchor.TopRight, -8, -10)
            .Giving(out button);

    /// <summary>What a slot is for, as a faint shape.</summary>
    public static SceneObject Ghost(Kit ui, Sprite? shape) => ui.Icon(shape, 56).Tinted(Palette.Night.WithAlpha(0.55f));

    private static SceneObject BuildSlot()
    {
        var ui = new Kit();
        var slot = ui.Slot(
            Ghost(ui, Icons.Alchemy).Giving(out Image empty),
            ui.Effect("run/scroll_glow", out var glow),
            // On a plate of its own over the corner, so that the seconds of a cooldown and the count read apart. It lies
            // under the potion, whose picture leaves the corners clear, so that the bar costs no more batches.
            ui.Box(
                "Count",
                ui.Picture(Kit.Art("frames/pill"), 42, 28)
                    .Pinned(Anchor.BottomRight, -3, -8)
                    .Holding(ui.Text(out var count, TextStyle.Value with { Size = 18 }).At(0, 1))
            ),
            ui.Box("Potion").As(out var container),
            ui.Picture(Kit.Art("frames/slot"), 0, 0)
                .Filling()
                .Tinted(Palette.Night.WithAlpha(0.6f))
                .Giving(out Image cover)
                .SwitchedOff(),
            ui.Text(out var seconds, TextStyle.Title).Pinned(Anchor.Center, y: 5).SwitchedOff(),
            ui.Picture(Kit.Art("controls/keycap"), 26, 28)
                .Pinned(Anchor.TopLeft, -7, -5)
                .Holding(ui.Text(out var key, TextStyle.InkHeading with { Size = 17, Color = Palette.Ink }).At(0, 2)),
            RemoveButton(ui, out var remove)
        );
        cover.FillMode = FillMode.Anticlockwise;
        return slot.With(
            new PotionBarSlot
            {
                cooldownImage = cover,
                cooldownText = seconds,
                countText = count,
                emptyPotionImage = empty,
                potionContainer = container,
                potionHighlightGlow = glow,
                removeButton = remove,
                keyText = key,
            }
        );
    }
}
