namespace Corvayne;

/// <summary>Opens the main shop and builds its row of tabs.</summary>
public sealed class Shop_Categories : Component
{
    public required ShopCategoriesImage[] shopCategoriesImages;

    private Shop_Master shop = null!;
    private ShopWindowRefs shopWindowRefs = null!;

    public ShopCategories activeShopCategory { get; private set; }

    public void ShowMainShop()
    {
        GameManager_Master.Instance?.CallEventHideShopNotification();
        if (shopWindowRefs.shopWindow.IsVisible)
            return;

        FillCategories();
        Screens.Open(shopWindowRefs.shopWindow);
    }

    protected override void OnWake()
    {
        shop = Shop_Master.Instance!;
        shopWindowRefs = SceneReferences.Require<ShopWindowRefs>();
    }

    protected override void OnEnable()
    {
        shop.EventChangeShopCategory += ChangeCategory;
        shop.EventClearCategoryContent += ClearCategoryContent;
        shop.EventShowMainShop += ShowMainShop;
        shopWindowRefs.shopWindow.ShowStarted.Add(ShowDefaultCategory);
        shopWindowRefs.shopWindow.HideFinished.Add(HandleShopWindowClosed);
    }

    protected override void OnDisable()
    {
        shop.EventChangeShopCategory -= ChangeCategory;
        shop.EventClearCategoryContent -= ClearCategoryContent;
        shop.EventShowMainShop -= ShowMainShop;
        shopWindowRefs.shopWindow.ShowStarted.Remove(ShowDefaultCategory);
        shopWindowRefs.shopWindow.HideFinished.Remove(HandleShopWindowClosed);
    }

    private void FillCategories()
    {
        ClearCategories();
        foreach (var tab in shopCategoriesImages)
            PrefabNames.ShopCategoryElement.Spawn<ShopCategory>(shopWindowRefs.shopCategoriesGrid).UpdateUI(tab);
    }

    private void ClearCategories() => shopWindowRefs.shopCategoriesGrid.RecycleChildren();

    private void ChangeCategory(ShopCategories category)
    {
        activeShopCategory = category;
        // No section fills the row with crystals: their packs open in their own window over the shop, and the row
        // and its mark stay with the wares that they show.
        if (category == ShopCategories.Crystals)
        {
            shop.CallEventShowCrystalsShop(null);
            return;
        }
        foreach (var tab in shopWindowRefs.shopCategoriesGrid.Children)
            tab.Get<ShopCategory>().MarkIf(category);
    }

    private void ShowDefaultCategory() => shop.CallEventChangeShopCategory(ShopCategories.Items);

    private void HandleShopWindowClosed() => ClearCategoryContent();

    private void ClearCategoryContent() => ShopButton.RecycleAll(shopWindowRefs.shopContentGrid);

    /// <summary>How the tab of one category looks.</summary>
    public sealed record ShopCategoriesImage(ShopCategories shopCategory, Sprite sprite, Color buttonColor);
}
