/*
 * Shows one skin with a label that is a price, "set" or "current", and handles its purchase and
 * activation. UpdateUI stores the skin and its index, and ownership is then read from the save by
 * that index. A click on an owned skin makes it active and raises the shop's event, on which the
 * enabled skin buttons redraw; a click on another tries to pay and opens the crystals shop if the
 * balance is short.
 */
namespace Corvayne;

/// <summary>One skin in the shop. The first click buys it, and the next puts it on.</summary>
public sealed class ShopButtonSkin : Component
{
    public required Image skinImage;
    public required Label titleText;
    public required Label descriptionText;
    public required Label buttonText;
    public required SceneObject shopButtonBackground;
    public required SceneObject lockImage;
    public required SceneObject unsetOverlay;
    public required Button uiButton;

    private StoreProducts.Skins? skin;
    /// <summary>
    /// Position in Settings.storeProducts.skins, not in the row shown. The save keeps these
    /// numbers, so reordering that array would change which skins a player owns.
    /// </summary>
    private int skinIndex;

    public void UpdateUI(StoreProducts.Skins shown)
    {
        skin = shown;
        skinIndex = Array.IndexOf(Settings.storeProducts.skins, shown);
        skinImage.Sprite = shown.sprite;
        titleText.Term = $"Skins/{shown.name}";
        descriptionText.Term = $"Skins/{shown.name}Text";
        UpdateButtonText();
    }

    public bool IsActiveSkin() => GameState.saveData.activeSkin == skinIndex;

    public bool IsPurchasedSkin() => GameState.saveData.purchasedSkins.Contains(skinIndex);

    protected override void OnWake() => uiButton.Clicked.Add(SkinButtonClick);

    protected override void OnEnable()
    {
        Inventory_Master.Instance?.EventGoldBalanceChanged += UpdatePriceColor;
        Inventory_Master.Instance?.EventCrystalsBalanceChanged += UpdatePriceColor;
        Shop_Master.Instance?.EventActiveSkinChanged += UpdateButtonText;
    }

    protected override void OnDisable()
    {
        Inventory_Master.Instance?.EventGoldBalanceChanged -= UpdatePriceColor;
        Inventory_Master.Instance?.EventCrystalsBalanceChanged -= UpdatePriceColor;
        Shop_Master.Instance?.EventActiveSkinChanged -= UpdateButtonText;
    }

    private void UpdateButtonText()
    {
        var isActive = IsActiveSkin();
        if (isActive || IsPurchasedSkin())
            buttonText.Term = isActive ? "Buttons/Current" : "Buttons/Set";
        else
            UpdatePriceColor();
        lockImage.SetActive(skin is { locked: true });
        unsetOverlay.SetActive(!isActive);
        shopButtonBackground.SetActive(!isActive);
        uiButton.Interactable = !isActive;
    }

    private void UpdatePriceColor()
    {
        // Balance events reach owned skins too; returning here keeps their label from turning back
        // into a price.
        if (skin is null || IsPurchasedSkin())
            return;

        var color = Purse.CanPay(Currencies.Crystal, skin.price) ? "green" : "red";
        var icon = skin.currency == Currencies.Gold ? InlineSprites.Gold : InlineSprites.Crystal;
        buttonText.Text = $"{Locale.Text("Buttons/Buy")} <color={color}>{skin.price} </color><sprite={icon}>";
    }

    private void SkinButtonClick()
    {
        if (IsPurchasedSkin())
        {
            // The save is changed before the event, because UpdateButtonText compares against it
            // in each listener.
            GameState.saveData.activeSkin = skinIndex;
            Shop_Master.Instance?.CallEventActiveSkinChanged();
            Report("skin_activated");
        }
        else if (Purse.TryPay(Currencies.Crystal, skin!.price))
        {
            // Must precede UpdateButtonText, which looks for the index in the save and then
            // switches the label to "Buttons/Set".
            GameState.saveData.purchasedSkins.Add(skinIndex);
            UpdateButtonText();
            Report("skin_purchased");
            SocialManager_Master.Instance?.CallEventSaveData();
        }
        else
        {
            // UpdatePriceColor is handed over as the after-close callback, so the colour follows
            // any crystals gained in the window.
            Shop_Master.Instance?.CallEventShowCrystalsShop(UpdatePriceColor);
        }
    }

    private void Report(string eventName) =>
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(eventName, "skin_name", skin!.name);
}
