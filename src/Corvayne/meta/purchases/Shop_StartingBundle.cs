/*
 * Picks the bundle on offer once, on waking, and uses it for both ways into the window: the sale
 * button, and EventShowStartingBundle, which adds a cooldown and a callback. The buy button only
 * passes the product id to Shop_Master. The goods arrive later through EventPurchaseSuccess, where
 * GrantBundle hands them out, marks the bundle sold and has IAPManager save that. Without an
 * active bundle the offer checks are false, so the sale button is hidden and nothing opens by
 * itself.
 */
using static System.FormattableString;

namespace Corvayne;

/// <summary>Advertises the bundle on offer, on the sale button and now and then by itself, and grants a bought one.</summary>
public sealed class Shop_StartingBundle : Component
{
    private const int FormerPriceFactor = 5;

    private Shop_Master shop = null!;
    private StartingBundleWindowRefs window = null!;
    private ButtonsPanelRefs buttonsPanelRefs = null!;
    private BundleSettings? activeBundle;

    /// <summary>
    /// Without a bundle the comparison with null is false, which lets IsCanBuyBundle read
    /// activeBundle right after it.
    /// </summary>
    public bool IsShowConditionsCompleted() =>
        GameState.GetLevelHighMiles(Level.FirstLevel, GameState.CurrentRank) >= activeBundle?.minMiles;

    public bool IsCanBuyBundle() =>
        IsShowConditionsCompleted() && !activeBundle!.BundleSold && IAPManager.IsInitialized();

    /// <summary>
    /// A bundle never shown has a LastShowDate of zero ticks, so its cooldown has long passed. With
    /// an interval of 24, exactly 24 hours is still too soon.
    /// </summary>
    public bool IsStartingBundleCooldownCompleted() =>
        activeBundle is { } bundle && (App.Now - bundle.LastShowDate).TotalHours > bundle.showIntervalInHours;

    /// <summary>
    /// Calls next at once when nothing is shown, otherwise when the window has finished hiding, so
    /// the caller's sequence goes on either way.
    /// </summary>
    public void ShowStartingBundleIfNeeded(Action next)
    {
        UpdateSaleButtonVisibility();
        if (!IsCanBuyBundle() || !IsStartingBundleCooldownCompleted())
        {
            next();
            return;
        }

        // A click on the sale button leaves this date alone and so does not restart the cooldown.
        activeBundle!.LastShowDate = App.Now;
        window.bundleWindow.HideFinished.AddOnce(next);
        ShowStartingBundle();
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    protected override void OnWake()
    {
        shop = Shop_Master.Instance!;
        window = SceneReferences.Require<StartingBundleWindowRefs>();
        buttonsPanelRefs = SceneReferences.Require<ButtonsPanelRefs>();
        activeBundle = Settings.storeProducts.GetActiveBundle();
        buttonsPanelRefs.saleButton.Clicked.Add(ShowStartingBundle);
        window.buyBundleButton.Clicked.Add(OnBuyButtonClick);
    }

    protected override void OnEnable()
    {
        shop.EventShowStartingBundle += ShowStartingBundleIfNeeded;
        shop.EventPurchaseSuccess += GrantBundle;
    }

    protected override void OnDisable()
    {
        shop.EventShowStartingBundle -= ShowStartingBundleIfNeeded;
        shop.EventPurchaseSuccess -= GrantBundle;
    }

    protected override void OnFirstFrame() => UpdateSaleButtonVisibility();

    /// <summary>
    /// A price of 4.99 in USD gives 25USD and 4.99USD. The pattern fails on null, so a closed store
    /// or an unknown product gives 0.00 twice.
    /// </summary>
    private static (string Former, string Now) PriceTexts(StoreProduct? product) =>
        product is var (_, price, currency)
            ? (
                Invariant($"{Math.Round(price * FormerPriceFactor) - 0.1m:#0}{currency}"),
                Invariant($"{price:#0.00}{currency}")
            )
            : ("0.00", "0.00");

    private static void Grant(BundleItem goods)
    {
        var inventory = Inventory_Master.Instance!;
        if (goods.itemType == BundleItemType.Item)
            inventory.AddItemToInventory(goods.itemId, goods.amount);
        else if (goods.itemType == BundleItemType.Crystals)
            inventory.CallEventIncreaseCrystals(goods.amount);
        else
            inventory.CallEventIncreaseGold(goods.amount);
    }

    private void UpdateSaleButtonVisibility()
    {
        buttonsPanelRefs.saleButton.Owner.SetActive(IsCanBuyBundle());
        buttonsPanelRefs.bundleImage.Sprite = activeBundle?.bundleSprite;
    }

    /// <summary>
    /// Needs an active bundle. The texts, the time left among them, are set here and not renewed
    /// while the window is open.
    /// </summary>
    private void ShowStartingBundle()
    {
        UpdateStartingBundleUI(activeBundle!);
        Screens.Open(window.bundleWindow, instant: true);
    }

    private void UpdateStartingBundleUI(BundleSettings bundle)
    {
        var (former, price) = PriceTexts(IAPManager.m_StoreController?.FindProduct(bundle.iapProductID));
        UpdateItems(bundle);
        window.buyBundleButtonText.Text = $"{former}  <size=120%>{price}</size>";
        window.bundleTitleText.Term = window.bundleTitleTextGlow.Term = $"Bundles/{bundle.name}Title";
        window.bundleDescriptionText.Text = Locale.Format($"Bundles/{bundle.name}Text", former);
        window.discountText.Text = Locale.Format("Shop/StarterBundleTimer", bundle.GetBundleTimer());
    }

    private void UpdateItems(BundleSettings bundle)
    {
        var itemsUI = window.itemsContainer.FindAllInChildren<StarterBundleItemUI>(includeInactive: true);
        // Pairs by position and stops at the shorter list: with three cells and two goods, the
        // third cell is left as it was.
        foreach (var (cell, goods) in itemsUI.Zip(bundle.bundleItems))
            cell.UpdateBundleItemUI(goods);
    }

    private void OnBuyButtonClick() => shop.CallEventBuyProductByID(activeBundle!.iapProductID);

    // A purchase may arrive launches later, when its offer has run out.
    private void GrantBundle(string productId)
    {
        var bundle = Settings
            .storeProducts.bundles.Prepend(activeBundle)
            .FirstOrDefault(offer => offer?.iapProductID == productId);
        // The purchase of any other product ends here without SaveGranted, so this listener does
        // not note it as granted.
        if (bundle is null)
            return;

        Array.ForEach(bundle.bundleItems, Grant);
        // Goods and sold mark come before SaveGranted, which notes the purchase as granted. The
        // sale button is updated afterwards because it reads BundleSold.
        bundle.BundleSold = true;
        IAPManager.Instance?.SaveGranted();
        UpdateSaleButtonVisibility();
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("starting_bundle_purchased");
        Screens.Close(window.bundleWindow);
    }
}
