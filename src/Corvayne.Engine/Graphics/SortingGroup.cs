namespace Corvayne.Engine;

/// <summary>Makes the renderers of its object and all below it sort as one; their own order holds within it.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    internal int Age { get; } = Rendering.NextAge();
    internal DrawQueue Members { get; } = new();

    protected override void OnEnable() => Owner.SortingGroup = this;

    protected override void OnDisable() => Owner.SortingGroup = null;

    internal static SortingGroup? Nearest(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
            if (from.SortingGroup is { } group)
                return group;
        return null;
    }
}
