namespace Corvayne;

/// <summary>The two figures under the knight in the inventory window.</summary>
public sealed class InventoryBarRefs : AutoReferencer<InventoryBarRefs>
{
    public required Label healthText;
    public required Label damageText;
}
