/*
 * Takes requests to show an item from the bag's hub, sets up the buttons and price line of a
 * shared window, then lets that window fill itself in and open. OnWake must have fetched both the
 * hub and the window before OnEnable subscribes. The requester's action runs only from the sell
 * button.
 */
namespace Corvayne;

/// <summary>Shows an item of the bag in the description window, with a button to sell it if it can be sold.</summary>
public sealed class Inventory_ItemDesctiption : Component
{
    private Inventory_Master inventory = null!;
    private ItemDescrWindowRefs window = null!;

    public void ShowDescriptionWindow(Item item, Action? buttonEvent, DescriptionButton descriptionButton)
    {
        // The shop uses this window too, so handlers left from an earlier showing would otherwise
        // run on the next click.
        window.button1.Clicked.Clear();
        window.button2.Clicked.Clear();
        window.button2Top.Color = Colors.green;
        window.button2Text.Term = "Buttons/Close";
        window.button2.ClickSound = "ButtonClick";

        var sells = descriptionButton == DescriptionButton.Sell && HasBuyer(item);
        window.button1.Owner.SetActive(sells);
        window.priceText.Owner.Parent!.SetActive(sells);
        if (sells)
            OfferSale(item, buttonEvent);
        window.Describe(item);
        window.Open();
    }

    protected override void OnWake()
    {
        inventory = Inventory_Master.Instance!;
        window = SceneReferences.Require<ItemDescrWindowRefs>();
    }

    protected override void OnEnable() => inventory.EventShowItemDescription += ShowDescriptionWindow;

    protected override void OnDisable() => inventory.EventShowItemDescription -= ShowDescriptionWindow;

    /// <summary>
    /// A gold item priced 2 passes, one priced 1 does not.
    /// </summary>
    private static bool HasBuyer(Item item) =>
        item is { price: > 1, currency: Currencies.Gold or Currencies.Crystal }
        && item.itemType is not (ItemTypes.Equipment or ItemTypes.Ingredient);

    private void OfferSale(Item item, Action? sell)
    {
        window.button1Top.Color = Colors.orange;
        window.button1Text.Term = "Buttons/Sell";
        window.button1.ClickSound = item.currency == Currencies.Gold ? "BuyGold" : "CrystalsSound";
        // Added for one click only, so that a second press does not sell again.
        window.button1.Clicked.AddOnce(() => sell?.Invoke());
        window.priceText.Color = Colors.orange;
        window.priceText.SetNumber(item.sellPrice);
        window.coinImage.Sprite = item.CurrencySprite;
    }
}
