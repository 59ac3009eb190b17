namespace Corvayne.Harness;

// Shopping.
public sealed partial class Scenario
{
    public int Courage => World.Find<GameManager_Courage>()!.courageCount;

    /// <summary>For <see cref="InTavern"/>: a player who has run far enough for the bundle to open by itself.</summary>
    public static void EarnBundleOffer(SaveData save)
    {
        var bundle = Settings.storeProducts.bundles[0];
        save.UpdateLevelHighMiles(Level.FirstLevel, save.currentRank, bundle.minMiles);
        bundle.LastShowDate = default;
    }

    /// <summary>For <see cref="InTavern"/>: puts the equipment with these slugs on the knight.</summary>
    public static void Wear(SaveData save, params string[] slugs)
    {
        SlotTypes[] worn = [SlotTypes.Head, SlotTypes.Body, SlotTypes.Shield, SlotTypes.Sword, SlotTypes.Foot];
        foreach (var item in ItemsDatabase.All.Where(item => slugs.Contains(item.slug)))
        {
            var slot = Array.IndexOf(worn, item.slotType);
            (save.itemIDs[slot], save.quantity[slot]) = (item.id, 1);
        }
    }

    /// <summary>Gives the bundle its turn to open, whatever stands ahead of it in the tavern's queue.</summary>
    public Scenario OfferBundle()
    {
        Shop_Master.Instance!.CallEventShowStartingBundle(() => { });
        return Step();
    }

    public Scenario OpenShop(ShopCategories tab = ShopCategories.Items) =>
        Click("GoToShopMenu").Click(Locale.Text($"Common/{tab}"));

    /// <summary>Buys an item by its slug, or a pack of gold by its name, through the description window.</summary>
    public Scenario Buy(string ware) => Click(ware).Click(Locale.Text("Buttons/Buy"));
}
