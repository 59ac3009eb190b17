using System.Diagnostics.CodeAnalysis;

namespace Corvayne;

/// <summary>Keeps switched-off copies of templates for reuse. It lasts as long as its scene and grows as needed.</summary>
public sealed partial class ObjectPool : Component
{
    private static ObjectPool? _instance;

    public StartupPoolMode startupPoolMode;

    private readonly Dictionary<Template, Queue<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, Copy> copies = [];
    private readonly List<(SceneObject Copy, int Outing, float Due)> delayed = [];
    private bool startupPoolsCreated;

    /// <summary>When the container's templates get their first copies.</summary>
    public enum StartupPoolMode
    {
        OnWake,
        OnFirstFrame,
        OnRequest,
    }

    public static ObjectPool instance =>
        Existing ?? World.Find<ObjectPool>() ?? World.Add(new SceneObject("ObjectPool")).Add(new ObjectPool());

    public override WakeTier Tier => WakeTier.Containers;

    private static ObjectPool? Existing => _instance == null ? null : _instance;

    public static void CreateStartupPools()
    {
        var pool = instance;
        if (pool.startupPoolsCreated || PrefabContainer.Instance is not { } container)
            return;

        foreach (var entry in container.startupPools)
            CreatePool(entry.prefab, entry.size);
        pool.startupPoolsCreated = true;
    }

    /// <summary>Gives the template a pool, unless it has one. The copies made ahead wake when first handed out.</summary>
    public static void CreatePool(Template? template, int initialPoolSize = 0)
    {
        var pool = instance;
        if (template is null || !pool.pooledObjects.TryAdd(template, []))
            return;

        for (var i = 0; i < initialPoolSize; i++)
        {
            var copy = template.Build().SwitchedOff();
            pool.copies[copy] = new Copy(template);
            pool.Shelve(copy, template);
        }
    }

    /// <summary>Hands out a copy at a position local to its parent. Its enable hooks run before it is placed.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(
        Template? template,
        SceneObject? parent = null,
        Vector2 position = default,
        float rotation = 0
    )
    {
        if (template is null)
            return null;

        var copy = instance.Take(template);
        copy.SetParent(parent, keepWorldPlacement: false);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        return copy;
    }

    /// <summary>Takes a copy back. One that is back already stays there; an object that never came from a pool is destroyed.</summary>
    public static void Recycle(SceneObject copy)
    {
        if (Existing is not { } pool || !pool.copies.TryGetValue(copy, out var state))
        {
            copy.Destroy();
        }
        else if (state.IsOut)
        {
            state.IsOut = false;
            pool.Shelve(copy, state.Template);
        }
    }

    /// <summary>Takes a copy back after so many seconds of game time, unless it has been back in between.</summary>
    public static void Recycle(SceneObject copy, float delayInSeconds) =>
        instance.delayed.Add((copy, OutingOf(copy), Time.Now + delayInSeconds));

    /// <summary>Counts the times a copy was handed out: while it stays the same, the copy has found no new user.</summary>
    public static int OutingOf(SceneObject copy) => Existing?.copies.GetValueOrDefault(copy)?.Outings ?? 0;

    protected override void OnWake()
    {
        _instance = this;
        if (startupPoolMode == StartupPoolMode.OnWake)
            CreateStartupPools();
    }

    protected override void OnFirstFrame()
    {
        if (startupPoolMode == StartupPoolMode.OnFirstFrame)
            CreateStartupPools();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < delayed.Count; i++)
        {
            var (copy, outing, due) = delayed[i];
            if (due > Time.Now)
                continue;

            delayed.RemoveAt(i--);
            if (OutingOf(copy) == outing)
                Recycle(copy);
        }
    }

    private SceneObject Take(Template template)
    {
        if (!pooledObjects.TryGetValue(template, out var shelf))
            return template.Copy();

        SceneObject? copy;
        while (shelf.TryDequeue(out copy) && copy.IsDestroyed)
            copies.Remove(copy);

        if (copy is null)
        {
            copy = template.Build();
            copies[copy] = new Copy(template);
        }

        var state = copies[copy];
        state.IsOut = true;
        state.Outings++;
        copy.SetParent(Owner, keepWorldPlacement: false);
        copy.SetActive(true);
        return copy;
    }

    // The copy keeps its local scale, so that it does not pick up its parents' on the way through the pool.
    private void Shelve(SceneObject copy, Template template)
    {
        copy.SetActive(false);
        var position = copy.Position;
        copy.SetParent(Owner, keepWorldPlacement: false);
        copy.Position = position;
        pooledObjects[template].Enqueue(copy);
    }

    /// <summary>What the pool knows of one of its copies.</summary>
    private sealed class Copy(Template template)
    {
        public Template Template { get; } = template;
        public bool IsOut { get; set; }
        public int Outings { get; set; }
    }
}
