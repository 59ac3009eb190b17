namespace Corvayne.Content;

/// <summary>The lines that the camera frames: each floor and ceiling, with pits and hanging rocks bridged and steps evened out.</summary>
internal static class CameraEdges
{
    /// <summary>The bottom edge lies this far under the floor, so that the knight is always above it.</summary>
    public const float Sink = 0.5f;

    // In samples, which are about a unit apart, to either side.
    private const int BridgeReach = 5;
    private const int EvenReach = 3;

    /// <summary>From a fork's tip back over the leap to it, so that the camera does not dip while he is in the air.</summary>
    private static readonly Vector2 Approach = new(-10, -2);

    public static IEnumerable<SceneObject> Of(BlockPlan plan) =>
        [
            Bottom(plan.Ground),
            .. plan.Fork?.Floor is { } upper
                ? [Bottom(new Line([upper.First + Approach, .. upper.Points]))]
                : (SceneObject[])[],
            .. plan.Roofs.Select(roof => Edge(roof, roof.BottomAt, Layers.CameraEdgeTop)),
        ];

    private static SceneObject Bottom(Line floor) => Edge(floor, x => floor.TopAt(x) - Sink, Layers.CameraEdgeBottom);

    private static SceneObject Edge(Line line, Func<float, float> heightAt, int layer)
    {
        var steps = Maths.Ceiling(line.Last.X - line.First.X);
        var xs = Enumerable
            .Range(0, steps + 1)
            .Select(i => Maths.Lerp(line.First.X, line.Last.X, (float)i / steps))
            .ToArray();
        var heights = Filter(Bridged([.. xs.Select(heightAt)]), EvenReach, Enumerable.Average);
        return new SceneObject("Camera edge")
            .OnLayer(layer)
            .With(new EdgeCollider { IsTrigger = true, Points = [.. xs.Zip(heights, (x, y) => new Vector2(x, y))] });
    }

    private static float[] Bridged(float[] heights) =>
        Filter(Filter(heights, BridgeReach, Enumerable.Max), BridgeReach, Enumerable.Min);

    private static float[] Filter(float[] heights, int reach, Func<IEnumerable<float>, float> combine) =>
        [
            .. heights.Select(
                (_, i) => combine(heights[Math.Max(i - reach, 0)..Math.Min(i + reach + 1, heights.Length)])
            ),
        ];
}
