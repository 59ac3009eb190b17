namespace Corvayne;

/// <summary>The hub of the level's endless terrain. It sits with the selector and one generator for each level.</summary>
public sealed class Terrain_Master : MasterSingleton<Terrain_Master>
{
    /// <summary>A record of every block placed; kept only in developer mode.</summary>
    public readonly List<BlockDebugInfo> blocksDebugInfo = [];

    public Terrain_Generator? terrainGenerator;

    public event Action<TerrainBlock_Master>? EventRightHookPositionChanged;

    /// <summary>The index of the newest block ahead; -1 before the first.</summary>
    public static int LastBlockIndex => Instance?.terrainGenerator?.lastBlockIndex ?? -1;

    public void CallEventRightHookPositionChanged(TerrainBlock_Master block) =>
        EventRightHookPositionChanged?.Invoke(block);

    protected override void OnWake()
    {
        base.OnWake();
        terrainGenerator = Owner.Get<Terrain_GeneratorSelector>().EnableGenerator();
    }
}
