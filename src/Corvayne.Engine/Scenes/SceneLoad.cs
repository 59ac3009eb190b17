namespace Corvayne.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stalls once the scene is built, until it may take over.</summary>
    public const float Built = 0.9f;

    private const float ShareOfEachRoot = 0.25f;

    private readonly IEnumerator<SceneObject> builder;
    private readonly bool inBackground;

    internal SceneLoad(int index, SceneDefinition scene, bool inBackground)
    {
        (Index, this.inBackground) = (index, inBackground);
        builder = BuildLazily().GetEnumerator();

        IEnumerable<SceneObject> BuildLazily()
        {
            foreach (var root in scene.Build())
                yield return root;
        }
    }

    public int Index { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Does this frame's share of the building, and tells whether the scene can take over.</summary>
    internal bool Advance()
    {
        while (builder.MoveNext())
        {
            Roots.Add(builder.Current);
            if (inBackground)
            {
                // How many roots are to come is unknown, so each one covers a share of what is left.
                Progress = MathF.Min(float.Lerp(Progress, Built, ShareOfEachRoot), Built - 0.01f);
                return false;
            }
        }
        Progress = Built;
        return AllowActivation;
    }
}
