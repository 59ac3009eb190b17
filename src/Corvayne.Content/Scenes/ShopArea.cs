/*
 * Puts the courage and pack windows, the store sheet and the resource bar into any stage, and the
 * full market into the tavern only. Packs are read once and shared by the sheet, the crystal shop
 * and the gold shop. The windows come first because a level's resource bar is built from the
 * courage and pack elements they give out. InstallMarket then adds to the same shop hub, so its
 * components follow the sheet, the crystals and the ad removal there.
 */
namespace Corvayne.Content;

/// <summary>The shop, the store, courage and the resource bar. A level sells only crystals and courage.</summary>
public static class ShopArea
{
    public static void Install(Stage stage)
    {
        var (ui, canvas, packs) = (stage.Ui, stage.Canvas, ShopPacks.Read());
        stage.Game.Add(new GameManager_Courage());
        canvas.Windows.Holding(
            CourageWindow.Build(ui).Giving(out UiElement courage),
            ShopWindows.Packs(ui).Giving(out UiElement packWindow)
        );
        // This call also yields the sheet component, which goes on the shop hub below while its
        // window stays among the dialogs.
        canvas.Dialogs.Holding(StoreSheetWindow.Build(ui, packs, out var sheet));
        canvas.Counters.Holding(
            stage.IsTavern ? ResourceBar.Build(ui) : ResourceBar.ShownWith(ui, canvas.Root, courage, packWindow)
        );
        stage
            .Hub<Shop_Master>()
            .With(sheet, new Shop_Crystals { crystalPacks = packs.Crystals }, new Shop_RemoveAdsOnBoot());
        // The market wants the scene object, so the element's Owner is passed and not the element.
        if (stage.IsTavern)
            InstallMarket(stage, packs, packWindow.Owner);
    }

    private static void InstallMarket(Stage stage, ShopPacks packs, SceneObject packWindow)
    {
        var shop = ShopWindows.Main(stage.Ui);
        // Needs both windows, so it waits until the main shop is built; the pack window was
        // already made and placed by Install.
        ShopWindows.LendTabs(packWindow, shop);
        stage.Canvas.Windows.Holding(shop, BundleWindow.Build(stage.Ui));
        stage
            .Hub<Shop_Master>()
            .With(
                new Shop_Categories
                {
                    shopCategoriesImages =
                    [
                        new(ShopCategories.Items, Icons.Sword, Palette.Ivory),
                        new(ShopCategories.Gold, Icons.Gold, Palette.Gold),
                        new(ShopCategories.Consumables, Icons.Quests, Palette.Crystal),
                        new(ShopCategories.Crystals, Icons.Crystal, Palette.Crystal),
                        new(ShopCategories.Skins, Icons.Account, Palette.Green),
                    ],
                },
                new Shop_Items { shopButtonWidth = ShopCards.Width },
                new Shop_Consumables { shopButtonWidth = ShopCards.Width },
                new Shop_Gold { goldPacks = packs.Gold },
                new Shop_Skins { shopButtonWidth = ShopCards.SkinWidth },
                new Shop_ItemDesctiption(),
                new Shop_Animate { buyAnimationEase = Ease.InOutSine },
                new Shop_StartingBundle()
            );
    }
}
