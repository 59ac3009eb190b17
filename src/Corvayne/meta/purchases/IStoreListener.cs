namespace Corvayne;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    PurchaseProcessing ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}

/// <summary>One payment for a product.</summary>
public sealed record Purchase(string TransactionId, StoreProduct Product);

/// <summary>Whether the player has what was paid for, or the store must keep the purchase open.</summary>
public enum PurchaseProcessing
{
    Complete,
    Pending,
}
