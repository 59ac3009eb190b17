namespace Corvayne.Engine;

/// <summary>Cuts any closed outline into upright slabs, and those into cells. A corner's Uv is its position.</summary>
internal static class TerrainFill
{
    public static void Build(TerrainMesh mesh, IReadOnlyList<Vector2> outline, TexturePage page)
    {
        var cuts = new SortedSet<float>(outline.Select(point => point.X));
        for (var x = MathF.Ceiling(cuts.Min / TerrainMesh.Cell) * TerrainMesh.Cell; x < cuts.Max; x += TerrainMesh.Cell)
            cuts.Add(x);
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            var lines = LinesAcross(outline, left, right);
            for (var i = 0; i + 1 < lines.Count; i += 2)
                AddCells(mesh, page, [lines[i].Left, lines[i].Right, lines[i + 1].Right, lines[i + 1].Left]);
        }
    }

    /// <summary>The parts of the outline that cross a slab, from the bottom up. Solid and air alternate between them.</summary>
    private static List<(Vector2 Left, Vector2 Right)> LinesAcross(
        IReadOnlyList<Vector2> outline,
        float left,
        float right
    )
    {
        List<(Vector2 Left, Vector2 Right)> lines = [];
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if (MathF.Min(a.X, b.X) <= left && MathF.Max(a.X, b.X) >= right)
                lines.Add((PointAt(a, b, left), PointAt(a, b, right)));
        }
        lines.Sort((one, other) => (one.Left.Y + one.Right.Y).CompareTo(other.Left.Y + other.Right.Y));
        return lines;
    }

    private static Vector2 PointAt(Vector2 a, Vector2 b, float x) =>
        new(x, float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X)));

    private static void AddCells(TerrainMesh mesh, TexturePage page, List<Vector2> slab)
    {
        var (bottom, top) = (slab.Min(point => point.Y), slab.Max(point => point.Y));
        for (var y = MathF.Floor(bottom / TerrainMesh.Cell) * TerrainMesh.Cell; y < top; y += TerrainMesh.Cell)
        {
            var cell = Cut(Cut(slab, y, keep: 1), y + TerrainMesh.Cell, keep: -1);
            if (cell.Count >= 3)
                mesh.Add(page, [.. cell.Select(point => new Vertex(point, point, Color.White))]);
        }
    }

    /// <summary>The part of a convex polygon above (keep 1) or below (keep -1) a level.</summary>
    private static List<Vector2> Cut(List<Vector2> polygon, float level, int keep)
    {
        List<Vector2> kept = new(TerrainMesh.MostCorners);
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            if ((a.Y - level) * keep >= 0)
                kept.Add(a);
            if ((a.Y - level) * (b.Y - level) < 0)
                kept.Add(new Vector2(a.X + (b.X - a.X) * (level - a.Y) / (b.Y - a.Y), level));
        }
        return kept;
    }
}
