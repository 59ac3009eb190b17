namespace Corvayne;

/// <summary>The lasting link to the store. A purchase is finished there only once its goods are granted and saved.</summary>
/// <remarks>
/// Whoever sells a product listens to <see cref="Shop_Master.EventPurchaseSuccess"/> for as long as it is enabled,
/// grants the goods by product id and calls <see cref="SaveGranted"/>. A purchase that nobody grants is announced
/// again in each later scene, and the store brings it back at the next launch.
/// </remarks>
public sealed class IAPManager : Singleton<IAPManager>, IStoreListener
{
    private readonly List<Purchase> pending = [];
    private Purchase? announced;

    public static IStoreController? m_StoreController { get; private set; }
    public static IStoreExtensions? m_StoreExtensionProvider { get; private set; }

    public static bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public static bool IsProductPurchased(string productId) => m_StoreController?.HasReceipt(productId) ?? false;

    public static void BuyProductByID(string productId)
    {
        if (
            GameState.purchaseInProgress
            || !Array.Exists(Settings.IAPProducts.productList, listed => listed.productID == productId)
            || m_StoreController?.FindProduct(productId) is not { } product
        )
            return;

        GameState.purchaseInProgress = true;
        m_StoreController.InitiatePurchase(product);
    }

    public static void RestorePurchases(string productId, Action onSuccess)
    {
        if (IsProductPurchased(productId))
            onSuccess();
    }

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            App.Services.Find<IStore>()?.Initialize(Settings.IAPProducts.productList, this);
    }

    /// <summary>Saves the goods of the purchase being announced, in one write with the note that it has been granted.</summary>
    public void SaveGranted()
    {
        if (announced is not null)
            PlayerPrefsHelper.Set(LastGrantedKey(announced), announced.TransactionId);
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    public void OnInitializeFailed(string reason) => Log.Warning($"The store is closed: {reason}");

    public PurchaseProcessing ProcessPurchase(Purchase purchase)
    {
        GameState.purchaseInProgress = false;
        if (TryGrant(purchase))
            return PurchaseProcessing.Complete;

        pending.Add(purchase);
        return PurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        GameState.purchaseInProgress = false;
        Shop_Master.Instance?.CallEventPurchaseFailed(product.Id, reason);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        extensions.RestoreTransactions();
    }

    protected override void OnEnable() => SceneLoader.Loaded += HandleSceneLoaded;

    protected override void OnDisable() => SceneLoader.Loaded -= HandleSceneLoaded;

    protected override void OnFirstFrame() => InitializePurchasing();

    // The store holds at most one open purchase of a product, so the last one granted is all there is to remember.
    private static string LastGrantedKey(Purchase purchase) => "iap_granted_" + purchase.Product.Id;

    private static bool WasGranted(Purchase purchase) =>
        PlayerPrefsHelper.GetString(LastGrantedKey(purchase)) == purchase.TransactionId;

    private static void LogEvents(StoreProduct product)
    {
        if (Analytics_Master.Instance is not { } analytics)
            return;

        analytics.CallEventSendAnalyticsEvent(
            "iap_purchase",
            new Dictionary<string, object>
            {
                ["productId"] = product.Id,
                ["currency"] = product.CurrencyCode,
                ["price"] = product.Price,
            }
        );
        analytics.CallEventSendRevenueEvent("revenue_all", product);
        analytics.CallEventSendAnalyticsEvent("unique_pu");
    }

    private void HandleSceneLoaded(int sceneIndex) => After(Wait.NextFrame, GrantPending);

    private void GrantPending()
    {
        foreach (var purchase in pending.FindAll(TryGrant))
        {
            pending.Remove(purchase);
            m_StoreController!.ConfirmPendingPurchase(purchase);
        }
    }

    private bool TryGrant(Purchase purchase)
    {
        if (!WasGranted(purchase) && SocialManager_Master.saveLoaded && Shop_Master.Instance is { } shop)
        {
            announced = purchase;
            Log.Guard(() => shop.CallEventPurchaseSuccess(purchase.Product.Id), "A listener to a purchase");
            announced = null;
            if (WasGranted(purchase))
                LogEvents(purchase.Product);
        }
        return WasGranted(purchase) && Prefs.Flush();
    }
}
