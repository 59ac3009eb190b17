namespace Corvayne;

/// <summary>One slot of the inventory window, which items can be dropped into.</summary>
public sealed class Inventory_Slot : Component, IDropHandler
{
    public required SceneObject highlight;

    /// <summary>On a worn slot, the shape of what belongs there; it shows while the slot is empty.</summary>
    public SceneObject? emptyMark;
    public InventorySlotData slotData = null!;

    /// <summary>The widget that belongs here, even while it is being dragged.</summary>
    public Item_Data? itemData;

    /// <summary>Makes a widget this slot's own and lays it over the slot; null empties the slot.</summary>
    public void Hold(Item_Data? widget)
    {
        itemData = widget;
        emptyMark?.SetActive(widget is null);
        if (widget is null)
            return;
        widget.Owner.SetParent(Owner, keepWorldPlacement: false);
        Inventory_UI.ReScaleImage(widget.Owner);
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Find<Item_Input>() is { itemDragged: true } input)
            Inventory_Master.Instance?.CallEventOnDropItemInSlot(this, input.Owner.Get<Item_Data>());
    }
}
