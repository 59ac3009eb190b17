namespace Corvayne;

/// <summary>A herb that grows from some distance into its level, and anywhere on later levels.</summary>
public sealed class ItemSpawnStack : LevelRow
{
    public required int itemID;
    public int minDistance;
}
