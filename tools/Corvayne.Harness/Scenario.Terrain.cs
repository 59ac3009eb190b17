using Corvayne.Content;

namespace Corvayne.Harness;

// Runs on blocks of the test's own choosing.
public sealed partial class Scenario
{
    public Terrain_Generator Terrain =>
        Terrain_Master.Instance?.terrainGenerator ?? throw Failure("There is no terrain in this scene.");

    /// <summary>The block that the knight is in.</summary>
    public TerrainBlock_Master Block => Terrain.activeInstances.FindLast(block => block.LeftHook.X <= Feet.X)!;

    /// <summary>A run without the dragon that has just begun, on a level made of nothing but one block over and over.</summary>
    /// <param name="pace">Multiplies the level's starting speed, which then stays the same.</param>
    /// <param name="dragon">Whether the dragon chases him after all.</param>
    public Scenario OnBlock(
        Level level,
        string block,
        float pace = 1,
        bool dragon = false,
        Action<SaveData>? prepare = null
    ) =>
        OnTerrain(
            level,
            arrange: () =>
            {
                var only = LevelPlan.Of(level).Template(block);
                Terrain.terrainBlocks = [new TerrainBlockSlot { terrainBlockMaster = only }];
                Terrain.beginnersOpening = [];
                Terrain.recipeBlock = Terrain.crossingBlock = only;
                Settings.difficultySettings.Characters.playerSpeedIncreaseProc = 0;
            },
            prepare,
            pace,
            dragon
        );

    /// <summary>A run without the dragon, unless it is asked for, that has just begun.</summary>
    /// <param name="arrange">Runs when the scene is awake but has no blocks yet.</param>
    public Scenario OnTerrain(
        Level level,
        Action? arrange = null,
        Action<SaveData>? prepare = null,
        float pace = 1,
        bool dragon = false
    )
    {
        Seasoned(prepare)
            .Until(() => SocialManager_Master.saveLoaded && SceneLoader.IsLoading, what: "the save is read");
        Settings.gameSettings.hidePrepareWindow = true;
        Settings.gameSettings.disableDragon = !dragon;
        Settings.difficultySettings.characters.RowOf(level)!.initialPlayerSpeed *= pace;
        GameState.SetCurrentLevel(level);
        SceneLoader.Loaded += Arrange;
        SceneLoader.Load((int)(level == Level.Tutorial ? ScenesEnum.Tutorial : ScenesEnum.Episode1));
        return Step()
            .Until(() => Player_Master.Instance is { Owner.IsActive: true } && Time.Scale > 0, what: "the run is on");

        void Arrange(int scene)
        {
            SceneLoader.Loaded -= Arrange;
            arrange?.Invoke();
        }
    }

    /// <summary>Makes every spawn point of the knight's block, or of another, show its slot of that number, counted round, or all of them.</summary>
    public Scenario ShowSlots(int? slot, TerrainBlock_Master? block = null)
    {
        foreach (var point in (block ?? Block).Owner.FindAllInChildren<BlockSpawnPoint>())
        foreach (var (index, candidate) in point.spawnPointSlots.Index())
        foreach (var thing in candidate.objects)
            thing.SetActive(slot is null || index == slot % point.spawnPointSlots.Length);
        return this;
    }
}
