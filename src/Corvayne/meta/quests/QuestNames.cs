/*
 * Selects a quest's picture and, by the member's own name, its text term; PickupEventItems takes
 * both from the active event.
 */
namespace Corvayne;

/// <summary>What a quest counts.</summary>
public enum QuestNames
{
    Miles = 0,
    Chest = 1,
    PickupItems = 2,
    CraftPotions = 3,
    Gold = 4,
    Obelisk = 5,
    PickupKeys = 6,
    Resurrect = 7,
    NoDamage = 8,
    Vine = 9,
    DragonFire = 11,
    PickupEventItems = 12,
    PickupWisps = 13,
}
