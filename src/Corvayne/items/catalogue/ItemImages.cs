namespace Corvayne;

/// <summary>An item's three-layer picture in the interface.</summary>
public sealed class ItemImages : Component
{
    public required Image backImage;
    public required Image middleImage;
    public required Image topImage;

    /// <summary>Shows the layers that the item has in three images, and hides the others.</summary>
    public static void Show(Item? item, Image backImage, Image middleImage, Image topImage)
    {
        backImage.SetSprite(item?.BackSprite);
        middleImage.SetSprite(item?.MiddleSprite);
        topImage.SetSprite(item?.TopSprite);
        backImage.Color = topImage.Color = Color.White;
        middleImage.Color = item?.PotionColor ?? Color.White;
        foreach (var layer in (ReadOnlySpan<Image>)[backImage, middleImage, topImage])
            layer.Enabled = layer.Sprite is not null;
    }

    public void UpdateImages(Item? item) => Show(item, backImage, middleImage, topImage);

    /// <summary>Shows the entry's item or, for a pack, its own picture.</summary>
    public void UpdateImages(ShopItem shopItem)
    {
        if (shopItem.item.id > 0)
        {
            UpdateImages(shopItem.item);
            return;
        }

        HideImages();
        middleImage.SetSprite(shopItem.sprite);
        middleImage.Enabled = shopItem.sprite is not null;
    }

    public void HideImages() => UpdateImages(item: null);
}
