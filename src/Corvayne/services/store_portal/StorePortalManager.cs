/*
 * Forwards purchases and inventory queries to the host's store portal and hears the answers as its
 * listener. OnInitialized opens the way for purchases and asks for the whole inventory, which then
 * feeds the product lookups.
 */
namespace Corvayne;

/// <summary>Buys through the store portal, once a host has started one with this as its listener.</summary>
public sealed class StorePortalManager : Singleton<StorePortalManager>, IStorePortalListener
{
    private IReadOnlyList<StoreProduct> inventory = [];

    /// <summary>Whether the purchase succeeded, and the product's id.</summary>
    public event Action<bool, string>? OnPurchaseComplete;

    public bool Initialized { get; private set; }

    private static IStorePortal Portal => App.Services.Get<IStorePortal>();

    /// <summary>
    /// Before initialization the failure is raised inside this call, so a subscriber must be
    /// attached beforehand to hear it.
    /// </summary>
    public void BuyProductByID(string productId)
    {
        if (Initialized)
            Portal.Purchase(productId, developerPayload: "", this);
        else
            OnPurchaseComplete?.Invoke(false, productId);
    }

    /// <summary>
    /// Null until an inventory has arrived, and for an id that it lacks.
    /// </summary>
    public StoreProduct? GetProductInfo(string productId) =>
        inventory.FirstOrDefault(product => product.Id == productId);

    public void CheckPreviousPurchases(IReadOnlyList<string>? productIds = null) =>
        Portal.QueryInventory(productIds, this);

    public void OnInitialized()
    {
        Initialized = true;
        CheckPreviousPurchases();
    }

    /// <summary>
    /// Replaces the list without merging, so products missing from the new answer are no longer
    /// found.
    /// </summary>
    public void OnQueryInventory(IReadOnlyList<StoreProduct> inventory) => this.inventory = inventory;

    public void OnPurchase(string productId) => OnPurchaseComplete?.Invoke(true, productId);

    public void OnPurchaseFailed(string message, string productId) => OnPurchaseComplete?.Invoke(false, productId);
}
