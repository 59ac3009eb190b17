/*
 * Connects the shop's components without their knowing each other. A caller uses a CallEvent
 * method, which raises the matching event, and components such as Shop_Categories,
 * Shop_ItemDesctiption and Shop_Animate subscribe while they are enabled. Handlers run within the
 * call, and an event without subscribers does nothing. The two methods at the end raise no event
 * but go straight to IAPManager.
 */
namespace Corvayne;

/// <summary>The scene's shop hub: its windows, its wares and the outcome of real-money purchases.</summary>
public sealed class Shop_Master : MasterSingleton<Shop_Master>
{
    // Windows
    public event Action? EventShowMainShop;
    /// <summary>
    /// The argument is the caller's follow-up for when the shop closes; null means that nothing
    /// waits for it, as when Shop_ItemDesctiption leads a player here.
    /// </summary>
    public event Action<Action?>? EventShowCrystalsShop;
    public event Action<Action?>? EventShowGoldShop;
    public event Action<Action>? EventShowStartingBundle;
    public event Action<ShopItem, Action?, DescriptionButton>? EventShowItemDescription;
    public event Action? EventShopWindowsClosed;
    public event Action<ShopCategories>? EventChangeShopCategory;
    public event Action? EventClearCategoryContent;
    public event Action? EventUpdatePriceColor;

    // Buying
    public event Action<ShopItem>? EventBuyItem;
    public event Action<ShopItem>? EventAnimateBoughtItem;
    public event Action? EventActiveSkinChanged;
    public event Action<string>? EventPurchaseSuccess;
    public event Action<string, PurchaseFailure>? EventPurchaseFailed;

    public void CallEventShowMainShop() => EventShowMainShop?.Invoke();

    public void CallEventShowCrystalsShop(Action? afterClose) => EventShowCrystalsShop?.Invoke(afterClose);

    public void CallEventShowGoldShop(Action? afterClose) => EventShowGoldShop?.Invoke(afterClose);

    /// <summary>
    /// Only a subscriber can run next: with none, the call returns and next is not invoked.
    /// </summary>
    public void CallEventShowStartingBundle(Action next) => EventShowStartingBundle?.Invoke(next);

    public void CallEventShowItemDescription(ShopItem shopItem, Action? buttonEvent, DescriptionButton button) =>
        EventShowItemDescription?.Invoke(shopItem, buttonEvent, button);

    public void CallEventShopWindowsClosed() => EventShopWindowsClosed?.Invoke();

    public void CallEventChangeShopCategory(ShopCategories category) => EventChangeShopCategory?.Invoke(category);

    public void CallEventClearCategoryContent() => EventClearCategoryContent?.Invoke();

    public void CallEventUpdatePriceColor() => EventUpdatePriceColor?.Invoke();

    public void CallEventBuyItem(ShopItem shopItem) => EventBuyItem?.Invoke(shopItem);

    public void CallEventAnimateBoughtItem(ShopItem shopItem) => EventAnimateBoughtItem?.Invoke(shopItem);

    public void CallEventActiveSkinChanged() => EventActiveSkinChanged?.Invoke();

    /// <summary>
    /// Takes the store's product ID, not a ShopItem, so a subscriber has to find what was bought by
    /// that ID.
    /// </summary>
    public void CallEventPurchaseSuccess(string productId) => EventPurchaseSuccess?.Invoke(productId);

    public void CallEventPurchaseFailed(string productId, PurchaseFailure reason) =>
        EventPurchaseFailed?.Invoke(productId, reason);

    /// <summary>
    /// Success and failure are not returned here; they are announced through
    /// CallEventPurchaseSuccess and CallEventPurchaseFailed.
    /// </summary>
    public void CallEventBuyProductByID(string productId) => IAPManager.BuyProductByID(productId);

    public void CallEventRestorePurchases(string productId, Action onSuccess) =>
        IAPManager.RestorePurchases(productId, onSuccess);
}
