using Corvayne.Content;

namespace Corvayne.Harness;

/// <summary>Plain ground and obstacles for <see cref="Scenario.InArena"/>.</summary>
public static class Arena
{
    private const float Depth = -40;

    /// <summary>Level ground at height 0, longer than any test runs.</summary>
    public static SceneObject Floor() => Ground(new(-50, 0), new(1000, 0));

    /// <summary>Solid ground under a line that runs from left to right.</summary>
    public static SceneObject Ground(params Vector2[] surface) =>
        Solid([.. surface, surface[^1] with { Y = Depth }, surface[0] with { Y = Depth }], Layers.Ground);

    /// <summary>A solid box, by its lower left corner.</summary>
    public static SceneObject Box(float x, float y, float width, float height, int layer = Layers.Ground) =>
        Solid([new(0, height), new(width, height), new(width, 0), new(0, 0)], layer).At(x, y);

    /// <summary>The corridor that the camera frames.</summary>
    internal static IEnumerable<SceneObject> CameraEdges() =>
        [Edge(BlockPlan.JointHeight, Layers.CameraEdgeTop), Edge(-0.5f, Layers.CameraEdgeBottom)];

    private static SceneObject Solid(Vector2[] outline, int layer) =>
        new SceneObject("Ground")
            .OnLayer(layer)
            .With(
                new PolygonCollider { Points = [.. outline] },
                new PathTerrain
                {
                    Path = outline,
                    Material = Assets.Get<Look>(LevelPlan.Of(GameState.CurrentLevel).Look).Ground,
                    SortingLayer = SortingLayer.Terrain,
                }
            );

    private static SceneObject Edge(float y, int layer) =>
        new SceneObject("Camera edge").OnLayer(layer).With(new EdgeCollider { Points = [new(-50, y), new(1000, y)] });
}
