/*
 * Builds the sheet that shows a product's picture, name and price and asks for confirmation. Build
 * returns the window, and gives out separately the StoreSheet that holds the parts to be filled
 * and the confirm button. The caller has to attach that component itself, as it is not put on the
 * window here. PictureOf finds the picture for a product id.
 */
namespace Corvayne.Content;

/// <summary>The local store's question before a purchase.</summary>
public static class StoreSheetWindow
{
    public const string Name = "Store";

    private const float SheetDrop = 60;

    /// <param name="sheet">To be put on an object that stays active while the window is hidden.</param>
    public static SceneObject Build(Kit ui, ShopPacks packs, out StoreSheet sheet)
    {
        var window = ui.Window(
            Name,
            width: 660,
            ui.Title("Store/Title"),
            ui.CloseButton(),
            ui.Well(
                ui.Row(
                    ui.Stack(
                        150,
                        140,
                        ui.Glow(Palette.Crystal.WithAlpha(0.3f), 190),
                        ui.Icon(out var picture, size: 140)
                    ),
                    ui.Column(
                        ui.Text(out var product, TextStyle.Heading with { Wraps = true }),
                        ui.Text(out var price, TextStyle.Title)
                    )
                )
            ),
            ui.Row(ui.Icon(Icons.Info, 48), ui.Paragraph("Store/NoCharge").Aligned(Anchor.Left)),
            ui.Row(
                ui.Button("Store/Cancel", name: Screens.BackButtonName).Wide(250),
                ui.Button(out var confirm, Tone.Primary, "Store/Confirm").Named("Confirm").Wide(250)
            )
        );
        confirm.Button.ClickSound = "Purchase";
        // Below the title of the pack window that it is opened from, which stays in sight above it.
        window.Get<UiElement>().Panel!.At(0, -SheetDrop);
        // Cancel is not handed over, only the confirm button. The pictureOf function keeps hold of
        // packs and searches it anew at each call.
        sheet = new StoreSheet
        {
            window = window.Get<UiElement>(),
            picture = picture,
            productText = product,
            priceText = price,
            confirmButton = confirm.Button,
            pictureOf = productId => PictureOf(productId, packs),
        };
        return window;
    }

    /// <summary>
    /// Tries the product that removes ads, then the crystal packs, then the bundles, and takes the
    /// first match in each list. A crystal pack that is found but has no sprite also falls through
    /// to the bundles. An id found nowhere gives null, so the caller must be ready for no picture.
    /// </summary>
    private static Sprite? PictureOf(string productId, ShopPacks packs) =>
        productId == Shop_RemoveAdsOnBoot.removeAdsProductId
            ? Icons.NoAds
            : Array.Find(packs.Crystals, pack => pack.googleProductId == productId)?.sprite
                ?? Array.Find(Settings.storeProducts.bundles, bundle => bundle.iapProductID == productId)?.bundleSprite;
}
