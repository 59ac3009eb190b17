namespace Corvayne;

/// <summary>What a day of a timed event pays.</summary>
public enum QuestRewardType
{
    None,
    Crystals,
    Gold,
    Item,
    Courage,
}
