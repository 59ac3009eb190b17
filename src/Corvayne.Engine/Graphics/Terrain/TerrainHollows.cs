namespace Corvayne.Engine;

/// <summary>
/// Shade in the hollow where a top or an underside strip meets a wall. The shadow inside the strip and the one inside
/// the wall both end square there, which leaves a bright notch between them; a patch of darkened fill, deepest in the
/// corner, closes it.
/// </summary>
internal static class TerrainHollows
{
    /// <summary>The share of the fill's light that the patch takes away at the corner itself.</summary>
    private const float Depth = 0.55f;

    /// <summary>Cells along each side of a patch, so that its shade falls off smoothly in both directions.</summary>
    private const int Steps = 4;

    /// <summary>How far inside the outline the patch's edges are tested, in the terrain's units.</summary>
    private const float Margin = 0.05f;

    /// <param name="outline">Clockwise.</param>
    /// <param name="parts">The strip along each stretch of the outline, from its corner of the same index.</param>
    public static void Build(TerrainMesh mesh, List<Vector2> outline, TerrainPart?[] parts, TerrainMaterial material)
    {
        if (material is not { Fill: { } fill, Side: { } side })
            return;
        var count = outline.Count;
        for (var i = 0; i < count; i++)
        {
            if (Reach(parts[(i + count - 1) % count], parts[i], material, side) is not { } reach)
                continue;
            var (before, at, after) = (outline[(i + count - 1) % count], outline[i], outline[(i + 1) % count]);
            // On a clockwise outline a turn to the left is a hollow; a turn to the right is a ledge.
            if (Vector2.Cross(at - before, after - at) > 0 && IsSolid(outline, at, reach))
                AddPatch(mesh, fill.Page, at, reach);
        }
    }

    /// <summary>From a corner into the rock between a strip's shadow and a wall's; none where no strip meets a wall.</summary>
    private static Vector2? Reach(
        TerrainPart? arriving,
        TerrainPart? leaving,
        TerrainMaterial material,
        TerrainEdge side
    )
    {
        TerrainPart? strip = (arriving, leaving) switch
        {
            (TerrainPart.Sides, TerrainPart.Tops or TerrainPart.Undersides) => leaving,
            (TerrainPart.Tops or TerrainPart.Undersides, TerrainPart.Sides) => arriving,
            _ => null,
        };
        if (strip is not { } part || material.EdgeOf(part) is not { } edge)
            return null;
        // Tops run rightwards over the ground and undersides leftwards under the rock; the wall stands ahead of a
        // strip that arrives at the corner, and behind one that leaves it.
        var ahead = (part == TerrainPart.Tops ? 1 : -1) * (arriving == part ? 1 : -1);
        var depth = part == TerrainPart.Tops ? edge.Tile.WorldQuad.Min.Y : edge.Tile.WorldQuad.Max.Y;
        return new Vector2(ahead * -side.Tile.WorldQuad.Min.Y, depth);
    }

    /// <summary>Whether the rock is whole across the patch, so that it never shows beyond the outline.</summary>
    private static bool IsSolid(List<Vector2> outline, Vector2 at, Vector2 reach)
    {
        var inwards = new Vector2(MathF.Sign(reach.X), MathF.Sign(reach.Y)) * Margin;
        return Inside(outline, at + reach)
            && Inside(outline, at + new Vector2(reach.X, 0) + inwards)
            && Inside(outline, at + new Vector2(0, reach.Y) + inwards)
            && Inside(outline, at + reach / 2);
    }

    private static bool Inside(List<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    private static void AddPatch(TerrainMesh mesh, TexturePage page, Vector2 at, Vector2 reach)
    {
        // Counter-clockwise whichever way the patch reaches, like the rest of the fill.
        var flip = reach.X * reach.Y < 0;
        Span<Vertex> cell = stackalloc Vertex[4];
        for (var u = 0; u < Steps; u++)
        for (var v = 0; v < Steps; v++)
        {
            cell[0] = Corner(u, v);
            cell[1] = flip ? Corner(u, v + 1) : Corner(u + 1, v);
            cell[2] = Corner(u + 1, v + 1);
            cell[3] = flip ? Corner(u + 1, v) : Corner(u, v + 1);
            mesh.Add(page, cell);
        }

        Vertex Corner(int u, int v)
        {
            var (across, down) = ((float)u / Steps, (float)v / Steps);
            var light = 1 - Depth * (1 - across) * (1 - down);
            var position = at + reach * new Vector2(across, down);
            return new Vertex(position, position, new Color(light, light, light));
        }
    }
}
