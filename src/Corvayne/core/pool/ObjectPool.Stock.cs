namespace Corvayne;

// Counting and clearing, for many copies at once.
public sealed partial class ObjectPool
{
    public static bool IsSpawned(SceneObject copy) => Existing?.copies.GetValueOrDefault(copy) is { IsOut: true };

    public static int CountPooled(Template template) => Select(template, isOut: false).Count();

    public static int CountSpawned(Template template) => Select(template, isOut: true).Count();

    public static int CountAllPooled() => Select(null, isOut: false).Count();

    public static List<SceneObject> GetPooled(
        Template template,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => Collect(Select(template, isOut: false), list, appendList);

    public static List<SceneObject> GetSpawned(
        Template template,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => Collect(Select(template, isOut: true), list, appendList);

    /// <summary>Takes back every copy of the template or, given none, of every template.</summary>
    public static void RecycleAll(Template? template = null) => Select(template, isOut: true).ToList().ForEach(Recycle);

    /// <summary>Destroys the copies that wait in the template's pool. The pool stays, empty.</summary>
    public static void DestroyPooled(Template template)
    {
        var pool = instance;
        while (pool.pooledObjects.TryGetValue(template, out var shelf) && shelf.TryDequeue(out var copy))
        {
            pool.copies.Remove(copy);
            copy.Destroy();
        }
    }

    public static void DestroyAll(Template template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    private static IEnumerable<SceneObject> Select(Template? template, bool isOut) =>
        from entry in instance.copies
        where
            !entry.Key.IsDestroyed
            && entry.Value.IsOut == isOut
            && (template is null || entry.Value.Template == template)
        select entry.Key;

    private static List<SceneObject> Collect(IEnumerable<SceneObject> found, List<SceneObject>? list, bool appendList)
    {
        list ??= [];
        if (!appendList)
            list.Clear();
        list.AddRange(found);
        return list;
    }
}
