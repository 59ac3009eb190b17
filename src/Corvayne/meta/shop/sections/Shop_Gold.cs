/*
 * Sells gold packs for crystals from two places: the tab row filled by SpawnButtons and the pack
 * window opened by EventShowGoldShop. Purchases from either arrive at BuyGold through
 * EventBuyItem.
 */
namespace Corvayne;

/// <summary>Sells gold for crystals, in the main shop and in the pack window.</summary>
public sealed class Shop_Gold : ShopSection
{
    public required ShopItem[] goldPacks;

    protected override ShopCategories Category => ShopCategories.Gold;

    // Unlike the other tabs, the gold packs keep their authored size and the row its place.
    protected override bool ScrollsBack => false;

    public void BuyGold(ShopItem entry)
    {
        if (entry.itemType != ItemTypes.Gold)
            return;

        // With price 50 and amount 1000, TryPay takes 50 crystals and 1000 gold is added; a short
        // balance adds nothing.
        if (Purse.TryPay(Currencies.Crystal, entry.price))
        {
            inventory.CallEventIncreaseGold(entry.amount);
            shop.CallEventUpdatePriceColor();
        }
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    public void ShowGoldShopWindow(Action? afterClose)
    {
        var window = SceneReferences.Require<ResourceShopWindowRefs>();
        // The window leaves out packs marked notForSale, whereas the tab lists them under their
        // overlay.
        window.FillGridContent("Shop/NeedGold", ShopCategories.Gold, goldPacks.Where(pack => !pack.notForSale));
        if (afterClose is not null)
            window.resourceShopWindow.HideFinished.AddOnce(afterClose);
        window.Open();
    }

    protected override void SpawnButtons()
    {
        foreach (var pack in goldPacks)
            Spawn<ShopButton>(PrefabNames.ShopButton).UpdateUI(pack);
    }

    protected override void OnEnable()
    {
        // The base call subscribes FillCategoryContent; without it the tab would stay unfilled.
        base.OnEnable();
        shop.EventBuyItem += BuyGold;
        shop.EventShowGoldShop += ShowGoldShopWindow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        shop.EventBuyItem -= BuyGold;
        shop.EventShowGoldShop -= ShowGoldShopWindow;
    }
}
