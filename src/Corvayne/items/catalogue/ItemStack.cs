namespace Corvayne;

/// <summary>Some number of one item: what a slot or an item object holds.</summary>
public sealed class ItemStack(Item newItem, int newAmount)
{
    /// <summary>The catalogue's own record, never a copy.</summary>
    public Item item = newItem;
    public int amount = newAmount;

    public ItemStack()
        : this(new Item(), 0) { }

    public void SetItem(int itemID, int itemAmount) =>
        (item, amount) = (ItemsDatabase.FetchItemByID(itemID), itemAmount);
}
