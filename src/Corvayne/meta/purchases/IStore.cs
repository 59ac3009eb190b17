namespace Corvayne;

/// <summary>The outside store, where things are sold for real money.</summary>
public interface IStore
{
    /// <summary>Registers what the game sells. The answer, and every purchase after it, goes to the listener.</summary>
    void Initialize(IReadOnlyList<IAPProducts.Products> products, IStoreListener listener);
}

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    /// <summary>Null for a product that is not available.</summary>
    StoreProduct? FindProduct(string productId);

    bool HasReceipt(string productId);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Finishes a purchase that was answered with <see cref="PurchaseProcessing.Pending"/>.</summary>
    void ConfirmPendingPurchase(Purchase purchase);
}

/// <summary>What a store can do besides selling.</summary>
public interface IStoreExtensions
{
    /// <summary>Reports again every purchase that was paid for but never finished.</summary>
    void RestoreTransactions();
}
