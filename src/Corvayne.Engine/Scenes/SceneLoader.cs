namespace Corvayne.Engine;

/// <summary>Replaces the current scene with another, always at the start of a frame.</summary>
public static class SceneLoader
{
    private static SceneLoad? pending;

    /// <summary>Raised with the scene's index after all its components are enabled and before their first frames.</summary>
    public static event Action<int>? Loaded;

    /// <summary>Raised when the old scene is gone and the new one is about to wake.</summary>
    public static event Action? Unloaded;

    public static int CurrentIndex { get; private set; } = -1;
    public static string CurrentName => CurrentIndex < 0 ? "" : Definitions[CurrentIndex].Name;
    public static LoadPriority Priority { get; set; } = LoadPriority.Normal;
    public static bool IsLoading => pending is not null;

    internal static IReadOnlyList<SceneDefinition> Definitions { get; set; } = [];

    /// <summary>Loads a scene whole before the next frame. A later request replaces an earlier one.</summary>
    public static void Load(int index) =>
        pending = new SceneLoad(index, Definitions[index], SceneLoadMode.Single, LoadPriority.Whole);

    /// <summary>Builds a scene over the next frames while the current one goes on.</summary>
    public static SceneLoad LoadInBackground(int index, SceneLoadMode mode = SceneLoadMode.Single) =>
        pending = new SceneLoad(index, Definitions[index], mode, Priority);

    /// <summary>Destroys, at the end of the frame, a scene that another has joined.</summary>
    public static void Unload(int index)
    {
        foreach (var root in World.Roots)
        {
            if (root.SceneIndex == index && !root.IsPersistent)
                root.Destroy();
        }
    }

    internal static void Advance()
    {
        if (pending is not { } load || !load.Advance())
            return;
        pending = null;
        if (load.Mode == SceneLoadMode.Single)
            World.Clear(includePersistent: false);
        CurrentIndex = load.Index;
        Unloaded?.Invoke();
        World.AddScene(load.Roots);
        load.Roots.Clear();
        load.Progress = 1;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(listener, load.Index, "A scene-loaded listener");
    }
}
