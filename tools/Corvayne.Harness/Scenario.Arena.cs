namespace Corvayne.Harness;

// A real level with ground of the test's own, and the knight in it.
public sealed partial class Scenario
{
    public Player_Master Knight => Player_Master.Instance ?? throw Failure("There is no knight in this scene.");

    /// <summary>The middle of the knight's soles.</summary>
    public Vector2 Feet => new(Knight.Owner.Position.X, Knight.boxCollider.Bounds.Min.Y);

    public int Health => Knight.Owner.Get<Player_Health>().currentHealth;

    /// <summary>A run that has just begun, with the knight's feet at (1, 0), and no generated terrain.</summary>
    /// <param name="objects">Built with the scene, so they can use its content but not yet its hubs.</param>
    /// <param name="ground">In place of <see cref="Arena.Floor"/>.</param>
    /// <param name="level">Level 1 unless given.</param>
    public Scenario InArena(
        Func<IEnumerable<SceneObject>>? objects = null,
        Func<IEnumerable<SceneObject>>? ground = null,
        Action<SaveData>? prepare = null,
        Level? level = null,
        bool dragon = false
    )
    {
        IEnumerable<SceneObject?> Rebuild(SceneDefinition scene)
        {
            Settings.gameSettings.hidePrepareWindow = Settings.gameSettings.disablePauseEffects = true;
            Settings.gameSettings.disableDragon = !dragon;
            return scene
                .Build()
                .Select(WithoutTerrain)
                .Concat(ground?.Invoke() ?? [Arena.Floor()])
                .Concat(Arena.CameraEdges())
                .Concat(objects?.Invoke() ?? []);
        }

        level ??= Level.FirstLevel;
        var (real, index) = (scenes, (int)(level == Level.Tutorial ? ScenesEnum.Tutorial : ScenesEnum.Episode1));
        scenes = () =>
            [.. real().Select((scene, i) => i == index ? scene with { Build = () => Rebuild(scene) } : scene)];
        LoadLevel(level, prepare);

        // He and the dragon wait for the scene to fade in, so that every story starts at the same spot.
        Knight.playerController.Enabled = false;
        Dragon_Master.Instance?.CallEventStopMove();
        ArriveIn((ScenesEnum)index);
        Knight.Owner.Position = Vector2.One;
        Knight.playerController.velocity = Vector2.Zero;
        Knight.playerController.Enabled = true;
        Dragon_Master.Instance?.CallEventStartMove();
        return Step();
    }

    /// <summary>Lets the knight run on until he is past a point.</summary>
    public Scenario RunTo(float x, float seconds = 30) =>
        Until(() => Feet.X >= x, seconds, $"the knight is past x = {x}");

    private static SceneObject? WithoutTerrain(SceneObject? root)
    {
        root?.FindInChildren<Terrain_Master>()?.Owner.SwitchedOff();
        return root;
    }
}
