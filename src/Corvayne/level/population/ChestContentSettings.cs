namespace Corvayne;

/// <summary>The chance, in percent, of one kind of bonus in a chest.</summary>
public sealed class ChestContentSettings
{
    public required int baseChance;

    /// <summary>Added for each RecalculateDistance before the chest.</summary>
    public required float gain;
    public required int maxChance;
    public ChestContentQuantitySettings[] quantitySettings = [];
}

/// <summary>How many a chest holds when it stands before <see cref="distance"/>; both bounds are included.</summary>
public sealed class ChestContentQuantitySettings
{
    public required int distance;
    public required int minQuantity;
    public required int maxQuantity;
}
