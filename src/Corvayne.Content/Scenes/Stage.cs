namespace Corvayne.Content;

/// <summary>The tavern or a level while it is being built. Each area of the game installs its share into it.</summary>
/// <remarks>
/// Hubs and reference holders wake first wherever they are. The other components wake in this order: the world, the
/// hubs' objects, the interface; within each, as they were installed.
/// </remarks>
public sealed class Stage
{
    private readonly List<SceneObject> world = [];
    private readonly SceneObject hubs = new("Hubs");

    private Stage(ScenesEnum scene) => Scene = scene;

    public ScenesEnum Scene { get; }
    public bool IsTavern => Scene == ScenesEnum.Tavern;
    public Kit Ui { get; } = new();
    public SceneCanvas Canvas { get; } = new();

    /// <summary>The camera that films the world, if the scene has one besides the interface's.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The game hub's object, where the <c>GameManager_</c> components sit.</summary>
    public SceneObject Game => Hub<GameManager_Master>();

    /// <summary>Builds a scene from the shares of its areas, one area to a step of a background load.</summary>
    public static IEnumerable<SceneObject?> Build(ScenesEnum scene, params Action<Stage>[] areas)
    {
        var stage = new Stage(scene);
        foreach (var install in areas)
        {
            install(stage);
            yield return null;
        }
        foreach (var root in stage.Roots())
            yield return root;
    }

    /// <summary>The object of a hub, made on first use, for the components that belong beside it.</summary>
    public SceneObject Hub<T>()
        where T : Component, new()
    {
        if (hubs.FindInChildren<T>() is not { } hub)
            hubs.Holding(new SceneObject(typeof(T).Name).With(hub = new T()));
        return hub.Owner;
    }

    /// <summary>Puts an object into the world, as a root.</summary>
    public SceneObject Add(SceneObject root)
    {
        world.Add(root);
        return root;
    }

    /// <summary>A component that an earlier area has installed.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been installed in {Scene} yet.");

    /// <inheritdoc cref="Get"/>
    public T? Find<T>()
        where T : class =>
        world
            .Concat([hubs, Canvas.Root])
            .Select(root => root.FindInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => found is not null);

    private SceneObject[] Roots() =>
        [
            new SceneObject("Scene").With(
                SettingsFiles.ForScene(),
                new SceneReferences(),
                new CamerasRefs { mainCamera = MainCamera ?? Canvas.Camera, uiCamera = Canvas.Camera }
            ),
            PooledTemplates.Build(IsTavern ? PooledTemplates.Used.InTavern : PooledTemplates.Used.InLevels),
            .. world,
            hubs,
            Canvas.Root,
        ];
}
