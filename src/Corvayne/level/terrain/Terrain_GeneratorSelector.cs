namespace Corvayne;

/// <summary>Picks the current level's generator among those on its object.</summary>
public sealed class Terrain_GeneratorSelector : Component
{
    /// <summary>Used whatever the level, when set.</summary>
    public Terrain_Generator? debugTerrainGenerator;

    public Terrain_Generator? EnableGenerator()
    {
        var generator =
            debugTerrainGenerator
            ?? Owner.FindAll<Terrain_Generator>().Find(candidate => candidate.level == GameState.CurrentLevel);
        if (generator is null)
            Log.Error($"The scene has no terrain generator for {GameState.CurrentLevel}.");
        else
            generator.Enabled = true;
        return generator;
    }
}
