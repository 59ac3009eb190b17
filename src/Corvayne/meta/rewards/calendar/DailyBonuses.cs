/*
 * Holds the login calendar's gifts, one array entry for each day from index 0, and turns a day's
 * bonusType and quantity into a Prize; FindProblems reports an array that does not match
 * DailyBonusSlot's day limit.
 */
namespace Corvayne;

/// <summary>The login calendar.</summary>
public sealed class DailyBonuses : ICheckedSettings
{
    public required DailyBonus[] dailyBonuses;

    public IEnumerable<string> FindProblems()
    {
        if (dailyBonuses.Length != DailyBonusSlot.MAX_REWARDED_DAYS + 1)
            yield return $"the calendar needs exactly {DailyBonusSlot.MAX_REWARDED_DAYS + 1} days";
    }
}

/// <summary>What one day of the login calendar gives.</summary>
public sealed class DailyBonus
{
    public required Sprite sprite;
    public Sprite? spriteTop;
    public required DailyBonusType bonusType;

    /// <summary>Which herb or scroll.</summary>
    public int itemID;
    public required int quantity;

    /// <summary>
    /// Only Herb and Scroll pass itemID on, so it has no effect for the other types. A value
    /// outside the enum gives the default Prize instead of throwing.
    /// </summary>
    public Prize Prize =>
        bonusType switch
        {
            DailyBonusType.Gold => new(RewardTypes.Gold, quantity),
            DailyBonusType.Crystal => new(RewardTypes.Crystals, quantity),
            DailyBonusType.Herb or DailyBonusType.Scroll => new(RewardTypes.Items, quantity, itemID),
            DailyBonusType.CouragePotion => new(RewardTypes.Courage, quantity),
            _ => default,
        };
}
