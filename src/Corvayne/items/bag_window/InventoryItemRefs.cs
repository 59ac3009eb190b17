namespace Corvayne;

/// <summary>The parts of a widget that shows one stack of items.</summary>
public sealed class InventoryItemRefs : AutoReferencer<InventoryItemRefs>
{
    public required Item_Data itemData;

    /// <summary>The back, middle and top layers of the picture.</summary>
    public required ItemImages images;

    /// <summary>Shows a stack, which the widget then shares with its owner. A count below 2 is left out.</summary>
    public void Show(ItemStack stack)
    {
        itemData.itemStack = stack;
        itemData.amountText?.Text = stack.amount < 2 ? "" : $"{stack.amount}";
        images.UpdateImages(stack.item);
    }
}
