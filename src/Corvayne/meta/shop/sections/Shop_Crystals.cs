/*
 * Opens the crystal pack window and pays out what is bought there. BuyCrystals sends a pack to the
 * store by product id or asks for a rewarded video. The crystals come later, in GrantPack once
 * EventPurchaseSuccess returns that id, or in Reward once the video has been watched. Closing the
 * window saves, runs the caller's callback and then announces that the shop windows are closed.
 */
namespace Corvayne;

/// <summary>Sells crystals in the pack window, through the store or for a watched video.</summary>
public sealed class Shop_Crystals : Component
{
    public required ShopItem[] crystalPacks;

    private Shop_Master shop = null!;

    public void BuyCrystals(ShopItem entry)
    {
        if (entry.itemType != ItemTypes.Crystals)
            return;

        // A rewarded pack does nothing while the video cooldown runs; startTimer begins the next
        // cooldown with the request.
        if (!entry.isRewardedItem)
            shop.CallEventBuyProductByID(entry.googleProductId);
        else if (entry.IsForVideo && !IntegrationManager_Master.RewardedVideoTimerActive)
            IntegrationManager_Master.Instance?.CallEventShowRewardedVideo(Reward, startTimer: true);

        void Reward(bool watched)
        {
            if (!watched)
                return;
            Analytics_Master.Instance?.CallEventSendAnalyticsEvent("RV_finish", "placement", "crystals");
            Inventory_Master.Instance!.CallEventIncreaseCrystals(entry.amount);
            SocialManager_Master.Instance?.CallEventSaveData();
        }
    }

    public void ShowCrystalsShopWindow(Action? afterClose)
    {
        var window = SceneReferences.Require<ResourceShopWindowRefs>();
        window.FillGridContent("Shop/Crystals", ShopCategories.Crystals, crystalPacks);
        // Registered for one closing only, since the window is reused and each opening brings its
        // own callback.
        window.resourceShopWindow.HideFinished.AddOnce(() => AfterCloseEvent(afterClose));
        After(Wait.EndOfFrame, window.Open);
    }

    protected override void OnWake() => shop = Shop_Master.Instance!;

    protected override void OnEnable()
    {
        shop.EventBuyItem += BuyCrystals;
        shop.EventShowCrystalsShop += ShowCrystalsShopWindow;
        shop.EventPurchaseSuccess += GrantPack;
    }

    protected override void OnDisable()
    {
        shop.EventBuyItem -= BuyCrystals;
        shop.EventShowCrystalsShop -= ShowCrystalsShopWindow;
        shop.EventPurchaseSuccess -= GrantPack;
    }

    private void GrantPack(string productId)
    {
        // Ids that belong to no crystal pack are left alone.
        if (Array.Find(crystalPacks, pack => pack.googleProductId == productId) is not { } bought)
            return;

        Inventory_Master.Instance!.CallEventIncreaseCrystals(bought.amount);
        IAPManager.Instance?.SaveGranted();
    }

    private void AfterCloseEvent(Action? afterClose)
    {
        SocialManager_Master.Instance?.CallEventSaveData();
        afterClose?.Invoke();
        shop.CallEventShopWindowsClosed();
    }
}
