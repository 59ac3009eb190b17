using System.Diagnostics.CodeAnalysis;

namespace Corvayne;

/// <summary>The <see cref="ObjectPool"/> as short calls: <c>PrefabNames.Dust.Spawn(parent, at)</c>, <c>dust.Recycle()</c>.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>Hands out a copy of the template that the scene's container holds under this name.</summary>
    public static SceneObject Spawn(
        this PrefabNames name,
        SceneObject? parent = null,
        Vector2 position = default,
        float rotation = 0
    ) =>
        ObjectPool.Spawn(PrefabContainer.Instance?.GetPrefab(name), parent, position, rotation)
        ?? throw new InvalidOperationException($"The scene has no pooled template {name}.");

    /// <summary>Hands out a copy and gives the component of that kind on its root.</summary>
    public static T Spawn<T>(this PrefabNames name, SceneObject? parent = null, Vector2 position = default)
        where T : Component => name.Spawn(parent, position).Get<T>();

    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(
        this Template? template,
        SceneObject? parent = null,
        Vector2 position = default,
        float rotation = 0
    ) => ObjectPool.Spawn(template, parent, position, rotation);

    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(this Template? template, Vector2 position, float rotation = 0) =>
        ObjectPool.Spawn(template, null, position, rotation);

    /// <summary>Hands out a copy and gives the component of that kind on its root.</summary>
    public static T Spawn<T>(this Template template, SceneObject? parent = null, Vector2 position = default)
        where T : Component => template.Spawn(parent, position).Get<T>();

    public static void Recycle(this SceneObject copy) => ObjectPool.Recycle(copy);

    public static void Recycle(this SceneObject copy, float delayInSeconds) => ObjectPool.Recycle(copy, delayInSeconds);

    public static void Recycle(this Component copy) => ObjectPool.Recycle(copy.Owner);

    public static void Recycle(this Component copy, float delayInSeconds) =>
        ObjectPool.Recycle(copy.Owner, delayInSeconds);

    public static void CreatePool(this Template template, int initialPoolSize = 0) =>
        ObjectPool.CreatePool(template, initialPoolSize);

    public static void RecycleAll(this Template template) => ObjectPool.RecycleAll(template);

    public static int CountPooled(this Template template) => ObjectPool.CountPooled(template);

    public static int CountSpawned(this Template template) => ObjectPool.CountSpawned(template);

    public static List<SceneObject> GetPooled(
        this Template template,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => ObjectPool.GetPooled(template, list, appendList);

    public static List<SceneObject> GetSpawned(
        this Template template,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => ObjectPool.GetSpawned(template, list, appendList);

    public static void DestroyPooled(this Template template) => ObjectPool.DestroyPooled(template);

    public static void DestroyAll(this Template template) => ObjectPool.DestroyAll(template);
}
