/*
 * Fills its tab with a button for each scroll, handles purchases of scrolls and potions, and
 * reprices equipment. The base class drives the tab through SpawnButtons; on top of that this
 * section listens for EventBuyItem and, for the prices, for EventInventoryInitialized.
 */
namespace Corvayne;

/// <summary>Sells scrolls and potions, of which it lists the scrolls, and puts the shop's prices on the equipment.</summary>
public sealed class Shop_Consumables : ShopSection
{
    public float shopButtonWidth = 200;

    protected override ShopCategories Category => ShopCategories.Consumables;

    public static void UpdateEquipmentsPrice()
    {
        var rules = Settings.storeProducts.storeEquipmentPricing;
        // Writes the price onto the fetched items themselves; a slot without a rule keeps the
        // price it had.
        foreach (var item in ItemsDatabase.FetchItems(ItemTypes.Equipment))
            item.price = Array.Find(rules, rule => rule.slotType == item.slotType)?.PriceAt(item.level) ?? item.price;
    }

    /// <summary>
    /// EventBuyItem also carries purchases that belong to other sections, so the type is checked
    /// first.
    /// </summary>
    public void BuyBonus(ShopItem entry)
    {
        if (entry is { itemType: ItemTypes.Potion or ItemTypes.Scroll, IsItem: true })
            TrySellItem(entry, entry.currency);
    }

    protected override void SpawnButtons()
    {
        foreach (var scroll in ItemsDatabase.FetchItems(ItemTypes.Scroll))
            Spawn<ShopButton>(PrefabNames.ShopButton, shopButtonWidth).UpdateUI(scroll);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shop.EventBuyItem += BuyBonus;
        inventory.EventInventoryInitialized += UpdateEquipmentsPrice;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        shop.EventBuyItem -= BuyBonus;
        inventory.EventInventoryInitialized -= UpdateEquipmentsPrice;
    }
}
