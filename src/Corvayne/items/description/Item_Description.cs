/*
 * A click on the item's widget leads to ShowDescriptionWindow, which fixes the slot and item on
 * offer and hands SellItem to the bag's hub for the window's button. When that button calls back,
 * SellItem works from the stored offer, not from what the widget shows by then.
 */
namespace Corvayne;

/// <summary>Opens the description of the item that a widget shows, and sells one of it from there.</summary>
public sealed class Item_Description : Component
{
    private Item_Master itemMaster = null!;
    private Item_Data itemData = null!;

    /// <summary>What the open window offers to sell. A refresh of the bag may hand this widget to another item meanwhile.</summary>
    private (InventorySlotData Slot, Item Item)? offer;

    private Item Item => itemData.itemStack.item;

    public void ShowDescriptionWindow()
    {
        if (GameManager_Master.Instance is { gamePlaying: true })
            return;
        offer = CanSellItem() && Owner.Parent?.Find<Inventory_Slot>() is { } slot ? (slot.slotData, Item) : null;
        var button = offer is null ? DescriptionButton.Ok : DescriptionButton.Sell;
        Inventory_Master.Instance?.CallEventShowItemDescription(Item, SellItem, button);
    }

    public bool CanSellItem() => itemData.dragFromSlotIndex > 0 && Item.itemType != ItemTypes.Equipment;

    public void SellItem()
    {
        // The slot must still hold the offered item, or the player would be paid for something
        // already gone.
        if (
            offer is not var (slot, item)
            || slot.itemStack?.item != item
            || Inventory_Master.Instance is not { } inventory
        )
            return;
        // Cleared before paying, so that a repeated call stops at the check above and one offer
        // pays once.
        offer = null;
        if (item.currency == Currencies.Crystal)
            inventory.CallEventIncreaseCrystals(item.sellPrice);
        else if (item.currency == Currencies.Gold)
            inventory.CallEventIncreaseGold(item.sellPrice);
        inventory.CallEventRemoveItemFromSlot(slot.slotIndex, 1);
        // Comes after payment and removal, so that the save is asked for with both already done.
        SocialManager_Master.Instance?.CallEventSaveData();
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("item_sell", "item_slug", item.slug);
    }

    protected override void OnWake() => (itemMaster, itemData) = (Owner.Get<Item_Master>(), Owner.Get<Item_Data>());

    protected override void OnEnable() => itemMaster.EventPointerClick += ShowDescriptionWindow;

    protected override void OnDisable() => itemMaster.EventPointerClick -= ShowDescriptionWindow;
}
