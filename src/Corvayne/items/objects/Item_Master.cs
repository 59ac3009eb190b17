namespace Corvayne;

/// <summary>The hub of one item object, be it a pickup in the level or a picture in a slot.</summary>
public sealed class Item_Master : Component
{
    private Item_Data? data;

    public delegate int ItemScrollValueEventHandler();

    public event Action<int>? EventSetItemID;
    public event Action? EventUseItem;
    public event Action? EventPickUpItem;
    public event Action? EventPointerClick;
    public event Action? EventDestroyScroll;
    public event Action<float>? EventDestroyItem;
    public event Action? EventShowItem;
    public event Action? EventHideItem;
    public event Action? EventStopAnimations;
    public event Action? EventUpdatePotionAppearance;
    public event ItemScrollValueEventHandler? EventGetScrollLuckValue;
    public event ItemScrollValueEventHandler? EventGetScrollHealthValue;

    public Item_Data? itemData => data ??= Owner.Find<Item_Data>();
    public Item? item => itemData?.itemStack.item;

    public void CallEventSetItemID(int itemID) => EventSetItemID?.Invoke(itemID);

    public void CallEventUseItem() => EventUseItem?.Invoke();

    public void CallEventPickUpItem() => EventPickUpItem?.Invoke();

    public void CallEventPointerClick() => EventPointerClick?.Invoke();

    public void CallEventDestroyScroll() => EventDestroyScroll?.Invoke();

    public void CallEventDestroyItem(float destroyDelay) => EventDestroyItem?.Invoke(destroyDelay);

    public void CallEventShowItem() => EventShowItem?.Invoke();

    public void CallEventHideItem() => EventHideItem?.Invoke();

    public void CallEventStopAnimations() => EventStopAnimations?.Invoke();

    public void CallEventUpdatePotionAppearance() => EventUpdatePotionAppearance?.Invoke();

    /// <summary>The percent that this scroll adds to gold found; 0 unless it is a luck scroll.</summary>
    public int CallEventGetScrollLuckValue() => EventGetScrollLuckValue?.Invoke() ?? 0;

    /// <summary>The percent that this scroll adds to the knight's health; 0 unless it is a health scroll.</summary>
    public int CallEventGetScrollHealthValue() => EventGetScrollHealthValue?.Invoke() ?? 0;
}
