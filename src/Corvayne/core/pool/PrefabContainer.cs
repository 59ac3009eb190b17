namespace Corvayne;

/// <summary>The scene's list of pooled templates.</summary>
public sealed class PrefabContainer : PrefabContainerBase<PrefabContainer>
{
    public required List<PoolObject> prefabs;

    public override PoolObject[] startupPools => [.. prefabs];

    public override Template? GetPrefab(PrefabNames prefabName)
    {
        foreach (var entry in prefabs)
        {
            if (entry.prefabName == prefabName)
                return entry.prefab;
        }
        return null;
    }
}

/// <summary>A scene hub that knows templates by name, and how many copies of each to make ahead.</summary>
public abstract class PrefabContainerBase<T> : MasterSingleton<T>
    where T : PrefabContainerBase<T>
{
    public abstract PoolObject[] startupPools { get; }

    public abstract Template? GetPrefab(PrefabNames prefabName);
}

/// <summary>A pooled template, with the number of copies made when its scene starts.</summary>
public sealed record PoolObject(Template prefab, PrefabNames prefabName = PrefabNames.Prefab, int size = 1);
