/*
 * Builds the shop's pieces from a Kit and hands their changeable parts to the component that fills
 * them in. Ware and Skin lay their content on the common Card, Tab has a frame of its own, and
 * FlyingPicture is a loose item picture on its own canvas. In each, the out variables catch the
 * images and labels while the tree is being built, and the closing With passes them on, so it has
 * to come after the content. Insets run left, top, right, bottom.
 */
namespace Corvayne.Content;

/// <summary>The pooled pieces of the shop: its tabs, the cards of its wares and the picture that flies to the bag.</summary>
public static class ShopCards
{
    public const float Width = 208;
    public const float SkinWidth = 262;
    public const float Height = 396;

    /// <summary>
    /// Shared by the ware's card and FlyingPicture, so that the picture takes off at the size it
    /// has on the card.
    /// </summary>
    private const float PictureSize = 152;

    /// <summary>Five of them fill the window's width.</summary>
    private const float TabWidth = 214;

    /// <summary>Over the windows and the counters, and so outside the row's clip.</summary>
    private const int FlightOrder = 350;

    public static SceneObject Tab()
    {
        var ui = new Kit();
        // The width is fixed and the height comes from the sprite, so new tab art changes the
        // height of the tab by itself.
        var tab = ui.Picture(Kit.Art("frames/tab_off"), TabWidth, Kit.Art("frames/tab_off").Size.Y)
            .Adjusting<Image>(Solid);
        // The lit frame is made with no size because Filling stretches it over the tab. The title
        // starts at 62 to clear the icon, which ends at 18 + 40 = 58.
        return tab.Holding(
                ui.Picture(Kit.Art("frames/tab_on"), 0, 0).Adjusting<Image>(Solid).Filling().As(out var mark),
                ui.Glow(Palette.Gold, 64).Pinned(Anchor.Left, 6, -4).Giving(out Image glow),
                ui.Icon(out var icon, size: 40).Pinned(Anchor.Left, 18, -4),
                ui.Text(out var title, TextStyle.Button).Filling(new Insets(62, 12, 16, 2))
            )
            .Clickable(out var button)
            .With(
                new ShopCategory
                {
                    titleText = title,
                    button = button,
                    icon = icon,
                    backgroundImage = glow,
                    activeMark = mark,
                }
            );
    }

    public static SceneObject Ware()
    {
        var ui = new Kit();
        // The title's insets follow from its neighbours on a card 396 high: the niche ends at 10 +
        // 226 = 236, so the title begins at 238, and the tag reaches 16 + 54 = 70 from the bottom,
        // so it stops at 72. That leaves 86 for wrapped lines. The shutter has the card's full
        // size and comes last, to cover the rest when the ware is not for sale. Move one of these
        // and the others need new numbers.
        return Card(
                ui,
                Width,
                ui.Picture(Art("niche"), 188, 226)
                    .Pinned(Anchor.Top, y: 10)
                    .Holding(ui.ItemPicture(out var layers, PictureSize).At(0, -14)),
                ui.Text(out var title, TextStyle.Value with { Wraps = true, LineSpacing = 0.9f })
                    .Filling(new Insets(12, 238, 12, 72)),
                ui.Picture(Art("tag"), 184, 54)
                    .Pinned(Anchor.Bottom, y: 16)
                    .Holding(
                        ui.Text(out var price, TextStyle.Value with { Size = 27 }).Filling(new Insets(18, 6, 18, 10))
                    ),
                ui.Picture(Art("shutter"), Width, Height)
                    .Holding(
                        ui.Text(out var notice, TextStyle.Heading with { Size = 22, Wraps = true, LineSpacing = 0.85f })
                            .Filling(new Insets(26, 328, 26, 26))
                    )
                    .As(out var overlay)
            )
            .Clickable(out var button)
            .With(
                new ShopButton
                {
                    notForSale = overlay,
                    notForSaleText = notice,
                    itemImageBack = layers.Back,
                    itemImageMiddle = layers.Middle,
                    itemImageTop = layers.Top,
                    titleText = title,
                    priceText = price,
                    uiButton = button,
                }
            );
    }

    public static SceneObject Skin()
    {
        var ui = new Kit();
        // The texts are stacked by their insets: the title runs from 258 to 396 - 108 = 288, where
        // the story begins, and the story ends 70 from the bottom, at the tag's upper edge. The
        // action's text lies within the tag. The stage is drawn a second time in a faded tint as
        // unsetOverlay, over the rays but under the portrait and the padlock. The portrait has no
        // sprite until one is set through skinImage.
        return Card(
                ui,
                SkinWidth,
                ui.Picture(Art("stage"), 242, 250)
                    .Pinned(Anchor.Top, y: 10)
                    .Holding(
                        ui.Rays(Palette.Gold.WithAlpha(0.5f), 220).At(0, 0),
                        ui.Picture(Art("stage"), 242, 250).Tinted(Palette.Faded).As(out var unset),
                        ui.Picture(null, 206, 240).At(0, 6).Giving(out Image portrait),
                        ui.Icon(Icons.Lock, 48).Pinned(Anchor.TopRight, 8, 8).As(out var padlock)
                    ),
                ui.Heading(out var title).Filling(new Insets(12, 258, 12, 108)),
                ui.Caption(out var story).Filling(new Insets(12, 288, 12, 70)),
                ui.Picture(Art("tag"), 220, 54).Adjusting<Image>(Solid).Pinned(Anchor.Bottom, y: 16).As(out var tag),
                ui.Text(out var action, TextStyle.Button).Filling(new Insets(38, 332, 38, 26))
            )
            .Clickable(out var button)
            .With(
                new ShopButtonSkin
                {
                    skinImage = portrait,
                    titleText = title,
                    descriptionText = story,
                    buttonText = action,
                    shopButtonBackground = tag,
                    lockImage = padlock,
                    unsetOverlay = unset,
                    uiButton = button,
                }
            );
    }

    public static SceneObject FlyingPicture() =>
        new Kit()
            .ItemPicture(out var layers, PictureSize)
            .With(
                new Canvas { Order = FlightOrder },
                new ShopButtonImagesRefs
                {
                    backImage = layers.Back,
                    middleImage = layers.Middle,
                    topImage = layers.Top,
                }
            );

    public static Sprite Art(string name) => Assets.Get<Sprite>($"shop/{name}");

    /// <summary>
    /// Gives wares and skins the same height and background, so that just the width differs. The
    /// caller makes the card clickable as a whole.
    /// </summary>
    private static SceneObject Card(Kit ui, float width, params IEnumerable<SceneObject> content) =>
        ui.Stack(width, Height, content).With(new Image { Sprite = Kit.Art("frames/row") });

    /// <summary>
    /// Lets the image stretch to its box, out of proportion if need be, and catch the pointer.
    /// </summary>
    private static void Solid(Image image) => (image.KeepAspect, image.BlocksPointer) = (false, true);
}
