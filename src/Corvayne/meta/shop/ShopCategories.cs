namespace Corvayne;

/// <summary>The sections of the shop.</summary>
public enum ShopCategories
{
    Items,
    Gold,
    Consumables,
    Crystals,
    Skins,
}
