namespace Corvayne;

/// <summary>One tab of the main shop.</summary>
public sealed class ShopCategory : Component
{
    private const string termCategory = "Common";

    public required Label titleText;
    public required Button button;
    public required Image icon;
    public required Image backgroundImage;

    /// <summary>Shown on the tab that is open.</summary>
    public required SceneObject activeMark;

    private ShopCategories category;

    public void UpdateUI(Shop_Categories.ShopCategoriesImage tab)
    {
        category = tab.shopCategory;
        titleText.Term = $"{termCategory}/{category}";
        icon.Sprite = tab.sprite;
        backgroundImage.Color = tab.buttonColor;
    }

    public void MarkIf(ShopCategories active) => activeMark.SetActive(active == category);

    protected override void OnWake() =>
        button.Clicked.Add(() => Shop_Master.Instance?.CallEventChangeShopCategory(category));
}
