namespace Corvayne;

/// <summary>Says which item an item object is, and keeps that item's effect attached to it.</summary>
public sealed class Item_Data : Component
{
    public ItemStack itemStack = new();

    /// <summary>Above 0, the item that the object starts as. It brings neither a picture nor an effect.</summary>
    public int itemID;

    /// <summary>Shows the count on a widget of the bag.</summary>
    public Label? amountText;

    /// <summary>The bag slot that a dragged widget came from.</summary>
    public int dragFromSlotIndex;

    private Item_Master itemMaster = null!;
    private Component? itemComponent;

    public void SetItem(int id)
    {
        itemStack.item = ItemsDatabase.FetchItemByID(id);
        itemMaster.CallEventUpdatePotionAppearance();
        AttachEffect();
    }

    /// <summary>Replaces the object's effect by that of the item which it holds now.</summary>
    public void AttachEffect()
    {
        itemComponent?.DestroyNow();
        itemComponent = itemStack.item.ItemScriptType is { } kind
            ? Owner.Add((Component)Activator.CreateInstance(kind)!)
            : null;
    }

    protected override void OnWake()
    {
        itemMaster = Owner.Get<Item_Master>();
        amountText ??= Owner.FindInChildren<Label>();
        if (itemID > 0)
            itemStack.item = ItemsDatabase.FetchItemByID(itemID);
        itemMaster.EventSetItemID += SetItem;
    }

    protected override void OnDestroy() => itemMaster.EventSetItemID -= SetItem;
}
