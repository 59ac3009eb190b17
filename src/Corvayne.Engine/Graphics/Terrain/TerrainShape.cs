namespace Corvayne.Engine;

/// <summary>The parts of a terrain, in drawing order.</summary>
internal enum TerrainPart
{
    Fill,
    Sides,
    Undersides,
    Tops,
    Caps,
}

/// <summary>
/// The meshes of a terrain. Strips on a closed shape are sheared along it, not bent, and repeat by x (walls by y), so
/// that they meet exactly at every corner and at the next block. A strip corner's Uv.X is in the terrain's units.
/// </summary>
internal sealed class TerrainShape
{
    public const int PartCount = (int)TerrainPart.Caps + 1;

    /// <summary>How far a shape reaches into the next at a seam, in the terrain's units.</summary>
    private const float SeamLap = 0.02f;

    private readonly TerrainMesh[] meshes = [.. Enumerable.Range(0, PartCount).Select(_ => new TerrainMesh())];

    public Rect Bounds { get; private set; }

    public TerrainMesh this[TerrainPart part] => meshes[(int)part];

    public void Build(IReadOnlyList<Vector2> path, bool closed, TerrainSeams seams, TerrainMaterial material)
    {
        foreach (var mesh in meshes)
            mesh.Clear();
        List<Vector2> points = [.. path.Where((point, i) => i == 0 || point != path[i - 1])];
        if (closed && points.Count > 1 && points[0] == points[^1])
            points.RemoveAt(points.Count - 1);

        if (closed && points.Count >= 3)
            BuildClosed(Lapped(points, seams), seams, material);
        else if (!closed && points.Count >= 2 && material.Top is { } edge)
            BuildOpen(points, edge);
        var start = points.FirstOrDefault();
        Bounds = meshes.Aggregate(new Rect(start, start), (bounds, mesh) => mesh.Extend(bounds));
    }

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    private static bool IsClockwise(List<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0;

    /// <summary>Neighbours may stand at slightly different depths; without a lap, a column of pixels can fall between them.</summary>
    private static List<Vector2> Lapped(List<Vector2> outline, TerrainSeams seams)
    {
        if (!seams.HasFlag(TerrainSeams.Right))
            return outline;
        var right = outline.Max(point => point.X);
        return [.. outline.Select(point => point.X == right ? point with { X = right + SeamLap } : point)];
    }

    /// <summary>Which strip runs along each stretch of a clockwise outline; none along a seam.</summary>
    private static TerrainPart?[] Classify(List<Vector2> outline, TerrainSeams seams, float steepest)
    {
        var (left, right) = (outline.Min(point => point.X), outline.Max(point => point.X));
        return [.. outline.Select((point, i) => PartAlong(point, outline[(i + 1) % outline.Count]))];

        TerrainPart? PartAlong(Vector2 a, Vector2 b) =>
            seams.HasFlag(TerrainSeams.Left) && a.X == left && b.X == left ? null
            : seams.HasFlag(TerrainSeams.Right) && a.X == right && b.X == right ? null
            : Vector2.Abs(b - a).Angle() > steepest ? TerrainPart.Sides
            : b.X > a.X ? TerrainPart.Tops
            : TerrainPart.Undersides;
    }

    /// <summary>Whether one kind of strip ends at a corner and another begins: at a ledge, or at the foot of a wall.</summary>
    private static bool ChangesStrip(TerrainPart?[] parts, int corner) =>
        (parts[(corner + parts.Length - 1) % parts.Length], parts[corner]) is ({ } arriving, { } leaving)
        && arriving != leaving;

    private void BuildClosed(List<Vector2> outline, TerrainSeams seams, TerrainMaterial material)
    {
        if (!IsClockwise(outline))
            outline.Reverse();
        if (material.Fill is { } fill)
            TerrainFill.Build(this[TerrainPart.Fill], outline, fill.Page);

        var parts = Classify(outline, seams, material.SteepestSlope);
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] is not { } part || material.EdgeOf(part) is not { } edge)
                continue;
            var (a, b) = (outline[i], outline[(i + 1) % parts.Length]);
            var isWall = part == TerrainPart.Sides;
            var axis = isWall ? Vector2.UnitY : Vector2.UnitX;
            var forwards = axis * MathF.Sign(Vector2.Dot(b - a, axis));
            var up = isWall ? LeftOf(forwards) : Vector2.UnitY;
            AddStrip(part, edge.Tile, new Rib(a, up, Vector2.Dot(a, axis)), new Rib(b, up, Vector2.Dot(b, axis)));
            // A cap is sheared like its strip, so that on a slope the two still line up.
            var onwards = (b - a) / Vector2.Dot(b - a, forwards);
            if (ChangesStrip(parts, i))
                AddCap(edge.Cap, a, -onwards, up);
            if (ChangesStrip(parts, (i + 1) % parts.Length))
                AddCap(edge.Cap, b, onwards, up);
        }
        TerrainHollows.Build(this[TerrainPart.Fill], outline, parts, material);
    }

    private void BuildOpen(List<Vector2> path, TerrainEdge edge)
    {
        var rib = new Rib(path[0], LeftOf((path[1] - path[0]).Direction()), 0);
        AddCap(edge.Cap, rib.At, LeftOf(rib.Up), rib.Up);
        for (var i = 1; i < path.Count; i++)
        {
            var arriving = path[i] - path[i - 1];
            var leaving = i + 1 < path.Count ? path[i + 1] - path[i] : arriving;
            var up = LeftOf((arriving.Direction() + leaving.Direction()).Direction());
            var next = new Rib(path[i], up, rib.Along + arriving.Length());
            AddStrip(TerrainPart.Tops, edge.Tile, rib, next);
            rib = next;
        }
        AddCap(edge.Cap, rib.At, -LeftOf(rib.Up), rib.Up);
    }

    private void AddStrip(TerrainPart part, Sprite tile, Rib from, Rib to)
    {
        // The page wraps both ways; staying half a texel inside keeps its top row out of its bottom one.
        var inset = 0.5f / tile.Page.Height;
        var (low, high) = (tile.WorldQuad.Min.Y, tile.WorldQuad.Max.Y);
        var count = Math.Max(1, Maths.Ceiling(Vector2.Distance(from.At, to.At) / TerrainMesh.Cell));
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (Rib.Lerp(from, to, (float)i / count), Rib.Lerp(from, to, (i + 1f) / count));
            this[part]
                .Add(
                    tile.Page,
                    a.Corner(low, 1 - inset),
                    b.Corner(low, 1 - inset),
                    b.Corner(high, inset),
                    a.Corner(high, inset)
                );
        }
    }

    private void AddCap(Sprite? cap, Vector2 at, Vector2 outwards, Vector2 up)
    {
        if (cap is null)
            return;
        var (quad, uv) = (cap.WorldQuad, cap.Uv);
        this[TerrainPart.Caps].Add(cap.Page, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float x, float y)
        {
            var point = quad.Min + quad.Size * new Vector2(x, y);
            return new Vertex(
                at + outwards * point.X + up * point.Y,
                uv.Min + uv.Size * new Vector2(x, y),
                Color.White
            );
        }
    }

    /// <summary>A line across a strip.</summary>
    private readonly record struct Rib(Vector2 At, Vector2 Up, float Along)
    {
        public static Rib Lerp(Rib a, Rib b, float t) =>
            new(Vector2.Lerp(a.At, b.At, t), Vector2.Lerp(a.Up, b.Up, t), float.Lerp(a.Along, b.Along, t));

        public Vertex Corner(float height, float v) => new(At + Up * height, new Vector2(Along, v), Color.White);
    }
}
