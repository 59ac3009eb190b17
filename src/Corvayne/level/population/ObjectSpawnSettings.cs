namespace Corvayne;

/// <summary>When one of a block's hidden objects may be shown, and what it costs of the block's budget.</summary>
public sealed class ObjectSpawnSettings
{
    public required SpawnPointType spawnPointType;

    /// <summary>Percent.</summary>
    public int chance;

    /// <summary>Percent added with each step of difficulty.</summary>
    public float gain;
    public int minMile;
    public int weight;
}
