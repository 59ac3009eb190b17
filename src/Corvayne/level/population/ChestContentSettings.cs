namespace Corvayne;

/// <summary>The chance, in percent, of one kind of bonus in a chest.</summary>
public sealed class ChestContentSettings
{
    public required int baseChance;

    /// <summary>Added for each RecalculateDistance before the chest.</summary>
    public required float gain;
    public required int maxChance;
    public ChestContentQuantitySettings[] quantitySettings = [];

    public int ChanceAt(float x, float recalculateDistance) =>
        Math.Min(maxChance, Maths.Floor(gain * MathF.Floor(x) / recalculateDistance + baseChance));

    /// <summary>Draws from the nearest band that ends beyond the distance; 0 past the last one.</summary>
    public int GetContentQuantity(int distance) =>
        quantitySettings.Where(band => band.distance > distance).MinBy(band => band.distance) is { } nearest
            ? Rng.Range(nearest.minQuantity, nearest.maxQuantity + 1)
            : 0;
}

/// <summary>How many a chest holds when it stands before <see cref="distance"/>; both bounds are included.</summary>
public sealed class ChestContentQuantitySettings
{
    public required int distance;
    public required int minQuantity;
    public required int maxQuantity;
}
