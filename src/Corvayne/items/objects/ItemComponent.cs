namespace Corvayne;

/// <summary>One feature of an item object. Features know each other only through the object's hub.</summary>
public abstract class ItemComponent : Component
{
    private Item_Master? master;

    protected Item_Master itemMaster => master ??= Owner.Get<Item_Master>();
    protected Item_Data itemData => itemMaster.itemData ?? Owner.Get<Item_Data>();

    /// <summary>The record that the object holds at present.</summary>
    protected Item Record => itemData.itemStack.item;
}
