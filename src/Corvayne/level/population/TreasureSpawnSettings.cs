namespace Corvayne;

/// <summary>The gold, chests and wisps of one level. Chances are in percent.</summary>
public sealed class TreasureSpawnSettings : LevelRow
{
    /// <summary>What a coin is worth in the first block.</summary>
    public required int initialGoldAmount;

    /// <summary>The number of blocks over which a coin gains that worth again.</summary>
    public required int increaseGoldByDistance;

    // Each running chance starts here, and returns here after a success.
    public required int initialChestSpawnChance;
    public required int initialGoldSpawnChance;
    public required int initialFlyingItemsSpawnChance;

    // Each failure adds this to it.
    public required int increaseChestSpawnChance;
    public required int increaseGoldSpawnChanceByDistance;
    public required int increaseFlyingItemsSpawnChanceByDistance;

    // What a chest may hold besides gold.
    public required ChestContentSettings herbSpawnSettings;
    public required ChestContentSettings crystalSpawnSettings;
    public required ChestContentSettings keySpawnSettings;

    public int CoinPriceAt(int blockIndex) =>
        initialGoldAmount + (int)MathF.Round((float)initialGoldAmount * blockIndex / increaseGoldByDistance);
}
