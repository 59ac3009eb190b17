/*
 * Fills the shared description window for one shop entry each time the hub raises
 * EventShowItemDescription. The texts, the price and the action button are set in turn before the
 * window opens. Whether the entry can be bought decides the button's label, sound and click
 * together: it either runs the caller's onAction or opens the gold or crystal shop.
 */
namespace Corvayne;

/// <summary>Describes an entry of the shop, with a button that buys it or leads to the gold or crystals it lacks.</summary>
public sealed class Shop_ItemDesctiption : Component
{
    private Shop_Master shop = null!;
    private ItemDescrWindowRefs window = null!;

    public void ShowDescriptionWindow(ShopItem entry, Action? onAction, DescriptionButton kind)
    {
        window.button1.Owner.SetActive(false);
        window.button2.Owner.SetActive(true);
        // The window is reused, and a handler added with AddOnce stays until it is clicked.
        // Without this clearing, a button left unclicked for one entry would also act for the
        // next.
        window.button1.Clicked.Clear();
        window.button2.Clicked.Clear();
        UpdateTexts(entry);
        UpdatePrice(entry);
        UpdateActionButton(entry, onAction, kind);
        window.Open();
    }

    protected override void OnWake()
    {
        shop = Shop_Master.Instance!;
        window = SceneReferences.Require<ItemDescrWindowRefs>();
    }

    protected override void OnEnable() => shop.EventShowItemDescription += ShowDescriptionWindow;

    protected override void OnDisable() => shop.EventShowItemDescription -= ShowDescriptionWindow;

    /// <summary>
    /// The order of the cases matters, as a shortage comes before all else: an entry for 500 gold
    /// with 300 in the purse reads "Buttons/BuyGold", whatever the kind. The kind counts only for
    /// rewarded entries that get past the first three cases.
    /// </summary>
    private void UpdateButton2Text(ShopItem entry, DescriptionButton kind) =>
        window.button2Text.Term = entry switch
        {
            { CanBeBought: false, currency: Currencies.Gold } => "Buttons/BuyGold",
            { CanBeBought: false, currency: Currencies.Crystal } => "Buttons/BuyCrystals",
            { isRewardedItem: false } => "Buttons/Buy",
            _ when kind == DescriptionButton.Ok => "Buttons/Close",
            { IsForVideo: true } => "Buttons/ButtonViewAds",
            _ => "Buttons/ButtonOfferwall",
        };

    private void UpdateTexts(ShopItem entry)
    {
        if (entry.IsItem)
        {
            window.Describe(entry.item);
            return;
        }

        var amount = $"<align=\"center\"><size=75><sprite={entry.textSpriteIndex}> {entry.amount}";
        window.Describe(Locale.Text(entry.nameTerm), entry.showAmountInTitle ? amount : "");
        window.itemImages.UpdateImages(entry);
    }

    private void UpdatePrice(ShopItem entry)
    {
        var inCoin = entry.currency is Currencies.Gold or Currencies.Crystal;
        var sprites = Settings.spriteLibrary;
        // Always green here: the card behind tells whether it can be paid, and the button turns to the packs if not.
        (window.priceText.Text, window.priceText.Color) = (entry.PriceString, Colors.green);
        // Entries paid by other means, such as a video, hide the price altogether; real money
        // shows its price text without a coin.
        window.priceText.Owner.Parent!.SetActive(inCoin || entry.currency == Currencies.RealMoney);
        window.coinImage.Sprite =
            !inCoin ? null
            : entry.currency == Currencies.Gold ? sprites.coinImage
            : sprites.crystalImage;
    }

    private void UpdateActionButton(ShopItem entry, Action? onAction, DescriptionButton kind)
    {
        UpdateButton2Text(entry, kind);
        window.button2Top.Color = Colors.green;
        window.button2.ClickSound = entry switch
        {
            { CanBeBought: true, currency: Currencies.Gold } => "BuyGold",
            { CanBeBought: true, currency: Currencies.Crystal } => "CrystalsSound",
            _ => "ButtonClick",
        };
        // The choice is made while the window is being filled, from the balance at that moment. A
        // null onAction leaves the button without a handler from here.
        if (!entry.CanBeBought)
            window.button2.Clicked.AddOnce(() => After(Wait.NextFrame, () => ShowShop(entry)));
        else if (onAction is not null)
            window.button2.Clicked.AddOnce(onAction);
    }

    private void ShowShop(ShopItem entry)
    {
        if (entry.currency == Currencies.Gold)
            shop.CallEventShowGoldShop(null);
        else if (entry.currency == Currencies.Crystal)
            shop.CallEventShowCrystalsShop(null);
    }
}
