namespace Corvayne;

/// <summary>What the shop sells besides the catalogue's items, and how equipment is priced.</summary>
public sealed class StoreProducts
{
    public required EquipmentPricing[] storeEquipmentPricing;

    /// <summary>Saves know a skin by its index here: never reorder them.</summary>
    public required Skins[] skins;
    public required BundleSettings[] bundles;

    /// <summary>An unknown index names the first skin, which the knight then wears.</summary>
    public string GetSkinName(int skinIndex) => (skins.ElementAtOrDefault(skinIndex) ?? skins[0]).name;

    /// <summary>The index of the skin of that name, or -1.</summary>
    public int GetSkinIndex(string skinName) => Array.FindIndex(skins, skin => skin.name == skinName);

    /// <summary>The unsold offer to advertise now. A dated offer wins over one that runs from the first start.</summary>
    public BundleSettings? GetActiveBundle()
    {
        var now = App.Now;
        var unsold = Array.FindAll(bundles, bundle => !bundle.BundleSold);
        return Array.Find(unsold, bundle => bundle.startDate < now && now < bundle.EndFrom(bundle.startDate))
            ?? Array.Find(unsold, bundle => bundle.startDateIsFirstStart && now < bundle.End);
    }

    /// <summary>The price, in gold, of the equipment for one slot.</summary>
    public sealed class EquipmentPricing
    {
        public required SlotTypes slotType;
        public required int basePrice;
        public required int priceGrow;

        public int PriceAt(int itemLevel) => basePrice + (2 * itemLevel - 2) * priceGrow;
    }

    /// <summary>One of the knight's skins.</summary>
    public sealed class Skins
    {
        public required string name;
        public Sprite? sprite;
        public int price;

        /// <summary>Only shows a padlock on the skin's button.</summary>
        public bool locked;

        /// <summary>Only picks the price's icon: skins always cost crystals.</summary>
        public Currencies currency;

        /// <summary>Above 0, the skin is on sale only during that timed event.</summary>
        public int eventId;
    }
}
