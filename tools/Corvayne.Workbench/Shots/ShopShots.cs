/*
 * Walks through the shop and the store behind it, from browsing a tab to a purchase that is
 * refused. InShop gives the tab pictures the same purse, courage and worn items, so they differ
 * only in the tab and the clicks that follow. The rest open the shop from elsewhere: the tavern, a
 * paused run, or the offer after a death.
 */
namespace Corvayne.Workbench;

/// <summary>The shop's tabs, the pack window, the store's sheet, the bundle and courage.</summary>
internal sealed class ShopShots : IShotList
{
    /// <summary>
    /// The six frames of shop/flight use the default interval of 0.1 seconds and so cover half a
    /// second, starting 0.2 seconds after the purchase. For shop/skins_event the day is set before
    /// InShop enters the tavern.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("shop/equipment", game => InShop(game, ShopCategories.Items)),
            new("shop/gold", game => InShop(game, ShopCategories.Gold)),
            new("shop/scrolls", game => InShop(game, ShopCategories.Consumables)),
            new("shop/crystals_tab", game => InShop(game, ShopCategories.Crystals)),
            new("shop/skins", game => InShop(game, ShopCategories.Skins)),
            new("shop/skins_event", game => InShop(game.On(Scenario.WinterDay), ShopCategories.Skins)),
            new("shop/description", game => InShop(game, ShopCategories.Gold).Click("GoldSack").Settle()),
            new(
                "shop/short_of_gold",
                game =>
                    InShop(game, ShopCategories.Items).Click("steel_helm").Click(Locale.Text("Buttons/BuyGold")).Wait(1)
            ),
            new("shop/flight", game => InShop(game, ShopCategories.Consumables).Buy("small_luck_scroll").Wait(0.2f))
            {
                Frames = 6,
            },
            new("shop/crystals", game => game.InTavern().Click("BuyCrystals").Wait(1)),
            new("shop/store", game => game.InTavern().Click("BuyCrystals").Click("CrystalsCasket").Settle()),
            new("shop/refused", Refused),
            new("shop/bundle", game => game.InTavern(prepare: Scenario.EarnBundleOffer).OfferBundle().Wait(1)),
            new("shop/level", OverARun),
            new(
                "shop/from_death",
                game => RunShots.ShortOfCrystals(game).Click(Locale.Text("Buttons/BuyCrystals")).Wait(1)
            ),
            new("shop/courage", game => game.InTavern(courage: 3).Click("BuyCourage").Wait(2)),
            new("shop/courage_full", game => game.InTavern().Click("BuyCourage").Wait(2)),
        ];

    private static Scenario InShop(Scenario game, ShopCategories tab) =>
        game.InTavern(gold: 1180, crystals: 75, courage: 2, prepare: Equip).OpenShop(tab).Wait(1);

    /// <summary>
    /// The run is paused with Back before the crystals shop is opened over it by its event. The
    /// picture comes only 0.25 seconds after Confirm, while the outcome of the purchase is still
    /// fresh.
    /// </summary>
    private static void OverARun(Scenario game)
    {
        game.Running().Wait(2).Back().Settle();
        Shop_Master.Instance!.CallEventShowCrystalsShop(null);
        game.Click("CrystalsPouch").Click("Confirm").Wait(0.25f);
    }

    /// <summary>What the store says of a purchase that it will not make: here, one that was made before.</summary>
    private static void Refused(Scenario game)
    {
        // This first purchase goes through and leaves the store with a record of it.
        game.InTavern().Click("Settings").Click(Locale.Text("Settings/RemoveAds")).Click("Confirm").Settle();
        // Clearing the flag makes the save forget the purchase while the store remembers it. After
        // the relaunch the game offers the item again, and the second attempt meets the refusal.
        game.Save.adsRemoved = false;
        game.QuitAndRelaunch().Click("Settings").Click(Locale.Text("Settings/RemoveAds")).Wait(0.6f);
    }

    /// <summary>
    /// Runs as the prepare step, so the worn items and the extra owned skin are in the save before
    /// the tavern reads it.
    /// </summary>
    private static void Equip(SaveData save)
    {
        Scenario.Wear(save, "iron_helm", "leather_sword", "dragon_boots");
        save.purchasedSkins.Add(2);
    }
}
