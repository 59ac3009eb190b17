/*
 * Fills one tab from its settings row and passes its Category to Shop_Master on a click, while
 * MarkIf shows the mark only for a matching category.
 */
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

    public ShopCategories Category { get; private set; }

    public void UpdateUI(Shop_Categories.ShopCategoriesImage tab)
    {
        Category = tab.shopCategory;
        titleText.Term = $"{termCategory}/{Category}";
        icon.Sprite = tab.sprite;
        backgroundImage.Color = tab.buttonColor;
    }

    public void MarkIf(ShopCategories active) => activeMark.SetActive(active == Category);

    /// <summary>
    /// The lambda reads Category at the click, so UpdateUI may set or change it after this handler
    /// is added.
    /// </summary>
    protected override void OnWake() =>
        button.Clicked.Add(() => Shop_Master.Instance?.CallEventChangeShopCategory(Category));
}
