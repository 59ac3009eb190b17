namespace Corvayne;

/// <summary>A potion or a scroll that the pre-run window offers, with how many of it are still to be had.</summary>
public sealed class SlotButton : AutoReferencer<SlotButton>
{
    public required ItemImages itemImages;
    public required Label itemNameText;
    public required Label amountText;
    public required Button uiButton;

    public Item item { get; private set; } = null!;

    public int amount
    {
        get;
        set
        {
            field = value;
            UpdateAmountText();
        }
    }

    public void UpdateUI(Item item, Action onClick)
    {
        this.item = item;
        (itemNameText.Text, itemNameText.Color) = (item.TitleText, item.TitleColor);
        itemImages.UpdateImages(item);
        amount = GetItemInventoryCount();
        uiButton.Clicked.Clear();
        uiButton.Clicked.Add(onClick);
    }

    public int GetItemInventoryCount() => Inventory_Master.Instance!.GetItemAmount(item);

    public void UpdateAmountText() => amountText.Text = $"<color={(amount > 0 ? "white" : "red")}>{amount}";
}
