namespace Corvayne.Engine;

/// <summary>Whether a scene replaces the current one or joins it.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>How many steps of building a background load may do in one frame.</summary>
public enum LoadPriority
{
    Normal = 1,
    High = 4,
    Whole = int.MaxValue,
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stalls once the scene is built, until it may take over.</summary>
    public const float Built = 0.9f;

    private const float ShareOfEachStep = 0.12f;

    private readonly SceneDefinition scene;
    private readonly LoadPriority priority;
    private IEnumerator<SceneObject?>? builder;

    internal SceneLoad(int index, SceneDefinition scene, SceneLoadMode mode, LoadPriority priority) =>
        (Index, this.scene, Mode, this.priority) = (index, scene, mode, priority);

    public int Index { get; }
    public SceneLoadMode Mode { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Does this frame's share of the building, and tells whether the scene can take over.</summary>
    internal bool Advance()
    {
        builder ??= scene.Build().GetEnumerator();
        for (var step = 0; step < (int)priority; step++)
        {
            if (!builder.MoveNext())
            {
                Progress = Built;
                return AllowActivation;
            }
            if (builder.Current is { } root)
                Roots.Add(root);
            // How many steps are to come is unknown, so each one covers a share of what is left.
            Progress = MathF.Min(float.Lerp(Progress, Built, ShareOfEachStep), Built - 0.01f);
        }
        return false;
    }
}
