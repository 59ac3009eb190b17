namespace Corvayne;

/// <summary>Keeps the inventory window a mirror of the bag, and moves what is dropped in it.</summary>
public sealed class Inventory_UI : Component
{
    private readonly List<Inventory_Slot> slots = [];
    private Inventory_Master inventory = null!;
    private InventoryWindowRefs inventoryWindowRefs = null!;

    private List<InventorySlotData> Bag => inventory.inventoryItems.slots;

    /// <summary>Builds the window's slots once the bag is known, and fills them.</summary>
    public void SpawnSlots()
    {
        UpdateInventoryUI();
        RemoveHighlightSlots();
    }

    public void UpdateInventoryUI()
    {
        foreach (var slot in slots)
        {
            slot.itemData?.Recycle();
            slot.Hold(null);
        }
        FitSlotsToBag();
        foreach (var (slot, data) in slots.Zip(Bag))
        {
            slot.slotData = data;
            if (data.itemStack is { } stack)
                AddItemIntoSlot(stack, data.slotIndex);
        }
    }

    public void HighlightSlots(Item item)
    {
        foreach (var slot in slots.Where(slot => slot.slotData.slotType == item.slotType))
            slot.highlight.SetActive(true);
    }

    public void RemoveHighlightSlots() => slots.ForEach(slot => slot.highlight.SetActive(false));

    public static bool CanDropIntoSlot(Inventory_Slot slot, Item_Data itemData) =>
        slot.slotData.slotIndex != itemData.dragFromSlotIndex
        && (
            slot.slotData.slotType == SlotTypes.Inventory || slot.slotData.slotType == itemData.itemStack.item.slotType
        );

    /// <summary>Swaps the dragged stack with whatever the slot holds.</summary>
    public void OnDropItemInSlot(Inventory_Slot slot, Item_Data itemData)
    {
        if (!CanDropIntoSlot(slot, itemData))
        {
            PlaceItemIntoOldSlot(itemData);
            return;
        }
        var source = slots[itemData.dragFromSlotIndex];
        (source.slotData.itemStack, slot.slotData.itemStack) = (slot.slotData.itemStack, source.slotData.itemStack);
        source.Hold(slot.itemData);
        slot.Hold(itemData);
        inventory.CallEventInventoryItemChanged();
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    public void PlaceItemIntoOldSlot(Item_Data itemData) => slots[itemData.dragFromSlotIndex].Hold(itemData);

    /// <summary>Lays a widget over the whole of the slot that holds it.</summary>
    public static void ReScaleImage(SceneObject item) => item.Get<UiRect>().Stretch();

    /// <summary>Takes a widget out of its slot and the list's clipping, to be drawn over the whole window.</summary>
    public void Lift(Item_Data itemData)
    {
        var box = itemData.Owner.Get<UiRect>();
        var size = box.Size;
        box.Pin(Anchor.Center);
        box.Size = size;
        itemData.Owner.SetParent(inventoryWindowRefs.Owner);
    }

    /// <summary>Scrolls to the end of the bag, where new slots appear.</summary>
    public void RevealLastSlot() =>
        inventoryWindowRefs.slotPanel.FindInParents<ScrollView>()?.Reveal(slots[^1].Owner.Get<UiRect>());

    protected override void OnWake()
    {
        inventory = Inventory_Master.Instance!;
        inventoryWindowRefs = SceneReferences.Require<InventoryWindowRefs>();
        slots.AddRange(inventoryWindowRefs.slots);
    }

    protected override void OnEnable()
    {
        inventory.EventInventoryInitialized += SpawnSlots;
        inventory.EventInventoryWindowShown += UpdateInventoryUI;
        inventory.EventUpdateInventoryUI += UpdateInventoryUI;
        inventory.EventHighlightSlots += HighlightSlots;
        inventory.EventRemoveHighlightSlots += RemoveHighlightSlots;
        inventory.EventOnDropItemInSlot += OnDropItemInSlot;
    }

    protected override void OnDisable()
    {
        inventory.EventInventoryInitialized -= SpawnSlots;
        inventory.EventInventoryWindowShown -= UpdateInventoryUI;
        inventory.EventUpdateInventoryUI -= UpdateInventoryUI;
        inventory.EventHighlightSlots -= HighlightSlots;
        inventory.EventRemoveHighlightSlots -= RemoveHighlightSlots;
        inventory.EventOnDropItemInSlot -= OnDropItemInSlot;
    }

    /// <summary>The bag grows and shrinks; this leaves one slot widget for each of its slots.</summary>
    private void FitSlotsToBag()
    {
        while (slots.Count < Bag.Count)
            SpawnSlot(slots.Count);
        while (slots.Count > Math.Max(Bag.Count, Inventory_Items.CharacterSlotCount))
        {
            slots[^1].Recycle();
            slots.RemoveAt(slots.Count - 1);
        }
    }

    private void SpawnSlot(int slotIndex) =>
        slots.Insert(slotIndex, PrefabNames.InventorySlot.Spawn<Inventory_Slot>(inventoryWindowRefs.slotPanel));

    private void AddItemIntoSlot(ItemStack itemStack, int slotIndex)
    {
        var widget = PrefabNames.InventoryItem.Spawn<InventoryItemRefs>(slots[slotIndex].Owner);
        widget.Owner.Named(itemStack.item.slug).Scaled(1);
        widget.Show(itemStack);
        slots[slotIndex].Hold(widget.itemData);
    }
}
