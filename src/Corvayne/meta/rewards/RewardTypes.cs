namespace Corvayne;

/// <summary>The kinds of prize.</summary>
public enum RewardTypes
{
    Gold = 1,
    Crystals = 2,
    Items = 3,
    Courage = 4,
}
