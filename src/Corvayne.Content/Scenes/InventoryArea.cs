namespace Corvayne.Content;

/// <summary>The bag and the purse.</summary>
public static class InventoryArea
{
    public static void Install(Stage stage) => stage.Hub<Inventory_Master>().With(new Inventory_Items());
}
