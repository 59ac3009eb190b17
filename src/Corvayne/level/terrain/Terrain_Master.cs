namespace Corvayne;

/// <summary>The hub of the level's endless terrain.</summary>
public sealed class Terrain_Master : MasterSingleton<Terrain_Master>
{
    /// <summary>The index of the newest block ahead, counted by the generator; -1 before the first.</summary>
    public int lastBlockIndex = -1;

    public static int LastBlockIndex => Instance?.lastBlockIndex ?? -1;
}
