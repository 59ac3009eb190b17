namespace Corvayne;

/// <summary>How often loose herbs and potions lie about on one level. Chances are in percent.</summary>
public sealed class HerbsSpawnSettings : LevelRow
{
    public required int itemSpawnMinMiles;
    public required int initialSpawnChance;

    /// <summary>Added to the running chance by each failed roll.</summary>
    public required int chanceIncByDistance;

    /// <summary>The chance that a placed item is a potion and not a herb.</summary>
    public required int potionSpawnChance;
}
