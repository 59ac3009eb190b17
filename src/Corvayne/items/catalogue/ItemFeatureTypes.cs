namespace Corvayne;

/// <summary>The passive features of equipment, numbered as in the item tables.</summary>
public enum ItemFeatureTypes
{
    None = 0,
    Crit = 1,
    AttackSpeed = 2,
    DamageReduction = 3,
    RunSpeed = 4,
    JumpHeight = 5,
    IgnoreStun = 6,
    StunDuration = 7,
    PotionDuration = 8,
    PotionStrength = 9,
    AttackStrength = 10,
    AdditionalHealth = 11,
    SearchSpeed = 12,
}
