using Corvayne.Content;

namespace Corvayne.Harness;

// Runs on blocks of the test's own choosing.
public sealed partial class Scenario
{
    public Terrain_Generator Terrain =>
        Terrain_Master.Instance?.terrainGenerator ?? throw Failure("There is no terrain in this scene.");

    /// <summary>The block that the knight is in.</summary>
    public TerrainBlock_Master Block =>
        Terrain.activeInstances.FindLast(block => block.LeftHook.X <= (Player_Master.Instance?.Owner.Position.X ?? 0))!;

    /// <summary>A run without the dragon that has just begun, on a level made of one block over and over.</summary>
    /// <param name="pace">Multiplies the level's starting speed.</param>
    public Scenario OnBlock(Level level, string block, float pace = 1) =>
        OnBlocks(
            level,
            () => [new TerrainBlockSlot { terrainBlockMaster = LevelPlan.Of(level).Template(block) }],
            pace
        );

    /// <summary>A run without the dragon that has just begun, on a level with another list of blocks.</summary>
    public Scenario OnBlocks(
        Level level,
        Func<TerrainBlockSlot[]> blocks,
        float pace = 1,
        Action<SaveData>? prepare = null
    )
    {
        Seasoned(prepare)
            .Until(() => SocialManager_Master.saveLoaded && SceneLoader.IsLoading, what: "the save is read");
        Settings.gameSettings.hidePrepareWindow = Settings.gameSettings.disableDragon = true;
        Settings.difficultySettings.characters.RowOf(level)!.initialPlayerSpeed *= pace;
        GameState.SetCurrentLevel(level);
        SceneLoader.Loaded += ReplaceBlocks;
        SceneLoader.Load((int)(level == Level.Tutorial ? ScenesEnum.Tutorial : ScenesEnum.Episode1));
        return Step(2);

        void ReplaceBlocks(int scene)
        {
            SceneLoader.Loaded -= ReplaceBlocks;
            Terrain.terrainBlocks = blocks();
        }
    }

    /// <summary>Makes every spawn point of the knight's block show its slot of that number, counted round, or all of them.</summary>
    public Scenario ShowSlots(int? slot)
    {
        foreach (var point in Block.Owner.FindAllInChildren<BlockSpawnPoint>())
        foreach (var (index, candidate) in point.spawnPointSlots.Index())
        foreach (var thing in candidate.objects)
            thing.SetActive(slot is null || index == slot % point.spawnPointSlots.Length);
        return this;
    }
}
