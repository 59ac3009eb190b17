/*
 * Install gives every stage the items, the purse and the item description window, then stops
 * unless the stage is the tavern. There it goes on to the bag and the alchemy table, which follow
 * one pattern: add components to a hub, build the window, and open that window whenever the hub's
 * master raises its event.
 */
namespace Corvayne.Content;

/// <summary>The bag and the purse and, in the tavern, the windows of the bag and the alchemy table.</summary>
public static class InventoryArea
{
    public static void Install(Stage stage)
    {
        stage
            .Hub<Inventory_Master>()
            .With(
                new Inventory_Items { startingItems = ItemIds.StartingItems },
                new Inventory_Gold { goldSound = Assets.Get<SoundClip>("PickUpGold") },
                new Inventory_Crystals { crystalSound = Assets.Get<SoundClip>("PickUpCrystal") },
                new Inventory_ItemDesctiption()
            );
        stage.Canvas.Windows.Holding(ItemDescriptionWindow.Build(stage.Ui));
        if (!stage.IsTavern)
            return;
        InstallBagWindow(stage);
        InstallAlchemy(stage);
    }

    private static void InstallBagWindow(Stage stage)
    {
        // Asks for the hub by the same master type as Install, so the window's logic joins the
        // items and the purse. The slot shop is taken out here because the window needs its
        // OfferSlots as a callback.
        var hub = stage
            .Hub<Inventory_Master>()
            .With(new Inventory_UI())
            .With(new Inventory_BuyInventorySlot(), out var shop);
        stage.Canvas.Windows.Holding(InventoryWindow.Build(stage.Ui, shop.OfferSlots).Giving(out UiElement window));
        hub.Get<Inventory_Master>().EventInventoryWindowShown += () => Screens.Open(window);

        // Just enough of the knight to work out the figures under his picture.
        stage
            .Hub<Player_Master>()
            .With(new Player_Attributes(), new Player_ItemFeatures(), new Player_Health())
            .With(new Player_Attack { sounds = [], strikeSounds = [] });
    }

    private static void InstallAlchemy(Stage stage)
    {
        var hub = stage
            .Hub<Alchemy_Master>()
            .With(
                new Alchemy_Recipes { startRecipeID = ItemIds.StartRecipe },
                new Alchemy_RecipeSelect(),
                new Alchemy_Craft { craftButtonColor = Palette.Orange, craftSound = Assets.Get<SoundClip>("Craft") },
                new Alchemy_UI()
            );
        stage.Canvas.Windows.Holding(AlchemyWindow.Build(stage.Ui).Giving(out UiElement window));
        // Subscribed last, since the handler captures the window that the line before hands out.
        hub.Get<Alchemy_Master>().EventShowAlchemyWindow += () => Screens.Open(window);
    }
}
