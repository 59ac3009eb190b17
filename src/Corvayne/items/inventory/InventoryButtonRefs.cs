namespace Corvayne;

/// <summary>The tavern's bag button.</summary>
public sealed class InventoryButtonRefs : AutoReferencer<InventoryButtonRefs>
{
    public required Button inventoryButton;
}
