namespace Corvayne;

/// <summary>Turns the pointer on an item widget into taps and, inside the bag, into drags.</summary>
public sealed class Item_Input : Component, IPressHandler, IClickHandler, IDragHandler
{
    private const int NoSlot = -1;

    private Item_Data itemData = null!;
    private UiGroup canvasGroup = null!;

    /// <summary>From the widget to the pointer, in world units.</summary>
    private Vector2 offset;

    /// <summary>True while the widget is out of its slot.</summary>
    public bool itemDragged { get; private set; }

    private static Inventory_UI InventoryUI => Inventory_Master.Instance!.Owner.Get<Inventory_UI>();

    public bool CanDragItem() =>
        itemData.dragFromSlotIndex >= 0 && itemData.itemStack.item.itemType != ItemTypes.Equipment;

    public void PointerClick() => Owner.Get<Item_Master>().CallEventPointerClick();

    void IPressHandler.OnPress(PointerEvent pointer) =>
        itemData.dragFromSlotIndex = Owner.FindInParents<Inventory_Slot>()?.slotData.slotIndex ?? NoSlot;

    void IClickHandler.OnClick(PointerEvent pointer) => PointerClick();

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        if (!CanDragItem())
            return;
        itemDragged = true;
        Inventory_Master.Instance!.CallEventHighlightSlots(itemData.itemStack.item);
        offset = Canvas.ToWorld(pointer.PressPosition) - Owner.Position;
        InventoryUI.Lift(itemData);
        // The slot under the widget must get the drop.
        canvasGroup.BlocksPointer = false;
        Screens.PlaySound("ItemLift");
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (itemDragged)
            Owner.Position = pointer.WorldPosition - offset;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (!itemDragged)
            return;
        if (Owner.FindInParents<Inventory_Slot>() is null)
            InventoryUI.PlaceItemIntoOldSlot(itemData);
        Screens.PlaySound("ItemDrop");
        LetGo();
    }

    protected override void OnWake() => (itemData, canvasGroup) = (Owner.Get<Item_Data>(), Owner.Get<UiGroup>());

    // The window can close in mid-drag; its next refresh takes the widget back.
    protected override void OnDisable()
    {
        if (itemDragged)
            LetGo();
    }

    private void LetGo()
    {
        itemDragged = false;
        canvasGroup.BlocksPointer = true;
        Inventory_Master.Instance?.CallEventRemoveHighlightSlots();
    }
}
