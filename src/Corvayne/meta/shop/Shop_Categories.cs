namespace Corvayne;

/// <summary>Opens the main shop and builds its row of tabs.</summary>
public sealed class Shop_Categories : Component
{
    public required ShopCategoriesImage[] shopCategoriesImages;

    private Shop_Master shop = null!;
    private ShopWindowRefs shopWindowRefs = null!;
    private ResourceShopWindowRefs packWindowRefs = null!;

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
        packWindowRefs = SceneReferences.Require<ResourceShopWindowRefs>();
    }

    protected override void OnEnable()
    {
        shop.EventChangeShopCategory += ChangeCategory;
        shop.EventClearCategoryContent += ClearCategoryContent;
        shop.EventShowMainShop += ShowMainShop;
        shopWindowRefs.shopWindow.ShowStarted.Add(ShowDefaultCategory);
        shopWindowRefs.shopWindow.HideFinished.Add(HandleShopWindowClosed);
        packWindowRefs.resourceShopWindow.ShowStarted.Add(LendTabsToPacks);
        packWindowRefs.resourceShopWindow.HideFinished.Add(TakeTabsFromPacks);
    }

    protected override void OnDisable()
    {
        shop.EventChangeShopCategory -= ChangeCategory;
        shop.EventClearCategoryContent -= ClearCategoryContent;
        shop.EventShowMainShop -= ShowMainShop;
        shopWindowRefs.shopWindow.ShowStarted.Remove(ShowDefaultCategory);
        shopWindowRefs.shopWindow.HideFinished.Remove(HandleShopWindowClosed);
        packWindowRefs.resourceShopWindow.ShowStarted.Remove(LendTabsToPacks);
        packWindowRefs.resourceShopWindow.HideFinished.Remove(TakeTabsFromPacks);
    }

    private void FillCategories()
    {
        ClearCategories();
        FillTabs(shopWindowRefs.shopCategoriesGrid);
    }

    private void FillTabs(SceneObject row)
    {
        foreach (var tab in shopCategoriesImages)
            PrefabNames.ShopCategoryElement.Spawn<ShopCategory>(row).UpdateUI(tab);
    }

    private void ClearCategories() => shopWindowRefs.shopCategoriesGrid.RecycleChildren();

    private void ChangeCategory(ShopCategories category)
    {
        activeShopCategory = category;
        var packs = packWindowRefs.resourceShopWindow;
        // No section fills the row with crystals: their packs open in their own window over the shop, and the row
        // and its mark stay with the wares that they show.
        if (category == ShopCategories.Crystals)
        {
            if (!packs.IsVisible || packWindowRefs.ShownCategory != category)
                shop.CallEventShowCrystalsShop(null);
            MarkTabs(packWindowRefs.shopCategoriesGrid, category);
            return;
        }
        // A tab over the packs leads back to the shop.
        if (packs.IsVisible)
            Screens.Close(packs);
        MarkTabs(shopWindowRefs.shopCategoriesGrid, category);
    }

    private static void MarkTabs(SceneObject row, ShopCategories category)
    {
        foreach (var tab in row.Children)
            tab.Get<ShopCategory>().MarkIf(category);
    }

    /// <summary>
    /// Packs that open over the shop, from its tabs or from a ware that the player is short for, cover its row of tabs.
    /// They bring the row along, so that a click where a tab was is a click on that tab, never on a pack.
    /// </summary>
    private void LendTabsToPacks()
    {
        if (!shopWindowRefs.shopWindow.IsVisible)
            return;
        TakeTabsFromPacks();
        FillTabs(packWindowRefs.shopCategoriesGrid);
        MarkTabs(packWindowRefs.shopCategoriesGrid, packWindowRefs.ShownCategory);
        packWindowRefs.shopCategoriesGrid.SetActive(true);
    }

    private void TakeTabsFromPacks()
    {
        packWindowRefs.shopCategoriesGrid.RecycleChildren();
        packWindowRefs.shopCategoriesGrid.SetActive(false);
    }

    private void ShowDefaultCategory() => shop.CallEventChangeShopCategory(ShopCategories.Items);

    private void HandleShopWindowClosed() => ClearCategoryContent();

    private void ClearCategoryContent() => ShopButton.RecycleAll(shopWindowRefs.shopContentGrid);

    /// <summary>How the tab of one category looks.</summary>
    public sealed record ShopCategoriesImage(ShopCategories shopCategory, Sprite sprite, Color buttonColor);
}
