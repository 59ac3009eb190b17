namespace Corvayne;

/// <summary>What a day of the login calendar pays.</summary>
public enum DailyBonusType
{
    Gold,
    Crystal,
    Herb,
    Scroll,
    CouragePotion,
}
