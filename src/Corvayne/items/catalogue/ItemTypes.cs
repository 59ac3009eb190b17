namespace Corvayne;

/// <summary>The kinds of item, numbered as in the item tables.</summary>
public enum ItemTypes
{
    None = -1,
    Equipment = 0,
    Scroll = 1,
    Gold = 2,
    Bonus = 3,
    Potion = 4,
    Ingredient = 5,
    Crystals = 6,
    Recipe = 7,
    Key = 8,
    EventItem = 9,
}
