namespace Corvayne;

/// <summary>A random choice in which each candidate is as likely as its weight.</summary>
public static class RandomByPercent
{
    /// <summary>One of the candidates, or none when they weigh nothing.</summary>
    public static RandomItem? SelectItem(IReadOnlyList<RandomItem> items)
    {
        var total = items.Sum(item => item.chance);
        if (total <= 0)
            return null;

        var roll = Rng.Range(0, total);
        return items.First(item => (roll -= item.chance) < 0);
    }
}

/// <summary>A candidate of a weighted choice, known by a name or by whatever the caller wants back.</summary>
public sealed class RandomItem
{
    public readonly string? name;
    public readonly object? id;
    public readonly int chance;

    public RandomItem(string name, int chance) => (this.name, this.chance) = (name, chance);

    public RandomItem(object id, int chance) => (this.id, this.chance) = (id, chance);
}
