using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>A collider's shape as it lies in the world: a line of points, or one point with a radius.</summary>
/// <remarks>
/// The points are kept relative to the origin, so that slopes and distances are as exact far down the track as at its
/// start. Retracing allocates nothing, which lets colliders be moved and resized in every frame.
/// </remarks>
internal sealed class Outline
{
    /// <summary>How far a ray may pass by the end of a side and still hit it: closes rounding gaps between blocks.</summary>
    private const float SeamSlack = 0.002f;

    private readonly List<Vector2> points = [];

    public Vector2 Origin { get; private set; }
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(points);
    public float Radius { get; private set; }
    public bool IsClosed { get; private set; }
    public Rect Bounds { get; private set; }

    /// <summary>True when it is scaled or sized to nothing.</summary>
    public bool IsEmpty { get; private set; }

    private int SideCount => IsClosed || points.Count == 1 ? points.Count : points.Count - 1;

    public void Trace(in Matrix3x2 matrix, Vector2 offset, ReadOnlySpan<Vector2> local, bool closed, float radius = 0)
    {
        (Origin, IsClosed) = (matrix.Translation, closed);
        Radius = radius * MathF.Max(matrix.X.Length(), matrix.Y.Length());
        points.Clear();
        foreach (var point in local)
            points.Add(Vector2.TransformNormal(point + offset, matrix));

        var (min, max) = points.Count > 0 ? (points[0], points[0]) : default;
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        Bounds = new Rect(Origin + min, Origin + max).Grown(Radius);
        IsEmpty = matrix.GetDeterminant() == 0 || (Radius <= 0 && (closed ? Geometry.Area(Points) == 0 : min == max));
    }

    /// <summary>Where an endless ray with a unit direction first meets the outline.</summary>
    public bool Cast(Vector2 from, Vector2 direction, out float distance, out Vector2 normal)
    {
        from -= Origin;
        (distance, normal) = (0, -direction);
        if (Contains(from))
            return true;
        if (Radius > 0)
            return Geometry.CastAtCircle(points[0] - from, Radius, direction, out distance, out normal);

        distance = float.PositiveInfinity;
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i);
            var reach = Geometry.CastAtSegment(a - from, b - from, direction, SeamSlack);
            if (reach < distance)
                (distance, normal) = (reach, Geometry.NormalAgainst(b - a, direction));
        }
        return float.IsFinite(distance);
    }

    /// <summary>Whether the two overlap or lie no further apart than the tolerance.</summary>
    public bool Touches(Outline other, float tolerance)
    {
        var shift = other.Origin - Origin;
        if (Contains(other.points[0] + shift) || other.Contains(points[0] - shift))
            return true;

        var reach = Radius + other.Radius + tolerance;
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i);
            for (var j = 0; j < other.SideCount; j++)
            {
                var (c, d) = other.Side(j);
                if (Geometry.SegmentsWithin(a, b, c + shift, d + shift, reach))
                    return true;
            }
        }
        return false;
    }

    private bool Contains(Vector2 point) =>
        Radius > 0 ? Vector2.Distance(point, points[0]) < Radius : IsClosed && Geometry.Encloses(Points, point);

    private (Vector2, Vector2) Side(int index) => (points[index], points[index + 1 == points.Count ? 0 : index + 1]);
}
