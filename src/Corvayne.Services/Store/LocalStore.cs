namespace Corvayne.Services;

/// <summary>A store that charges no money. It asks before each sale, and keeps its receipts in the data folder.</summary>
public sealed class LocalStore : IStore, IStoreController, IStoreExtensions, IStoreSheet
{
    private readonly JsonFile<List<Receipt>> file = new("store", "receipts.json");
    private Dictionary<string, (StoreProduct Product, ProductType Type)> shelf = [];
    private List<Receipt> receipts = [];
    private IStoreListener listener = null!;
    private StoreProduct? awaitingAnswer;

    public event Action<StoreProduct>? ConfirmationRequested;

    public void Initialize(IReadOnlyList<IAPProducts.Products> products, IStoreListener listener)
    {
        this.listener = listener;
        if (!file.TryRead(out var stored))
        {
            Courier.Send(listener.OnInitializeFailed, "its receipts cannot be read.");
            return;
        }

        receipts = stored ?? [];
        var list = Assets.Content.Read<PriceList>("data/store_prices.json");
        shelf = products
            .Where(product => list.Prices.ContainsKey(product.productID))
            .ToDictionary(
                product => product.productID,
                product => (list.Offer(product.productID), product.productType)
            );
        Courier.Send(store => listener.OnInitialized(store, store), this);
    }

    public StoreProduct? FindProduct(string productId) => shelf.GetValueOrDefault(productId).Product;

    /// <summary>A consumable's receipt counts only until its purchase is finished.</summary>
    public bool HasReceipt(string productId) =>
        shelf.TryGetValue(productId, out var ware)
        && receipts.Exists(receipt =>
            receipt.ProductId == productId && (!receipt.Finished || ware.Type != ProductType.Consumable)
        );

    public void InitiatePurchase(StoreProduct product)
    {
        if (HasReceipt(product.Id))
        {
            Refuse(product, PurchaseFailure.AlreadyOwned);
        }
        else if (ConfirmationRequested is { } ask)
        {
            awaitingAnswer = product;
            ask(product);
        }
        else
        {
            Refuse(product, PurchaseFailure.Unavailable);
        }
    }

    public void Answer(bool confirmed)
    {
        if (awaitingAnswer is not { } product)
            return;

        awaitingAnswer = null;
        if (confirmed)
            Sell(product);
        else
            Refuse(product, PurchaseFailure.Cancelled);
    }

    public void ConfirmPendingPurchase(Purchase purchase) =>
        TryStore(
            receipts.ConvertAll(receipt =>
                receipt.TransactionId == purchase.TransactionId ? receipt with { Finished = true } : receipt
            )
        );

    public void RestoreTransactions()
    {
        foreach (var receipt in receipts.FindAll(receipt => !receipt.Finished))
            Report(receipt);
    }

    private void Sell(StoreProduct product)
    {
        var now = App.UtcNow;
        var id = FormattableString.Invariant($"{now:yyyyMMddHHmmss}-{receipts.Count + 1}");
        var receipt = new Receipt(id, product.Id, product.Price, product.CurrencyCode, now, Finished: false);
        if (TryStore([.. receipts, receipt]))
            Report(receipt);
        else
            Refuse(product, PurchaseFailure.Failed);
    }

    private void Report(Receipt receipt) =>
        Courier.Send(
            purchase =>
            {
                if (listener.ProcessPurchase(purchase) == PurchaseProcessing.Complete)
                    ConfirmPendingPurchase(purchase);
            },
            new Purchase(receipt.TransactionId, new StoreProduct(receipt.ProductId, receipt.Price, receipt.Currency))
        );

    private void Refuse(StoreProduct product, PurchaseFailure reason) =>
        Courier.Send(why => listener.OnPurchaseFailed(product, why), reason);

    private bool TryStore(List<Receipt> changed)
    {
        if (!file.TryWrite(changed))
            return false;

        receipts = changed;
        return true;
    }

    /// <param name="Finished">The game has confirmed that the player got the goods.</param>
    private sealed record Receipt(
        string TransactionId,
        string ProductId,
        decimal Price,
        string Currency,
        DateTime BoughtAt,
        bool Finished
    );

    private sealed record PriceList(string Currency, Dictionary<string, decimal> Prices)
    {
        public StoreProduct Offer(string productId) => new(productId, Prices[productId], Currency);
    }
}
