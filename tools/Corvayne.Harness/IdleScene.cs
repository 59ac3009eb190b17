namespace Corvayne.Harness;

/// <summary>A crowded scene in which nothing happens, for measuring what a frame costs by itself.</summary>
public static class IdleScene
{
    public const int Objects = 5000;
    public const int AnimatedSprites = 500;

    private const int Columns = 7;

    /// <summary>Knights on the spot make up the animated sprites; half of the other objects are switched off.</summary>
    public static Scenario Start(int seed = 1) => Scenario.WithScenes(seed, new SceneDefinition("Idle", Build)).Step();

    private static List<SceneObject> Build()
    {
        var camera = new Camera { OrthographicSize = 10, Ambient = Color.Gray };
        List<SceneObject> roots =
        [
            new SceneObject("Camera").With(camera),
            new SceneObject("Fire").With(new PointLight { Radius = 8 }, new ParticleEmitter("common/fire")),
        ];
        for (int i = 0, sprites = 0; sprites < AnimatedSprites; i++)
        {
            var knight = Assets.Get<Rig>("knight").Build().At(i % Columns * 4 - 12, i / Columns * 4 - 8);
            sprites += knight.FindAllInChildren<SpriteRenderer>().Count;
            roots.Add(knight);
        }

        var stone = Assets.Get<Sprite>("particles/chip");
        for (var i = roots.Sum(root => root.Subtree().Count()); i < Objects; i++)
            roots.Add(
                i % 2 == 0
                    ? new SceneObject("Marker")
                    : new SceneObject("Stone").With(new SpriteRenderer { Sprite = stone }).SwitchedOff()
            );
        return roots;
    }
}
