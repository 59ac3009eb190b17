namespace Corvayne;

/// <summary>The layers of the picture that flies from a bought item to the bag.</summary>
public sealed class ShopButtonImagesRefs : AutoReferencer<ShopButtonImagesRefs>
{
    public required Image backImage;
    public required Image middleImage;
    public required Image topImage;
}
