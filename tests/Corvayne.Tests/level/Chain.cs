/*
 * Builds a minimal scene around the real terrain generator: a camera, a pool of pickups and blocks
 * made in code. A test creates a Chain from slots, moves the camera with MoveTo, which steps the
 * game as it goes, and then reads the active blocks from Game or the full history from Placed.
 * That history is static and is emptied when the scene is built, so only one Chain can be followed
 * at a time.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Level 1's generator with plain blocks 50 long, and a camera that the test moves by hand.</summary>
internal sealed class Chain : IDisposable
{
    public const int BlockLength = 50;

    private readonly SceneObject camera = new("Camera");

    /// <param name="arrange">Runs when the settings are read and before the first block is placed.</param>
    public Chain(TerrainBlockSlot[] blocks, Action? arrange = null)
    {
        Game = Scenario.WithScenes(1, new SceneDefinition("Chain", () => Scene(blocks))).Launch();
        GameState.SetCurrentLevel(Level.FirstLevel);
        // Recipes are cleared and the beginner mode is turned off first, so that they add nothing
        // to the chain. Running arrange last lets a test put its own values in place of these.
        SceneLoader.Loaded += _ =>
        {
            Settings.alchemyRecipes.recipes = [];
            GameState.saveData.noobModeEnabled = false;
            arrange?.Invoke();
        };
    }

    public Scenario Game { get; }

    /// <summary>The name of every block placed, in order; the first lies left of the origin.</summary>
    public static List<string> Placed { get; private set; } = [];

    public static TerrainBlockSlot Slot(string name, int from = 0, Func<SceneObject[]>? contents = null) =>
        new() { terrainBlockMaster = Block(name, contents), minSpawnDistance = from };

    public Chain MoveTo(float x)
    {
        // Steps at least once, even if the camera is already there. MoveTowards goes at most 10 a
        // step and lands exactly on x, which is why the exact comparison ends the loop.
        do
        {
            camera.Position = new Vector2(Maths.MoveTowards(camera.Position.X, x, 10), 0);
            Game.Step();
        } while (camera.Position.X != x);
        return this;
    }

    public void Dispose() => Game.Dispose();

    private static Template Block(string name, Func<SceneObject[]>? contents = null) =>
        new(
            name,
            () =>
            {
                // The right hook alone sets the length of the block, so it has to agree with the
                // distances that tests work out from BlockLength.
                var hooks = new TerrainBlock_Hooks { rightHook = new SceneObject("Hook").At(BlockLength, 0) };
                var master = new TerrainBlock_Master { blockNumber = name, terrainBlockHooks = hooks };
                // Recorded on connection and not on creation, so a copy that is used again is
                // listed again.
                master.EventConnected += _ => Placed.Add(name);
                return new SceneObject(name)
                    .With(master, hooks, new TerrainBlock_Spawn(), new TerrainBlock_Items())
                    .Holding([hooks.rightHook, .. contents?.Invoke() ?? []]);
            }
        );

    private IEnumerable<SceneObject> Scene(TerrainBlockSlot[] blocks)
    {
        // As this is an iterator, the list is emptied only when the scene's objects are first
        // asked for.
        Placed = [];
        yield return camera
            .With(new Camera(), out var lens)
            .With(SettingsFiles.ForScene(), new SceneReferences(), new CamerasRefs { mainCamera = lens });
        yield return new SceneObject("Pool").With(
            new PrefabContainer { prefabs = [Pickup(PrefabNames.Herb), Pickup(PrefabNames.PotionSmall)] },
            new ObjectPool()
        );
        // The object is captured as parent so that the generator on it can hang its blocks under
        // that same object.
        yield return new SceneObject("Terrain")
            .As(out var parent)
            .With(
                new Terrain_Master(),
                new Terrain_GeneratorSelector(),
                new Terrain_Generator
                {
                    level = Level.FirstLevel,
                    terrainParent = parent,
                    terrainBlocks = blocks,
                    recipeBlock = Block("recipe"),
                    crossingBlock = Block("crossing"),
                }
            );

        static PoolObject Pickup(PrefabNames name) =>
            new(new Template(name.ToString(), () => new SceneObject("Pickup").With(new Item_Master())), name, size: 0);
    }
}
