namespace Corvayne;

/// <summary>The parts of the inventory window.</summary>
public sealed class InventoryWindowRefs : AutoReferencer<InventoryWindowRefs>
{
    public required UiElement inventoryWindow;

    /// <summary>The grid that the bag's slots are spawned into.</summary>
    public required SceneObject slotPanel;
    public required InventoryBarRefs inventoryBar;

    /// <summary>What the knight wears: head, body, shield, sword, feet.</summary>
    public required Inventory_Slot[] slots;
}
