/*
 * Builds the window that offers a bundle, with its picture on the left and its title, description,
 * contents, clock line and buy button on the right. Build lays out the whole tree in one
 * expression, catching the labels and images needed later as out variables, and then hands them
 * over in a StartingBundleWindowRefs on the window. Cell and PotionCell make the row of contents,
 * each cell with a StarterBundleItemUI of its own. The title, description, time and amounts get no
 * text here: that is left to whatever fills those components.
 */
namespace Corvayne.Content;

/// <summary>The offer of a bundle, with cells for gold, crystals and two kinds of potion, in that order.</summary>
public static class BundleWindow
{
    public const string Name = "Bundle";

    private const float PictureSize = 96;

    public static SceneObject Build(Kit ui)
    {
        // One style for both title labels, so that the letters of the glow match those of the
        // title over the same area. They are separate labels, so a new title has to be written to
        // both.
        var heading = TextStyle.Display with { Size = 44 };
        var window = ui.Window(
            Name,
            width: 1020,
            ui.Title("Shop/SpecialOffer"),
            ui.CloseButton(),
            ui.Row(
                ui.Stack(
                    350,
                    380,
                    ui.Rays(Palette.Gold.WithAlpha(0.45f), 440),
                    ui.Picture(Assets.Get<Sprite>("offers/squire_kit"), 350, 350)
                ),
                ui.Column(
                        ui.Stack(
                            540,
                            56,
                            ui.Text(out var glow, heading).Filling(),
                            ui.Text(out var title, heading).Filling()
                        ),
                        ui.Paragraph(out var description),
                        ui.Row(
                                Cell(ui, ui.Icon(ShopCards.Art("gold_3"), PictureSize).Giving(out Image gold), gold),
                                Cell(
                                    ui,
                                    ui.Icon(ShopCards.Art("crystals_2"), PictureSize).Giving(out Image crystals),
                                    crystals
                                ),
                                PotionCell(ui),
                                PotionCell(ui)
                            )
                            .Spaced(Space.Small)
                            .As(out var cells),
                        ui.Row(ui.Icon(Icons.Clock, 30), ui.Value(out var timeLeft)).Spaced(Space.Small),
                        ui.Button(out var buy, Tone.Primary).Named("Buy bundle").Sized(380, 76)
                    )
                    .Spaced(12)
            )
        );
        glow.Shadow = new TextShadow(Palette.Orange, Vector2.Zero);
        buy.Caption.FontSize = 28;
        buy.Owner.Holding(ui.Picture(Assets.Get<Sprite>("offers/strike"), 108, 30).At(-78, 1));
        // The label beside the clock goes out as discountText. The cells have no fields of their
        // own here and are reached through their row, itemsContainer.
        return window.With(
            new StartingBundleWindowRefs
            {
                bundleWindow = window.Get<UiElement>(),
                buyBundleButton = buy.Button,
                buyBundleButtonText = buy.Caption,
                bundleTitleText = title,
                bundleTitleTextGlow = glow,
                bundleDescriptionText = description,
                discountText = timeLeft,
                itemsContainer = cells,
            }
        );
    }

    /// <summary>
    /// Both potion cells come out alike. Only the liquid, between the back and the top of the
    /// bottle, is handed on as potionImage, so a colour set on it leaves the bottle as it is.
    /// </summary>
    private static SceneObject PotionCell(Kit ui)
    {
        var sprites = Settings.spriteLibrary;
        var bottle = ui.Stack(
            PictureSize,
            PictureSize,
            ui.Icon(sprites.potionMediumBack, PictureSize),
            ui.Icon(out var liquid, sprites.potionMediumMiddle, PictureSize),
            ui.Icon(sprites.potionMediumTop, PictureSize)
        );
        return Cell(ui, bottle, liquid);
    }

    private static SceneObject Cell(Kit ui, SceneObject picture, Image tinted) =>
        ui.Tile(picture, ui.Value(out var amount))
            .Wide(128)
            .With(new StarterBundleItemUI { potionImage = tinted, potionText = amount });
}
