/*
 * Links the bag, the purse and their windows without their knowing each other. A CallEvent method
 * raises the event of its name at once and does nothing when nobody listens. Inventory_Items
 * answers the requests to load, remove and clear, then reports back through the change and refresh
 * events here. Adding and the queries bypass the events and go straight to inventoryItems, because
 * their callers need a result.
 */
namespace Corvayne;

/// <summary>The scene's hub of the bag and the purse: every gain, spend and removal goes through it.</summary>
public sealed class Inventory_Master : MasterSingleton<Inventory_Master>
{
    /// <summary>
    /// Set in OnEnable, so the queries and AddItemToInventory cannot be used before that.
    /// </summary>
    public Inventory_Items inventoryItems = null!;

    // The bag
    public event Action? EventInitializeInventory;
    /// <summary>
    /// Raised after the saved slots are loaded but before a new player's starting items are added.
    /// </summary>
    public event Action? EventInventoryInitialized;
    /// <summary>
    /// Raising it also writes the slots into the save record, since Inventory_Items listens with
    /// SaveInventoryData.
    /// </summary>
    public event Action? EventInventoryItemChanged;
    /// <summary>
    /// Item id, then amount. With stacks of 3 and 4, removing 5 empties the first and leaves 2 in
    /// the second.
    /// </summary>
    public event Action<int, int>? EventRemoveItem;
    /// <summary>
    /// Slot index, then amount. The index counts the five worn slots first, so the bag begins at 5;
    /// an empty slot or an index out of range changes nothing.
    /// </summary>
    public event Action<int, int>? EventRemoveItemFromSlot;
    /// <summary>
    /// Empties the worn slots as well as the bag, but keeps the slots themselves.
    /// </summary>
    public event Action? EventClearInventory;
    public event Action? EventAddInventorySlots;

    // Gold and crystals
    public event Action<int>? EventIncreaseGold;
    public event Action<int>? EventDeductGold;
    public event Action? EventGoldBalanceChanged;
    public event Action<int>? EventIncreaseCrystals;
    public event Action<int>? EventDeductCrystals;
    public event Action? EventCrystalsBalanceChanged;
    public event Action<float>? EventStartGoldEffects;
    public event Action? EventStopGoldEffects;
    public event Action? EventShowGoldEffect;

    // The inventory window
    public event Action? EventUpdateInventoryUI;
    public event Action? EventInventoryWindowShown;
    /// <summary>
    /// The item, the action for the window's button, which may be null, and the kind of button
    /// wanted.
    /// </summary>
    public event Action<Item, Action?, DescriptionButton>? EventShowItemDescription;
    public event Action<Item>? EventHighlightSlots;
    public event Action? EventRemoveHighlightSlots;
    public event Action<Inventory_Slot, Item_Data>? EventOnDropItemInSlot;
    public event Action<Action>? EventShowBuyInventorySlotDialog;

    /// <summary>
    /// Repeated calls do no harm, as the bag loads only the first time.
    /// </summary>
    public void CallEventInitializeInventory() => EventInitializeInventory?.Invoke();

    public void CallEventInventoryInitialized() => EventInventoryInitialized?.Invoke();

    public void CallEventInventoryItemChanged() => EventInventoryItemChanged?.Invoke();

    public void CallEventRemoveItem(int itemID, int amount) => EventRemoveItem?.Invoke(itemID, amount);

    public void CallEventRemoveItemFromSlot(int slotIndex, int amount) =>
        EventRemoveItemFromSlot?.Invoke(slotIndex, amount);

    public void CallEventClearInventory() => EventClearInventory?.Invoke();

    public void CallEventAddInventorySlots() => EventAddInventorySlots?.Invoke();

    public void CallEventIncreaseGold(int quantity) => EventIncreaseGold?.Invoke(quantity);

    public void CallEventDeductGold(int price) => EventDeductGold?.Invoke(price);

    public void CallEventGoldBalanceChanged() => EventGoldBalanceChanged?.Invoke();

    public void CallEventIncreaseCrystals(int quantity) => EventIncreaseCrystals?.Invoke(quantity);

    public void CallEventDeductCrystals(int price) => EventDeductCrystals?.Invoke(price);

    public void CallEventCrystalsBalanceChanged() => EventCrystalsBalanceChanged?.Invoke();

    public void CallEventStartGoldEffects(float duration) => EventStartGoldEffects?.Invoke(duration);

    public void CallEventStopGoldEffects() => EventStopGoldEffects?.Invoke();

    public void CallEventShowGoldEffect() => EventShowGoldEffect?.Invoke();

    public void CallEventUpdateInventoryUI() => EventUpdateInventoryUI?.Invoke();

    public void CallEventInventoryWindowShown() => EventInventoryWindowShown?.Invoke();

    public void CallEventShowItemDescription(Item item, Action? buttonEvent, DescriptionButton button) =>
        EventShowItemDescription?.Invoke(item, buttonEvent, button);

    public void CallEventHighlightSlots(Item item) => EventHighlightSlots?.Invoke(item);

    public void CallEventRemoveHighlightSlots() => EventRemoveHighlightSlots?.Invoke();

    public void CallEventOnDropItemInSlot(Inventory_Slot slot, Item_Data itemData) =>
        EventOnDropItemInSlot?.Invoke(slot, itemData);

    public void CallEventShowBuyInventorySlotDialog(Action addSlotAction) =>
        EventShowBuyInventorySlotDialog?.Invoke(addSlotAction);

    /// <summary>What the knight wears, in slot order.</summary>
    public Item[] ItemsOnCharacter => inventoryItems.GetItemsOnCharacter();

    /// <summary>The maximum health that the worn items add.</summary>
    public int BonusHealth => inventoryItems.GetBonusHealth();

    /// <summary>
    /// Loads the bag first if that has not happened yet. For equipment the amount is ignored and a
    /// single piece is worn.
    /// </summary>
    public Item AddItemToInventory(int itemID, int amount) => inventoryItems.AddItem(itemID, amount);

    /// <summary>
    /// Matches by id, so a different record with the same id counts as well.
    /// </summary>
    public int GetItemAmount(Item item) => GetItemAmount(item.id);

    public int GetItemAmount(int itemID) => inventoryItems.GetItemAmount(itemID);

    /// <summary>
    /// Includes worn items, unlike the amounts and the lookup by type, which see only the bag.
    /// </summary>
    public Item[] GetItemsBySlot(SlotTypes slotType) => inventoryItems.GetItemsBySlot(slotType);

    public Item[] GetItemsByTypes(ItemTypes[] itemTypes) => inventoryItems.GetItemsByTypes(itemTypes);

    public Item[] GetItemsByType(ItemTypes itemType) => GetItemsByTypes([itemType]);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Both components must sit on the same owner, because Inventory_Items looks there for this
        // hub when it wakes.
        inventoryItems = Owner.Get<Inventory_Items>();
    }
}
