namespace Corvayne;

/// <summary>One alternative of a spawn point: objects that are shown together, and their joint terms.</summary>
public sealed class BlockSpawnPointSlot
{
    public required SceneObject[] objects;

    /// <summary>Percent.</summary>
    public int chance;

    /// <summary>Percent added with each step of difficulty.</summary>
    public float gain;
    public int minMile;
    public int weight;

    public static bool IsBonusElement(SpawnPointType type) =>
        type is SpawnPointType.Gold or SpawnPointType.Chest or SpawnPointType.Wisp;

    /// <summary>Works out the terms from those of the objects that suit the point, at the present rank and level.</summary>
    public void CalculateSpawnSetting(SpawnPointType type)
    {
        var counted = CollectTrapSpawnSetting(type);
        if (counted is [])
            return;

        chance = counted.Sum(terms => terms.Chance) / counted.Count;
        gain = counted.Average(terms => terms.Gain);
        minMile = counted.Max(terms => terms.MinMile);
        weight = counted.Sum(terms => terms.Weight);
    }

    /// <summary>The terms of each object that counts, with the rank's ratio applied.</summary>
    private List<Terms> CollectTrapSpawnSetting(SpawnPointType type) =>
        objects
            .Select(element => element.Find<Element_SpawnSettings>()?.SpawnSettings)
            .OfType<ObjectSpawnSettings>()
            .Where(terms => type == SpawnPointType.Combined || terms.spawnPointType == type)
            .Select(terms => IsBonusElement(type) ? AsBonus(terms) : AsHazard(terms))
            .ToList();

    private static Terms AsBonus(ObjectSpawnSettings terms)
    {
        var ratio = Settings.difficultySettings.BonusRatio;
        return new(
            Maths.Floor(terms.chance / ratio),
            terms.gain / ratio,
            terms.minMile,
            Maths.Floor(ratio * terms.weight)
        );
    }

    private static Terms AsHazard(ObjectSpawnSettings terms)
    {
        var ratio = Settings.difficultySettings.DiffRatio;
        return new(
            Maths.Floor(ratio * terms.chance),
            ratio * terms.gain,
            terms.minMile,
            Maths.Floor(terms.weight / ratio)
        );
    }

    private readonly record struct Terms(int Chance, float Gain, int MinMile, int Weight);
}
