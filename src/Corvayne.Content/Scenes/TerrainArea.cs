namespace Corvayne.Content;

/// <summary>The level itself: its camera, its endless terrain, its backdrop and tune, and the treasure arrow.</summary>
public static class TerrainArea
{
    // With these margins the usual corridor gives a view 20 units high, of which the knight is a seventh.
    private const float RockAbove = 2;
    private const float RockBelow = 5;
    private const float FarthestZ = -11.5f;

    // The camera trails by a quarter of a second. So a standing knight has 11 units behind him for the dragon, and
    // one at twice the starting speed still sees 21 ahead.
    private const float Lead = 7;
    private const float Eagerness = 4;

    // Above the way ahead, where it hides no trap and is not taken for a pickup.
    private static readonly Vector3 ArrowPlace = new(3, 1.8f, 5);

    public static void Install(Stage stage)
    {
        var plans = Level.All.Select(LevelPlan.Of).ToArray();
        var look = Assets.Get<Look>(LevelPlan.Of(GameState.CurrentLevel).Look);
        stage.MainCamera = stage.Add(CameraRig()).FindInChildren<Camera>()!;
        stage.Add(look.Backdrop(stage.MainCamera));
        CoreArea.InstallMusic(stage, [.. look.Music]);

        var blocks = stage.Add(new SceneObject("Terrain"));
        stage
            .Hub<Terrain_Master>()
            .With(new Terrain_GeneratorSelector())
            .With([.. plans.Select(plan => Generator(plan, blocks))]);
        stage.Hub<LevelManager_Master>().With(new LevelManager_TreasureArrow { arrowSpawnPosition = ArrowPlace });
        if (App.DeveloperMode)
            InstallDeveloperAids(stage);
    }

    // So that a developer can start a level scene by itself (it brings its own level and the save along), and see the
    // art as it was painted.
    private static void InstallDeveloperAids(Stage stage)
    {
        stage.Canvas.Hud.Holding(TerrainOverlay.Build(stage.Ui));
        stage
            .Hub<Terrain_Master>()
            .With(
                new DebugLevelSetter { level = stage.Scene == ScenesEnum.Tutorial ? Level.Tutorial : Level.FirstLevel },
                new SpawnDebugObjects { socialManagerPrefab = new Template("SocialManager", SocialServices.Build) },
                new LightSwitcher
                {
                    material = Material.Lit,
                    materialTrans = Material.Lit,
                    spriteDefault = Material.Unlit,
                    defShader = Material.Unlit,
                    defTransShader = Material.Unlit,
                    lightShader = Material.Lit,
                    lightTransShader = Material.Lit,
                }
            );
    }

    // Battle texts hang from the camera's parent: on a rig they stay in view, however fast the knight runs.
    private static SceneObject CameraRig() =>
        new SceneObject("Camera rig")
            .At(Lead, BlockPlan.JointHeight / 2, FarthestZ)
            .Holding(new SceneObject("Main camera").With(new Camera { Perspective = true, Depth = -1 }))
            .With(
                new CameraSmoothFollow
                {
                    minZValue = FarthestZ,
                    topEdgeMargin = RockAbove,
                    bottomEdgeMargin = CameraEdges.Sink - RockBelow,
                    cameraXOffset = Lead,
                    smoothDampTime = Eagerness,
                }
            );

    private static Terrain_Generator Generator(LevelPlan plan, SceneObject blocks)
    {
        TerrainBlockSlot[] slots =
        [
            .. plan.Blocks.Select(block => new TerrainBlockSlot
            {
                terrainBlockMaster = plan.Template(block.Key),
                minSpawnDistance = block.Value,
            }),
        ];
        return new()
        {
            level = plan.Level,
            terrainParent = blocks,
            terrainBlocks = slots,
            recipeBlock = plan.Template(plan.Recipe),
            crossingBlock = plan.Template(plan.Crossing),
            beginnersOpening =
            [
                .. plan.BeginnersOpening.Select(id =>
                    slots.First(slot => slot.terrainBlockMaster.Name == id).terrainBlockMaster
                ),
            ],
        };
    }
}
