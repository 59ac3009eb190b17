namespace Corvayne.Content;

/// <summary>The rows of the item tables that scenes and templates name.</summary>
public static class ItemIds
{
    public const int RecipePage = 1;
    public const int SpeedScroll = 21;
    public const int Redcap = 31;
    public const int Mossbell = 32;
    public const int HealingPotion = 101;
    public const int SpeedPotion = 111;
    public const int WinterGift = 1013;
    public const int HarvestPumpkin = 1023;

    /// <summary>The recipe that is always open: a healing potion of one redcap and one mossbell.</summary>
    public const int StartRecipe = 501;

    /// <summary>What a new player finds in the bag, one for each entry.</summary>
    public static int[] StartingItems => [HealingPotion, HealingPotion, SpeedPotion, SpeedScroll];
}
