namespace Corvayne;

/// <summary>A fixed stock of copies by name, for things that are handed out once and never come back.</summary>
public sealed class ObjectPooler : Component
{
    public required Pool[] pools;

    private readonly Dictionary<PrefabNames, Queue<SceneObject>> stock = [];

    public static ObjectPooler? Instance { get; private set; }

    public override WakeTier Tier => WakeTier.Containers;

    public SceneObject? Spawn(PrefabNames name, SceneObject? parent) => Spawn(name, parent, Vector2.One, 0);

    /// <summary>The next copy of that name, or null when there is none left.</summary>
    public SceneObject? Spawn(PrefabNames name, SceneObject? parent, Vector2 position, float rotation)
    {
        if (!stock.TryGetValue(name, out var copies) || !copies.TryDequeue(out var copy))
            return null;

        copy.SetActive(true);
        copy.SetParent(parent, keepWorldPlacement: false);
        copy.At(position).Turned(rotation).Find<IPooledObject>()?.OnObjectSpawn();
        return copy;
    }

    protected override void OnWake()
    {
        Instance = this;
        foreach (var pool in pools)
        {
            stock[pool.prefabName] = new(Enumerable.Range(0, pool.size).Select(_ => pool.prefab.Build().SwitchedOff()));
            Owner.Holding(stock[pool.prefabName]);
        }
    }

    /// <summary>How many copies of one template to stock.</summary>
    public sealed record Pool(PrefabNames prefabName, Template prefab, int size);
}

/// <summary>A component that wants to know when an <see cref="ObjectPooler"/> has placed its object.</summary>
public interface IPooledObject
{
    void OnObjectSpawn();
}
