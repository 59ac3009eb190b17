using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>Everything that is alive: the roots of the current scene and the persistent ones.</summary>
public static class World
{
    private static List<SceneObject> roots = [];
    private static List<(SceneEntity Entity, double Due)> doomed = [];

    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(roots);

    /// <summary>Brings a detached object to life as a root of the current scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>The first component of that kind on an active object. Searches the whole world: keep the answer.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            if (root.IsActive && root.FindInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> ActiveObjects() =>
        roots.SelectMany(root => root.Subtree()).Where(found => found.IsActive);

    internal static void AddRoot(SceneObject root)
    {
        root.IsRoot = true;
        root.SceneIndex = SceneLoader.CurrentIndex;
        roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsRoot = false;
        roots.Remove(root);
    }

    /// <summary>Brings a whole scene to life as one activation, so that wake tiers hold across its roots.</summary>
    internal static void AddScene(IEnumerable<SceneObject> scene)
    {
        using var change = Activation.Begin();
        foreach (var root in scene)
        {
            AddRoot(root);
            root.SpreadActivity(change);
        }
    }

    /// <summary>Disables everything before destroying anything, so that disable hooks still find their hubs.</summary>
    internal static void Clear(bool includePersistent)
    {
        while (roots.FindAll(root => includePersistent || !root.IsPersistent) is [_, ..] leaving)
        {
            leaving.ForEach(root => root.SetActive(false));
            leaving.ForEach(root => root.DestroyNow());
        }
        doomed.RemoveAll(entry => entry.Entity.IsDestroyed);
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(hook);
        }
    }

    internal static void DestroyLater(SceneEntity entity, float delay = 0) =>
        doomed.Add((entity, Time.ExactNow + delay));

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.ExactNow + Time.Tolerance)
                doomed[i].Entity.DestroyNow();
        }
        doomed.RemoveAll(entry => entry.Entity.IsDestroyed);
    }
}
