namespace Corvayne.Content;

/// <summary>The solid parts of a block: ground, ceiling, ledges and the wedge of a fork.</summary>
/// <remarks>Ceilings are obstacles, not ground, so that whatever looks for the ground with a ray passes through them.</remarks>
internal static class Rock
{
    /// <summary>How far the rock reaches beyond the corridor: enough to fill the view from the next block's far side.</summary>
    private const float Depth = 22;

    public static IEnumerable<SceneObject> Of(BlockPlan plan, Look look)
    {
        var bottom = plan.Ground.Points.Min(point => point.Y) - Depth;
        var top = plan.Ceiling.Points.Max(point => point.Y) + Depth;
        yield return Mass(
            "Ground",
            [.. plan.Ground.Points, new(plan.Length, bottom), new(0, bottom)],
            look.Ground,
            TerrainSeams.Both
        );
        yield return Mass(
            "Ceiling",
            [.. plan.Ceiling.Points, new(plan.Length, top), new(0, top)],
            look.Ground,
            TerrainSeams.Both
        );
        if (plan.Fork is { } fork)
            yield return Mass(
                "Wedge",
                [.. fork.Floor.Points, .. fork.Roof.Points.Reverse()],
                look.Ground,
                TerrainSeams.Right
            );

        foreach (var floor in plan.Floors)
            yield return new SceneObject("Floor")
                .OnLayer(Layers.Ground)
                .With(new EdgeCollider { Points = floor.Points });
        foreach (var roof in plan.Roofs)
            yield return new SceneObject("Roof")
                .OnLayer(Layers.Obstacle)
                .With(new EdgeCollider { Points = roof.Points });
        foreach (var ledge in plan.Ledges)
            yield return Mass("Ledge", ledge.Points, look.Ledge, TerrainSeams.None)
                .OnLayer(Layers.Ground)
                .With(new PolygonCollider { Points = ledge.Points[..^1] });
    }

    private static SceneObject Mass(
        string name,
        IReadOnlyList<Vector2> outline,
        TerrainMaterial material,
        TerrainSeams seams
    ) =>
        new SceneObject(name).With(
            new PathTerrain
            {
                Path = outline,
                Material = material,
                Seams = seams,
                SortingLayer = SortingLayer.Terrain,
            }
        );
}
