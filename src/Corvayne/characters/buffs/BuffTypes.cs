namespace Corvayne;

/// <summary>The kinds of effect that potions, scrolls and traps put on the knight.</summary>
public enum BuffTypes
{
    Jump,
    Speed,
    AutoJump,
    StunProtection,
    DamageProtection,
    Stink,
    Insight,
    CanNotStop,
    CanNotJump,
    Strength,
    Greed,
    Gecko,
    Time,
    None,
    Slow,
    SearchSpeed,
}
