namespace Corvayne.Content;

/// <summary>The packs of gold and of crystals that the shop sells.</summary>
public sealed record ShopPacks(ShopItem[] Gold, ShopItem[] Crystals)
{
    public static ShopPacks Read() => Assets.Content.Read<ShopPacks>("data/shop_packs.json");
}
