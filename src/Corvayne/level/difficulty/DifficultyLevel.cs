namespace Corvayne;

/// <summary>One rank: what it takes to leave it, and how hard each level is at it.</summary>
public sealed class DifficultyLevel
{
    public required Rank level;

    /// <summary>The rank points that earn the next rank.</summary>
    public required int maxLevelUpPoints;

    /// <summary>The distance at which a run neither gains nor loses points.</summary>
    public required int milesForLevelUp;
    public Sprite? rankSprite;
    public required DifficultyLevelSettings[] difficultyLevelSettings;

    public IEnumerable<string> FindProblems()
    {
        if (maxLevelUpPoints <= 0 || milesForLevelUp <= 0)
            yield return $"{level}: {nameof(maxLevelUpPoints)} and {nameof(milesForLevelUp)} must be above 0";
        foreach (var missing in difficultyLevelSettings.MissingRows(level.ToString()))
            yield return missing;
        foreach (var row in difficultyLevelSettings)
        {
            if (row is not { recalculateDistance: > 0, diffIncreaseDistance: > 0, diffRatio: > 0, bonusRatio: > 0 })
                yield return $"{level}, {row.level}: the distances and ratios must be above 0";
        }
    }
}

/// <summary>How hard one level is at one rank.</summary>
public sealed class DifficultyLevelSettings : LevelRow
{
    /// <summary>Above 1, traps and interactables are likelier and cheaper.</summary>
    public float diffRatio = 1;

    /// <summary>Above 1, gold, chests and wisps are rarer and dearer.</summary>
    public float bonusRatio = 1;

    /// <summary>Miles to each step of the knight's and the dragon's speed and of the chests' chances.</summary>
    public required int recalculateDistance;

    /// <summary>Miles to each step of budgets, chances, damage and durability.</summary>
    public required int diffIncreaseDistance;

    /// <summary>Percent added to the damage of traps and the dragon with each step.</summary>
    public required float damageIncreaseProc;
}
