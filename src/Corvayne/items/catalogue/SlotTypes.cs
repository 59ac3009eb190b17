namespace Corvayne;

/// <summary>Where an item is kept or worn, numbered as in the item tables.</summary>
public enum SlotTypes
{
    Inventory = 0,
    Head = 1,
    Body = 2,
    Sword = 3,
    Foot = 4,
    Shield = 6,
}
