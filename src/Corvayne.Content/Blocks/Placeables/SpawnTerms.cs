namespace Corvayne.Content;

/// <summary>When a spawn point may show a thing: a chance in percent, its gain per step of difficulty, and a cost.</summary>
/// <remarks>Gold, chests and wisps go by the run's own chances. A weight of 13 or less fits a beginner's first budget.</remarks>
public sealed record SpawnTerms(SpawnPointType Type, int Chance, float Gain, int Weight, int MinMile = 0)
{
    public static SpawnTerms Trap(int chance, float gain, int weight, int minMile = 0) =>
        new(SpawnPointType.Trap, chance, gain, weight, minMile);

    public static SpawnTerms Interactable(int chance, float gain, int weight, int minMile = 0) =>
        new(SpawnPointType.Interactable, chance, gain, weight, minMile);

    public static SpawnTerms Gold(int weight) => new(SpawnPointType.Gold, 0, 0, weight);

    public static SpawnTerms Chest(int weight) => new(SpawnPointType.Chest, 0, 0, weight);

    public static SpawnTerms Wisp(int weight) => new(SpawnPointType.Wisp, 0, 0, weight);
}
