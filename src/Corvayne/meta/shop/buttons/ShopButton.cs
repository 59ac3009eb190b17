/*
 * Shows one shop entry and starts its purchase. Both UpdateUI overloads put the entry in shopItem
 * and end in UpdateOffer, which refreshes the button, price and overlay. Later steps read shopItem
 * again: balance events recolour the price while the button is enabled, and a click opens the
 * description window or, for crystals, goes straight to Shop_Master. RecycleAll empties shopItem
 * before the buttons return to the pool, so a pooled button has no entry to react with.
 */
namespace Corvayne;

/// <summary>One item or pack on sale, with its picture, title and price.</summary>
public sealed partial class ShopButton : Component
{
    /// <summary>The overlay of an entry that cannot be bought now.</summary>
    public required SceneObject notForSale;
    public required Label notForSaleText;
    public required Image itemImageBack;
    public required Image itemImageMiddle;
    public required Image itemImageTop;
    public required Label titleText;

    /// <summary>Its parent is the whole price line.</summary>
    public required Label priceText;
    public required Button uiButton;

    /// <summary>Null while the button is in the pool.</summary>
    public ShopItem? shopItem { get; private set; }

    /// <summary>Gives every button of a row or a grid back to the pool.</summary>
    public static void RecycleAll(SceneObject container)
    {
        foreach (var child in container.Children)
            child.Find<ShopButton>()?.RemoveListeners();
        container.RecycleChildren();
    }

    public void UpdateUI(ShopItem entry)
    {
        // Stored before the branch, because the Item overload fills in whatever entry it finds in
        // shopItem.
        shopItem = entry;
        if (entry.IsItem)
        {
            UpdateUI(entry.item);
            return;
        }

        var title = Locale.Text(entry.nameTerm);
        // Drops the part of the term up to the first slash: "Shop/BigPack" names the object
        // "BigPack". Without a slash IndexOf gives -1, the range starts at 0 and the whole term is
        // kept.
        Owner.Name = entry.nameTerm[(entry.nameTerm.IndexOf('/') + 1)..];
        titleText.Color = Color.White;
        titleText.Text = entry.showAmountInTitle
            ? $"{title}<br><size=40><sprite={entry.textSpriteIndex}> {entry.amount}</size>"
            : title;
        UpdateItemImages(entry.sprite, null, Color.White, null);
        UpdateOffer(entry);
    }

    public void UpdateUI(Item item)
    {
        // Reuses the entry set by the other overload, or makes one when a bare item is shown. The
        // item's type, price and currency then overwrite those of the entry.
        var entry = shopItem ??= new ShopItem();
        (entry.item, entry.itemType, entry.price, entry.currency) = (item, item.itemType, item.price, item.currency);
        // IsLastEquipmentItem reads shopItem, so item and itemType have to be assigned first.
        entry.notForSale = IsLastEquipmentItem();

        Owner.Name = item.slug;
        (titleText.Text, titleText.Color) = (item.TitleText, item.TitleColor);
        UpdateItemImages(item.BackSprite, item.MiddleSprite, item.PotionColor, item.TopSprite);
        UpdateOffer(entry);
    }

    /// <summary>The shop offers the level that is worn only when there is none above it.</summary>
    public bool IsLastEquipmentItem() =>
        shopItem is { IsItem: true, item: { itemType: ItemTypes.Equipment } item }
        && Inventory_Master.Instance!.GetItemsBySlot(item.slotType) is [var held, ..]
        && held.level == item.level;

    /// <summary>
    /// Makes a pooled button inert, since UpdatePriceColor and ShowDescriptionWindow do nothing on
    /// null. The click handler itself stays attached.
    /// </summary>
    public void RemoveListeners() => shopItem = null;

    protected override void OnWake() => uiButton.Clicked.Add(ShowDescriptionWindow);

    protected override void OnEnable()
    {
        IntegrationManager_Master.Instance?.EventRewardedAdsTimerUpdateUI += UpdateTimerUI;
        Inventory_Master.Instance?.EventGoldBalanceChanged += UpdatePriceColor;
        Inventory_Master.Instance?.EventCrystalsBalanceChanged += UpdatePriceColor;
    }

    protected override void OnDisable()
    {
        IntegrationManager_Master.Instance?.EventRewardedAdsTimerUpdateUI -= UpdateTimerUI;
        Inventory_Master.Instance?.EventGoldBalanceChanged -= UpdatePriceColor;
        Inventory_Master.Instance?.EventCrystalsBalanceChanged -= UpdatePriceColor;
    }

    /// <summary>
    /// A missing sprite makes the layer fully transparent, so a reused button doesn't go on showing
    /// a layer of its last entry.
    /// </summary>
    private static void ShowLayer(Image layer, Sprite? sprite, Color color) =>
        (layer.Sprite, layer.Color) = (sprite, sprite is null ? Color.White.WithAlpha(0) : color);

    private static void SendAnalyticEvent(ShopItem entry)
    {
        if (entry.currency != Currencies.RealMoney)
            Analytics_Master.Instance?.CallEventSendAnalyticsEvent(
                "item_acquired",
                "item_slug",
                entry.IsItem ? entry.item.slug : entry.nameTerm
            );
    }

    private void UpdateItemImages(Sprite? back, Sprite? middle, Color middleColor, Sprite? top)
    {
        ShowLayer(itemImageBack, back, Color.White);
        ShowLayer(itemImageMiddle, middle, middleColor);
        ShowLayer(itemImageTop, top, Color.White);
    }

    private void UpdateOffer(ShopItem entry)
    {
        uiButton.Interactable = !IsLastEquipmentItem();
        UpdatePriceText(entry);
        UpdateNotForSale(entry);
        UpdateLastEquipmentItemText();
        UpdateLockedState();
    }

    /// <summary>
    /// The overlay of a crystal pack waits until the store is initialized; other types show it from
    /// notForSale alone.
    /// </summary>
    private void UpdateNotForSale(ShopItem entry) =>
        notForSale.SetActive(entry.notForSale && (entry.itemType != ItemTypes.Crystals || IAPManager.IsInitialized()));

    private void UpdateLastEquipmentItemText() =>
        notForSaleText.Term = IsLastEquipmentItem() ? "Shop/BestEquipment" : "Shop/NotForSale";

    private void UpdatePriceText(ShopItem entry)
    {
        priceText.Text = entry switch
        {
            { itemType: ItemTypes.Equipment or ItemTypes.Potion or ItemTypes.Ingredient } =>
                $"{entry.price}<sprite={InlineSprites.Gold}>",
            { itemType: ItemTypes.Scroll or ItemTypes.Gold } => $"{entry.price}<sprite={InlineSprites.Crystal}>",
            { IsForVideo: true } => Locale.Text("Buttons/ButtonViewAds"),
            _ => entry.PriceString,
        };
        // A price of zero hides the whole price line, icon included.
        priceText.Owner.Parent!.SetActive(entry.price > 0);
        UpdatePriceColor();
    }

    private void UpdatePriceColor()
    {
        // The "or" joins the two currencies inside the pattern, so && covers both: a gold or
        // crystal price that can't be paid turns red, and real money is green whatever the
        // balance.
        if (shopItem is { } entry)
            priceText.Color =
                entry.currency is Currencies.Gold or Currencies.Crystal && !entry.CanBeBought
                    ? Colors.red
                    : Colors.green;
    }

    private void ShowDescriptionWindow()
    {
        if (shopItem is not { } entry || Shop_Master.Instance is not { } shop)
            return;

        if (entry.itemType == ItemTypes.Crystals)
            shop.CallEventBuyItem(entry);
        else
            shop.CallEventShowItemDescription(entry, Buy, DescriptionButton.Buy);

        // Keeps the entry and shop of this click, so it buys what the window was opened for even
        // if the button has since been recycled.
        void Buy()
        {
            SendAnalyticEvent(entry);
            shop.CallEventBuyItem(entry);
        }
    }
}
