namespace Corvayne;

/// <summary>One entry of a level's list of blocks. The template's name is the block's number.</summary>
public sealed class TerrainBlockSlot
{
    public required Template terrainBlockMaster;

    /// <summary>The block is chosen only for an attach point at this x or beyond.</summary>
    public int minSpawnDistance;
}
