namespace Corvayne;

/// <summary>For developers: where a block was placed, its budgets, and how much of each it spent.</summary>
public sealed class BlockDebugInfo
{
    public required float spawnPositionX;
    public required string BlockName;
    public int TrapWeight;
    public int TrapWeightSpawned;
    public int InterWeight;
    public int InterWeightSpawned;
    public int TreasureWeight;
    public int TreasureWeightSpawned;
}
