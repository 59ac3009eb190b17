namespace Corvayne;

/// <summary>Grants the removal of ads, whichever window is open when the store reports its purchase.</summary>
public sealed class Shop_RemoveAdsOnBoot : Component
{
    public const string removeAdsProductId = "remove_ads";

    protected override void OnEnable() => Shop_Master.Instance!.EventPurchaseSuccess += AdsRemovePurchaseSuccess;

    protected override void OnDisable() => Shop_Master.Instance?.EventPurchaseSuccess -= AdsRemovePurchaseSuccess;

    private static void AdsRemovePurchaseSuccess(string productId)
    {
        if (productId != removeAdsProductId)
            return;

        GameState.saveData.adsRemoved = true;
        IAPManager.Instance?.SaveGranted();
    }
}
