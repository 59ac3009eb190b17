namespace Corvayne;

/// <summary>One of the goods in the bundle window. Its picture is fixed; only a potion's colour follows the bundle.</summary>
public sealed class StarterBundleItemUI : Component
{
    public required Image potionImage;
    public required Label potionText;

    public void UpdateBundleItemUI(BundleItem goods)
    {
        if (
            goods.itemType == BundleItemType.Item
            && ItemsDatabase.FetchItemByID(goods.itemId) is { itemType: ItemTypes.Potion } potion
        )
            potionImage.Color = potion.PotionColor;
        potionText.SetNumber(goods.amount, prefix: "x");
    }
}
