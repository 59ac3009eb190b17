namespace Corvayne;

/// <summary>One slot of the bag or of the knight's equipment.</summary>
public sealed class InventorySlotData(int slotIndex, SlotTypes slotType)
{
    public readonly int slotIndex = slotIndex;
    public readonly SlotTypes slotType = slotType;

    /// <summary>Null when the slot is empty. The widget that shows the slot shares this very stack.</summary>
    public ItemStack? itemStack;
}
