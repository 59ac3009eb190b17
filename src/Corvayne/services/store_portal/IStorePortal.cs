namespace Corvayne;

/// <summary>A second store, on a host that sells through one.</summary>
public interface IStorePortal
{
    void Purchase(string productId, string developerPayload, IStorePortalListener listener);

    /// <summary>Asks after those products or, given null, after all.</summary>
    void QueryInventory(IReadOnlyList<string>? productIds, IStorePortalListener listener);
}

/// <summary>Hears the store portal's answers.</summary>
public interface IStorePortalListener
{
    void OnInitialized();
    void OnPurchase(string productId);
    void OnPurchaseFailed(string message, string productId);
    void OnQueryInventory(IReadOnlyList<StoreProduct> inventory);
}
