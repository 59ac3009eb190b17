namespace Corvayne;

/// <summary>The login calendar.</summary>
public sealed class DailyBonuses
{
    public required DailyBonus[] dailyBonuses;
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
}
