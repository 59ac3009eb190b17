namespace Corvayne;

/// <summary>The sheet on which the local store has a purchase confirmed. Leaving it in any other way cancels.</summary>
public sealed class StoreSheet : Component
{
    private const float NoticeSeconds = 4;

    public required UiElement window;
    public required Image picture;
    public required Label productText;
    public required Label priceText;
    public required Button confirmButton;

    /// <summary>The picture of a product, by its id.</summary>
    public required Func<string, Sprite?> pictureOf;

    private IStoreSheet? store;

    protected override void OnWake()
    {
        store = App.Services.Find<IStoreSheet>();
        confirmButton.Clicked.Add(Confirm);
        window.HideStarted.Add(Cancel);
    }

    protected override void OnEnable()
    {
        store?.ConfirmationRequested += Ask;
        Shop_Master.Instance?.EventPurchaseFailed += Explain;
    }

    protected override void OnDisable()
    {
        store?.ConfirmationRequested -= Ask;
        Shop_Master.Instance?.EventPurchaseFailed -= Explain;
        Cancel();
    }

    // Under the name of what was not bought, which the player may no longer have in sight.
    private static void Explain(string productId, PurchaseFailure reason)
    {
        if (reason != PurchaseFailure.Cancelled)
            GameManager_Master.Instance?.CallEventShowNotificationWithTitle(
                $"Store/{productId}",
                reason == PurchaseFailure.AlreadyOwned ? "Store/AlreadyOwned" : "Store/Failed",
                Colors.orange,
                NoticeSeconds
            );
    }

    private void Ask(StoreProduct product)
    {
        picture.Sprite = pictureOf(product.Id);
        productText.Term = $"Store/{product.Id}";
        priceText.Text = product.PriceText;
        Screens.Open(window);
    }

    private void Confirm()
    {
        store?.Answer(confirmed: true);
        Screens.Close(window);
    }

    private void Cancel() => store?.Answer(confirmed: false);
}
