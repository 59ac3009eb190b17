/*
 * Moves the target along a smooth curve by distance covered rather than by curve parameter, which
 * would speed up on longer spans. Begin must run before Apply: it fixes the points and sums the
 * sampled distances that Apply searches.
 */
namespace Corvayne.Engine;

/// <summary>Carries an object along a Catmull-Rom curve from where it is through a row of points, at an even pace.</summary>
internal sealed class PathTween(SceneObject target, Vector2[] waypoints, float duration, bool local)
    : Tween(target, duration)
{
    /// <summary>Samples between two waypoints when the curve is measured.</summary>
    private const int Resolution = 10;

    private Vector2[] points = [];
    private float[] lengths = [];

    private protected override void Begin()
    {
        var start = local ? target.LocalPosition : target.Position;
        // The start is left out when the first of several waypoints already equals it, as a
        // doubled point would add a span without length.
        points = waypoints.Length > 1 && waypoints[0] == start ? waypoints : [start, .. waypoints];
        lengths = new float[(points.Length - 1) * Resolution + 1];
        for (var i = 1; i < lengths.Length; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void Apply(float time)
    {
        // Ends on the last point itself, free of rounding.
        var point = time >= 1 ? points[^1] : PointAt(SampleAt(Ease.Evaluate(time) * lengths[^1]));
        if (local)
            target.LocalPosition = point;
        else
            target.Position = point;
    }

    private float SampleAt(float distance)
    {
        // Clamping holds the object at an end of the path when an ease overshoots.
        var index = Array.BinarySearch(lengths, Math.Clamp(distance, 0, lengths[^1]));
        if (index >= 0)
            return index;
        // The distance lies strictly between two entries, so their difference isn't zero. With
        // lengths 0, 2, 6, a distance of 3 gives sample 1.25.
        var before = ~index - 1;
        return before + (distance - lengths[before]) / (lengths[before + 1] - lengths[before]);
    }

    private Vector2 PointAt(float sample)
    {
        var span = (int)(sample / Resolution);
        var t = sample / Resolution - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points where the curve asks for neighbours beyond them.
    /// </summary>
    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
