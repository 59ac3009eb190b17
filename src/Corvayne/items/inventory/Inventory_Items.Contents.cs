namespace Corvayne;

// Adding, removing and counting.
public sealed partial class Inventory_Items
{
    /// <summary>Stacks the item, puts it into the first free slot or, if it is equipment, wears it in place of the old piece.</summary>
    public Item AddItem(int id, int amount)
    {
        InitializeInventory();
        var item = ItemsDatabase.FetchItemByID(id);
        if (item.stackable && CheckIfItemIsInInventory(item))
        {
            slots[GetSlotIndexByItemID(id)].itemStack!.amount += amount;
            SaveInventoryData();
            inventory.CallEventUpdateInventoryUI();
        }
        else if (item.itemType == ItemTypes.Equipment)
        {
            AddItemOnCharacter(item);
        }
        else
        {
            var free = slots.Skip(CharacterSlotCount).FirstOrDefault(slot => slot.itemStack is null);
            AddItemIntoEmptySlot(item, free ?? AddNewSlot(), amount);
        }
        return item;
    }

    /// <summary>Slots that were paid for stay, unlike those that only took an overflow.</summary>
    public static int BoughtSlotCount
    {
        get => GameState.saveData.boughtInventorySlots;
        set
        {
            GameState.saveData.boughtInventorySlots = value;
            PlayerPrefsHelper.Set(SaveData.BoughtSlotsPreference, value);
        }
    }

    /// <summary>Makes the bag one slot longer.</summary>
    public InventorySlotData AddNewSlot()
    {
        GameState.saveData.inventorySlotsCount++;
        CreateSlots(1);
        SaveInventoryData();
        return slots[^1];
    }

    public void RemoveItem(int slotIndex, int amount)
    {
        if (slots.ElementAtOrDefault(slotIndex) is not { itemStack: { } stack } slot)
            return;

        stack.amount -= amount;
        if (stack.amount <= 0)
            DeleteItemFromSlot(slot);
        AnnounceChange();
    }

    /// <summary>Takes that many out of the bag, from its first stack on; as many as there are, if it holds fewer.</summary>
    public void RemoveItemByID(int itemID, int amount)
    {
        while (amount > 0 && GetSlotIndexByItemID(itemID) is >= CharacterSlotCount and var slotIndex)
        {
            var held = slots[slotIndex].itemStack!.amount;
            RemoveItem(slotIndex, amount);
            amount -= held;
        }
    }

    /// <summary>Whether a bag slot holds that very record. Worn items do not count.</summary>
    public bool CheckIfItemIsInInventory(Item item) =>
        slots.Skip(CharacterSlotCount).Any(slot => slot.itemStack?.item == item);

    /// <summary>The first bag slot that holds the item, or -1.</summary>
    public int GetSlotIndexByItemID(int itemID) =>
        slots.FindIndex(CharacterSlotCount, slot => slot.itemStack?.item.id == itemID);

    public void ClearInventory()
    {
        slots.ForEach(slot => slot.itemStack = null);
        SaveInventoryData();
        inventory.CallEventUpdateInventoryUI();
    }

    /// <summary>How many the bag holds. Worn items do not count.</summary>
    public int GetItemAmount(int itemID)
    {
        var amount = 0;
        for (var i = CharacterSlotCount; i < slots.Count; i++)
        {
            if (slots[i].itemStack is { } stack && stack.item.id == itemID)
                amount += stack.amount;
        }
        return amount;
    }

    /// <summary>The items, worn or in the bag, that belong in that kind of slot.</summary>
    public Item[] GetItemsBySlot(SlotTypes slotType) => [.. ItemsIn(slots).Where(item => item.slotType == slotType)];

    /// <summary>The item of each bag slot that holds one of those kinds, once for each time its kind is asked for.</summary>
    public Item[] GetItemsByTypes(ItemTypes[] itemTypes) =>
        [
            .. ItemsIn(slots.Skip(CharacterSlotCount))
                .SelectMany(item => itemTypes.Where(type => type == item.itemType).Select(_ => item)),
        ];

    public Item[] GetItemsOnCharacter() => [.. ItemsIn(slots.Take(CharacterSlotCount))];

    public int GetBonusHealth() => GetItemsOnCharacter().Sum(item => item.health);

    private static IEnumerable<Item> ItemsIn(IEnumerable<InventorySlotData> some) =>
        some.Select(slot => slot.itemStack?.item).OfType<Item>();

    private void AddItemOnCharacter(Item item)
    {
        if (slots.Take(CharacterSlotCount).FirstOrDefault(worn => worn.slotType == item.slotType) is not { } slot)
            return;

        RemoveItem(slot.slotIndex, 1);
        AddItemIntoEmptySlot(item, slot, 1);
    }

    private void AddItemIntoEmptySlot(Item item, InventorySlotData slot, int amount)
    {
        slot.itemStack = new ItemStack(item, amount);
        SaveInventoryData();
        inventory.CallEventUpdateInventoryUI();
        inventory.CallEventInventoryItemChanged();
    }

    private void DeleteItemFromSlot(InventorySlotData slot)
    {
        slot.itemStack = null;
        TryRemoveSlot(slot);
    }

    // A bag that grew past its usual size shrinks again from the end.
    private void TryRemoveSlot(InventorySlotData slot)
    {
        if (slot != slots[^1] || slots.Count - CharacterSlotCount <= minSlotCount + BoughtSlotCount)
            return;

        slots.Remove(slot);
        GameState.saveData.inventorySlotsCount--;
    }
}
