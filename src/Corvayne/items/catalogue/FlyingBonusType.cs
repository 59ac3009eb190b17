namespace Corvayne;

/// <summary>The kinds of wisp that the knight can catch.</summary>
public enum FlyingBonusType
{
    Gold,
    Health,
    Stink,
    Speed,
}
