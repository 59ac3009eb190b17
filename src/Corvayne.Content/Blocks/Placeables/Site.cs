namespace Corvayne.Content;

/// <summary>Where a thing is being built: what its builder may ask of the block. Lengths are from the thing's own origin.</summary>
public sealed class Site
{
    private readonly BlockPlan plan;
    private readonly List<(string Id, Action<SceneObject> Use)> links;

    internal Site(BlockPlan plan, Vector2 at, List<(string Id, Action<SceneObject> Use)> links) =>
        (this.plan, At, this.links) = (plan, at, links);

    /// <summary>The thing's place in the block.</summary>
    public Vector2 At { get; }

    /// <summary>The id of the level's look: "cellar", "roots", "halls" or "forge".</summary>
    public required string LookId { get; init; }

    public Look Look => Assets.Get<Look>(LookId);

    /// <summary>The height of the ground or ledge that lies under the thing, so far to its right.</summary>
    public float FloorAt(float x = 0) => plan.FloorAlong(At, At.X + x) - At.Y;

    /// <summary>The height of the ceiling over the thing, so far to its right.</summary>
    public float RoofAt(float x = 0) => plan.RoofAlong(At, At.X + x) - At.Y;

    /// <summary>Hands over the thing with that "id" once the whole block is built, before anything in it wakes.</summary>
    public void Link(string id, Action<SceneObject> use) => links.Add((id, use));
}
