/*
 * Builds the window that offers a fallen knight another life at a price. It only lays out the
 * parts and hands them to ResurrectionWindowRefs; neither button gets a click handler here, so
 * accepting and declining are handled by whoever holds those references.
 */
namespace Corvayne.Content;

/// <summary>The offer of another life.</summary>
public static class ResurrectionWindow
{
    public const string Name = "Resurrection";

    /// <summary>
    /// The price and the accept button are built without a term, so their texts must be set through
    /// priceText and resurrectButtonText. The crystal counter is held by the window itself, so it
    /// comes and goes with the offer; its x is the purse's plus one cell and a large gap, which
    /// follows the purse if that is moved.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Window(
                Name,
                width: 640,
                ui.Title("Run/Fallen"),
                ui.Stack(
                    420,
                    210,
                    ui.Rays(Palette.Gold.WithAlpha(0.35f), 330),
                    ui.Glow(Palette.Gold.WithAlpha(0.4f), 300),
                    ui.Picture(Assets.Get<Sprite>("run/second_life"), 420, 210)
                ),
                ui.Paragraph("Run/ResurrectOffer"),
                ui.Text(out var price, TextStyle.Value with { Size = 30, LineSpacing = 0.9f })
                    .Adjusting<Label>(label => label.PointSize = 0.7f),
                ui.Row(
                    ui.Button(out var decline, term: "Run/GiveUp", icon: Icons.Skull),
                    ui.Button(out var accept, Tone.Primary).Wide(290)
                )
            )
            // In the top bar beside the gold, which no place of the potion bar reaches.
            .Holding(
                ResourceBar
                    .PlainCounter(ui, Currencies.Crystal)
                    .Pinned(Anchor.TopRight, Hud.Purse.X + ResourceBar.CellWidth + Space.Large, Hud.Purse.Y)
            )
            .With(
                new ResurrectionWindowRefs
                {
                    resurrectButton = accept.Button,
                    resurrectButtonText = accept.Caption,
                    priceText = price,
                    backButton = decline.Button,
                }
            );
}
