namespace Corvayne;

/// <summary>One tab's wares: it fills the main shop's row when its category is chosen, and sells what is its own.</summary>
public abstract class ShopSection : Component
{
    protected Shop_Master shop = null!;
    protected Inventory_Master inventory = null!;

    private ShopWindowRefs shopWindowRefs = null!;

    protected abstract ShopCategories Category { get; }

    public void FillCategoryContent(ShopCategories category)
    {
        if (category != Category)
            return;

        shop.CallEventClearCategoryContent();
        SpawnButtons();
        if (ScrollsBack)
            shopWindowRefs.categoryContentScroll.ScrollX = 0;
    }

    /// <summary>Whether filling the row takes it back to its start.</summary>
    protected virtual bool ScrollsBack => true;

    protected abstract void SpawnButtons();

    protected T Spawn<T>(PrefabNames template, float? width = null)
        where T : Component
    {
        var button = template.Spawn<T>(shopWindowRefs.shopContentGrid);
        if (width is not null)
            button.Owner.Get<UiRect>().Width = width.Value;
        return button;
    }

    /// <summary>Takes the price of the entry's item and hands the item over, or does nothing if the balance is short.</summary>
    protected bool TrySellItem(ShopItem entry, Currencies currency)
    {
        if (!Purse.TryPay(currency, entry.item.price))
            return false;

        SoundManager.Instance?.PlaySingle(entry.item.pickUpSound);
        inventory.AddItemToInventory(entry.item.id, 1);
        shop.CallEventUpdatePriceColor();
        shop.CallEventAnimateBoughtItem(entry);
        SocialManager_Master.Instance?.CallEventSaveData();
        return true;
    }

    protected override void OnWake()
    {
        shop = Shop_Master.Instance!;
        inventory = Inventory_Master.Instance!;
        shopWindowRefs = SceneReferences.Require<ShopWindowRefs>();
    }

    protected override void OnEnable() => shop.EventChangeShopCategory += FillCategoryContent;

    protected override void OnDisable() => shop.EventChangeShopCategory -= FillCategoryContent;
}
