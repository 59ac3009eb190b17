namespace Corvayne;

/// <summary>The potion or one herb of the chosen recipe: how many the bag holds, how many are needed, and an offer.</summary>
public sealed class AlchemySlot : AutoReferencer<AlchemySlot>
{
    /// <summary>The amount of a slot that needs nothing: the potion's.</summary>
    public const int NoNeed = -1;

    public required InventoryItemRefs widget;
    public required Label amountText;
    public Label? recieptAmountText;
    public Button? buyHerbButton;
    public Label? buyHerbButtonText;

    private ItemStack Wanted => widget.itemData.itemStack;

    /// <summary>Shows an item with the number needed; without an item the slot is hidden.</summary>
    public void UpdateUI(Item? item, int amount)
    {
        Owner.SetActive(item is not null);
        if (item is null)
            return;
        widget.itemData.itemStack = new ItemStack(item, amount);
        widget.images.UpdateImages(item);
        UpdateAmountData();
    }

    public void UpdateAmountData()
    {
        var (held, need) = (Inventory_Master.Instance!.GetItemAmount(Wanted.item), Wanted.amount);
        var isShort = held < need;
        buyHerbButton?.Owner.SetActive(isShort && Wanted.item.price > 0);
        if (need < 1)
        {
            amountText.SetNumber(held);
            return;
        }
        amountText.Text = $"<color={(isShort ? "red" : "white")}>{held}";
        recieptAmountText?.Text = $"<size=70%>x</size>{need}";
        buyHerbButtonText?.Text = $"{Locale.Text("Buttons/Buy")} {Wanted.item.price} <sprite={InlineSprites.Crystal}>";
    }

    /// <summary>Buys one herb, however many are missing.</summary>
    public void OnBuyHerbClick()
    {
        var herb = Wanted.item;
        if (GameState.saveData.crystalsQuantity < herb.price)
        {
            Shop_Master.Instance?.CallEventShowCrystalsShop(null);
            return;
        }
        Inventory_Master.Instance!.CallEventDeductCrystals(herb.price);
        Inventory_Master.Instance.AddItemToInventory(herb.id, 1);
        SocialManager_Master.Instance?.CallEventSaveData();
        UpdateAmountData();
        Alchemy_Master.Instance?.CallEventUpdateCraftButtonText();
    }

    protected override void OnWake() => buyHerbButton?.Clicked.Add(OnBuyHerbClick);
}
