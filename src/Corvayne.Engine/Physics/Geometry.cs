namespace Corvayne.Engine;

/// <summary>The plane geometry behind ray casts and touches. Rays start at zero and have a unit direction.</summary>
internal static class Geometry
{
    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 2; i < polygon.Length; i++)
            twice += Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        return twice / 2;
    }

    public static bool Encloses(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        var a = polygon[^1];
        foreach (var b in polygon)
        {
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
            a = b;
        }
        return inside;
    }

    /// <summary>The distance along the ray to the segment, or infinity. It may miss an end by the slack.</summary>
    public static float CastAtSegment(Vector2 a, Vector2 b, Vector2 direction, float slack)
    {
        var (sideA, sideB) = (Cross(direction, a), Cross(direction, b));
        if (sideA == sideB || MathF.Min(sideA, sideB) > slack || MathF.Max(sideA, sideB) < -slack)
            return float.PositiveInfinity;
        var distance = Vector2.Dot(a + (b - a) * Maths.Clamp01(sideA / (sideA - sideB)), direction);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    public static bool CastAtCircle(
        Vector2 center,
        float radius,
        Vector2 direction,
        out float distance,
        out Vector2 normal
    )
    {
        var miss = Cross(direction, center);
        distance = Vector2.Dot(center, direction) - MathF.Sqrt(radius * radius - miss * miss);
        normal = (direction * distance - center) / radius;
        return distance >= 0;
    }

    /// <summary>The unit normal of a side that faces the ray.</summary>
    public static Vector2 NormalAgainst(Vector2 side, Vector2 direction)
    {
        var normal = Vector2.Normalize(new Vector2(-side.Y, side.X));
        return Vector2.Dot(normal, direction) > 0 ? -normal : normal;
    }

    /// <summary>Whether the segments ab and cd cross or come within reach of each other.</summary>
    public static bool SegmentsWithin(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float reach)
    {
        var around = new Rect(Vector2.Min(a, b), Vector2.Max(a, b)).Grown(reach);
        if (!around.Overlaps(new Rect(Vector2.Min(c, d), Vector2.Max(c, d))))
            return false;
        return (Separates(a, b, c, d) && Separates(c, d, a, b))
            || Distance(a, b, c) <= reach
            || Distance(a, b, d) <= reach
            || Distance(c, d, a) <= reach
            || Distance(c, d, b) <= reach;
    }

    private static bool Separates(Vector2 a, Vector2 b, Vector2 first, Vector2 second) =>
        Cross(b - a, first - a) * Cross(b - a, second - a) < 0;

    private static float Distance(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = a == b ? 0 : Maths.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());
        return Vector2.Distance(point, a + (b - a) * along);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
