/*
 * Follows a visit from the shop's opening to its closing and reports both ends. Opening clears a
 * flag, a successful purchase sets it, and closing sends it as "Yes" or "No".
 */
namespace Corvayne;

/// <summary>Reports each visit to the crystal shop, and whether it led to a purchase.</summary>
public sealed class Analytics_IAPEvents : AnalyticsProducer
{
    private Shop_Master shop = null!;
    private bool purchasesAfterOpenShop;

    /// <summary>
    /// Must run before OnEnable, which uses the shop without a null check.
    /// </summary>
    protected override void OnWake() => shop = Shop_Master.Instance!;

    protected override void OnEnable()
    {
        shop.EventShowCrystalsShop += SendOpenShopEvent;
        shop.EventShopWindowsClosed += SendCloseShopEvent;
        shop.EventPurchaseSuccess += PurchaseSuccess;
    }

    protected override void OnDisable()
    {
        shop.EventShowCrystalsShop -= SendOpenShopEvent;
        shop.EventShopWindowsClosed -= SendCloseShopEvent;
        shop.EventPurchaseSuccess -= PurchaseSuccess;
    }

    private void SendOpenShopEvent(Action? afterClose)
    {
        purchasesAfterOpenShop = false;
        Send("iap_store_open");
    }

    /// <summary>
    /// Several purchases in one visit still give a single "Yes"; the product id is not reported.
    /// </summary>
    private void PurchaseSuccess(string productId) => purchasesAfterOpenShop = true;

    private void SendCloseShopEvent() =>
        Send("iap_store_close", ("purchase_made", purchasesAfterOpenShop ? "Yes" : "No"));
}
