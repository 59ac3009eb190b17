/*
 * Cuts a closed outline into upright strips, pairs the lines across each strip into slabs of solid
 * ground, and clips those to grid cells, which enter the mesh as convex polygons. Build gathers
 * the slabs of a grid column from left to right before AddColumn turns them into cells, and
 * IsSolid relies on that order. The outline must not cross itself, since lines are paired by
 * height alone.
 */
namespace Corvayne.Engine;

/// <summary>
/// Fills any closed outline, column by column of a grid. A cell deep inside is one square; a cell on the outline is
/// made of upright slabs between the outline's corners. A corner's Uv is its position.
/// </summary>
internal static class TerrainFill
{
    private const float Cell = TerrainMesh.Cell;

    public static void Build(TerrainMesh mesh, List<Vector2> outline, TexturePage page)
    {
        // With a cut at every corner, no line bends between neighbouring cuts. The set drops
        // repeated values, so no strip has zero width.
        var cuts = new SortedSet<float>(outline.Select(point => point.X));
        // Grid lines strictly inside the outline's span join the cuts: were Cell 2, corners at 1
        // and 5 would give 1, 2, 4, 5.
        for (var x = MathF.Ceiling(cuts.Min / Cell) * Cell; x < cuts.Max; x += Cell)
            cuts.Add(x);

        List<Slab> column = [];
        List<Line> lines = [];
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            FindLinesAcross(outline, left, right, lines);
            for (var i = 0; i + 1 < lines.Count; i += 2)
                column.Add(new Slab(lines[i], lines[i + 1]));
            // A cut at a corner inside a column does not end it; its slabs wait for the next grid
            // line or the outline's right end.
            if (right % Cell != 0 && right != cuts.Max)
                continue;
            AddColumn(mesh, page, column);
            column.Clear();
        }
    }

    /// <summary>The parts of the outline between two cuts, from the bottom up. Solid and air alternate between them.</summary>
    private static void FindLinesAcross(List<Vector2> outline, float left, float right, List<Line> lines)
    {
        lines.Clear();
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            // An upright edge never passes, as left is less than right, so PointAt does not divide
            // by zero.
            if (MathF.Min(a.X, b.X) <= left && MathF.Max(a.X, b.X) >= right)
                lines.Add(new Line(PointAt(a, b, left), PointAt(a, b, right)));
        }
        // The sum of both ends ranks lines by their middle height, which also orders two that
        // share a corner: 0 to 0 lies below 0 to 2.
        lines.Sort((one, other) => (one.Left.Y + one.Right.Y).CompareTo(other.Left.Y + other.Right.Y));
    }

    private static Vector2 PointAt(Vector2 a, Vector2 b, float x) =>
        new(x, float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X)));

    private static void AddColumn(TerrainMesh mesh, TexturePage page, List<Slab> slabs)
    {
        if (slabs is [])
            return;
        var (bottom, top) = (slabs.Min(slab => slab.Floor.Lowest), slabs.Max(slab => slab.Roof.Highest));
        var (left, right) = (slabs[0].Floor.Left.X, slabs[^1].Floor.Right.X);
        for (var y = MathF.Floor(bottom / Cell) * Cell; y < top; y += Cell)
        {
            if (IsSolid(slabs, left, right, y))
            {
                Add(mesh, page, [new(left, y), new(right, y), new(right, y + Cell), new(left, y + Cell)]);
                continue;
            }
            foreach (var slab in slabs)
                AddShareOfCell(mesh, page, slab, y);
        }
    }

    private static bool IsSolid(List<Slab> slabs, float left, float right, float y)
    {
        // Solid ground is followed rightwards from slab to slab: if those from 0 to 3 and 3 to 5
        // both span the cell's height, left moves to 3, then 5, and meets right. Exact comparison
        // works because PointAt passes the cuts on unchanged.
        foreach (var slab in slabs)
        {
            if (slab.Floor.Left.X == left && slab.Floor.Highest <= y && slab.Roof.Lowest >= y + Cell)
                left = slab.Floor.Right.X;
        }
        return left == right;
    }

    private static void AddShareOfCell(TerrainMesh mesh, TexturePage page, Slab slab, float y)
    {
        if (slab.Roof.Highest <= y || slab.Floor.Lowest >= y + Cell)
            return;
        ReadOnlySpan<Vector2> whole = [slab.Floor.Left, slab.Floor.Right, slab.Roof.Right, slab.Roof.Left];
        // Each cut can add one corner to a convex shape, so four may become six. The second cut
        // reads the first one's result and needs a buffer of its own.
        var above = Cut(whole, y, keep: 1, stackalloc Vector2[TerrainMesh.MostCorners]);
        var within = Cut(above, y + Cell, keep: -1, stackalloc Vector2[TerrainMesh.MostCorners]);
        // A slab that only touches the cell can leave a point or a line, which has no area to
        // fill.
        if (within.Length >= 3)
            Add(mesh, page, within);
    }

    private static void Add(TerrainMesh mesh, TexturePage page, ReadOnlySpan<Vector2> polygon)
    {
        Span<Vertex> corners = stackalloc Vertex[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
            corners[i] = new Vertex(polygon[i], polygon[i], Color.White);
        mesh.Add(page, corners);
    }

    /// <summary>The part of a convex polygon above (keep 1) or below (keep -1) a level.</summary>
    private static Span<Vector2> Cut(scoped ReadOnlySpan<Vector2> polygon, float level, int keep, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            if ((a.Y - level) * keep >= 0)
                kept[count++] = a;
            // Only ends strictly on opposite sides add a crossing, so a corner on the level is not
            // doubled. From (0, 0) to (4, 2) at level 1 it is (2, 1).
            if ((a.Y - level) * (b.Y - level) < 0)
                kept[count++] = new Vector2(a.X + (b.X - a.X) * (level - a.Y) / (b.Y - a.Y), level);
        }
        return kept[..count];
    }

    private readonly record struct Line(Vector2 Left, Vector2 Right)
    {
        public float Lowest => MathF.Min(Left.Y, Right.Y);
        public float Highest => MathF.Max(Left.Y, Right.Y);
    }

    private readonly record struct Slab(Line Floor, Line Roof);
}
