namespace Corvayne;

/// <summary>Opens the description of the item that a widget shows, and sells one of it from there.</summary>
public sealed class Item_Description : Component
{
    private Item_Master itemMaster = null!;
    private Item_Data itemData = null!;

    private Item Item => itemData.itemStack.item;

    public void ShowDescriptionWindow()
    {
        if (GameManager_Master.Instance is { gamePlaying: true })
            return;
        var button = CanSellItem() ? DescriptionButton.Sell : DescriptionButton.Ok;
        Inventory_Master.Instance?.CallEventShowItemDescription(Item, SellItem, button);
    }

    public bool CanSellItem() => itemData.dragFromSlotIndex > 0 && Item.itemType != ItemTypes.Equipment;

    public void SellItem()
    {
        if (Owner.Parent?.Find<Inventory_Slot>() is not { } slot || Inventory_Master.Instance is not { } inventory)
            return;
        // Read first: the removal refreshes the bag, which hands this widget to another item.
        var item = Item;
        if (item.currency == Currencies.Crystal)
            inventory.CallEventIncreaseCrystals(item.sellPrice);
        else
            inventory.CallEventIncreaseGold(item.sellPrice);
        inventory.CallEventRemoveItemFromSlot(slot.slotData.slotIndex, 1);
        SocialManager_Master.Instance?.CallEventSaveData();
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("item_sell", "item_slug", item.slug);
    }

    protected override void OnWake() => (itemMaster, itemData) = (Owner.Get<Item_Master>(), Owner.Get<Item_Data>());

    protected override void OnEnable() => itemMaster.EventPointerClick += ShowDescriptionWindow;

    protected override void OnDisable() => itemMaster.EventPointerClick -= ShowDescriptionWindow;
}
