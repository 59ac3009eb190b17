/*
 * Offers equipment level by level for gold. GetItemsForSale picks the level to sell in each slot
 * from what the inventory holds, SpawnButtons shows the result, and a successful BuyItem fills the
 * row anew. Separately, CheckNewItemsToBuy runs on the first frame, on gold changes and on
 * EventUpdateNotifications, and raises the shop notification when some better item can be paid
 * for.
 */
namespace Corvayne;

/// <summary>Sells, for each slot, the next level of equipment, and lights the shop's badge when one is affordable.</summary>
public sealed class Shop_Items : ShopSection
{
    public float shopButtonWidth = 100;

    protected override ShopCategories Category => ShopCategories.Items;

    public Item[] GetItemsForSale()
    {
        var all = ItemsDatabase.FetchItems(ItemTypes.Equipment);
        // With level 3 held and 4 the first higher level found, the level 4 item is kept; an empty
        // slot keeps level 1; at the top the held level itself stays, and ShopButton then labels
        // it as the best.
        return [.. all.Where(item => item.level == GetNextItemLevel(item, all)).OrderBy(item => item.slotType)];
    }

    /// <summary>The level above the one held in this item's slot; the held one again once it is the top.</summary>
    public int GetNextItemLevel(Item item, Item[] allItems) =>
        inventory.GetItemsBySlot(item.slotType) is [var held, ..]
            ? Array.Find(allItems, other => other.level > held.level)?.level ?? held.level
            : 1;

    /// <summary>
    /// All is true for an empty list, so anything is better than an empty slot.
    /// </summary>
    public bool IsItemBetterThanInInventory(Item item) =>
        inventory.GetItemsBySlot(item.slotType).All(held => held.level < item.level);

    public void BuyItem(ShopItem entry)
    {
        // The sale moves the slot on to its next level, so the row has to be rebuilt. A failed
        // payment leaves it as it is.
        if (entry.itemType == ItemTypes.Equipment && TrySellItem(entry, Currencies.Gold))
            FillCategoryContent(Category);
    }

    public void CheckNewItemsToBuy()
    {
        if (
            ItemsDatabase
                .FetchItems(ItemTypes.Equipment)
                .Any(item => Purse.CanPay(Currencies.Gold, item.price) && IsItemBetterThanInInventory(item))
        )
            GameManager_Master.Instance?.CallEventShowShopNotification();
    }

    protected override void SpawnButtons()
    {
        foreach (var item in GetItemsForSale())
            Spawn<ShopButton>(PrefabNames.ShopButton, shopButtonWidth).UpdateUI(item);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shop.EventBuyItem += BuyItem;
        inventory.EventGoldBalanceChanged += CheckNewItemsToBuy;
        GameManager_Master.Instance?.EventUpdateNotifications += CheckNewItemsToBuy;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        shop.EventBuyItem -= BuyItem;
        inventory.EventGoldBalanceChanged -= CheckNewItemsToBuy;
        GameManager_Master.Instance?.EventUpdateNotifications -= CheckNewItemsToBuy;
    }

    protected override void OnFirstFrame() => CheckNewItemsToBuy();
}
