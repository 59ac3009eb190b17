namespace Corvayne;

/// <summary>The parts of the pack window, which gold and crystals share.</summary>
public sealed class ResourceShopWindowRefs : AutoReferencer<ResourceShopWindowRefs>
{
    public required SceneObject shopContent;
    public required Label titleText;
    public required UiElement resourceShopWindow;

    /// <summary>Holds the main shop's tabs while the window stands over the shop, where the shop has them.</summary>
    public required SceneObject shopCategoriesGrid;

    /// <summary>The tab of the main shop that sells what the window shows.</summary>
    public ShopCategories ShownCategory { get; private set; }

    /// <summary>Shows these packs in place of any others, until the window has closed.</summary>
    public void FillGridContent(string titleTerm, ShopCategories category, IEnumerable<ShopItem> packs)
    {
        // A closing that is still under way would otherwise end by clearing the new packs.
        if (!resourceShopWindow.IsVisible)
            resourceShopWindow.Hide(instant: true);
        titleText.Term = titleTerm;
        ShownCategory = category;
        // Packs of the other kind may take the place of these while the window stays open over the shop.
        foreach (var tab in shopCategoriesGrid.Children)
            tab.Get<ShopCategory>().MarkIf(category);
        ClearCategoryContent();
        foreach (var pack in packs)
            PrefabNames.ShopButton.Spawn<ShopButton>(shopContent).UpdateUI(pack);
        resourceShopWindow.HideFinished.AddOnce(ClearCategoryContent);
    }

    public void Open() => Screens.Open(resourceShopWindow, instant: true);

    private void ClearCategoryContent() => ShopButton.RecycleAll(shopContent);
}
