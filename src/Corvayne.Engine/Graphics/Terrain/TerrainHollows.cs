namespace Corvayne.Engine;

/// <summary>
/// Shade in the hollow where a top strip meets a wall. The shadow under the strip and the one inside the wall both end
/// square there, which leaves a bright notch between them; a patch of darkened fill, deepest in the corner, closes it.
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
        if (material is not { Fill: { } fill, Top: { } top, Side: { } side })
            return;
        var size = new Vector2(-side.Tile.WorldQuad.Min.Y, -top.Tile.WorldQuad.Min.Y);
        var count = outline.Count;
        for (var i = 0; i < count; i++)
        {
            var (arriving, leaving) = (parts[(i + count - 1) % count], parts[i]);
            if (
                (arriving, leaving)
                is not ((TerrainPart.Tops, TerrainPart.Sides) or (TerrainPart.Sides, TerrainPart.Tops))
            )
                continue;
            var (before, at, after) = (outline[(i + count - 1) % count], outline[i], outline[(i + 1) % count]);
            // On a clockwise outline a turn to the left is a hollow; a turn to the right is a ledge.
            if (Vector2.Cross(at - before, after - at) <= 0)
                continue;
            // A strip that arrives runs into a wall on its right; one that leaves comes down a wall on its left.
            var reach = new Vector2(arriving == TerrainPart.Tops ? size.X : -size.X, -size.Y);
            if (IsSolid(outline, at, reach))
                AddPatch(mesh, fill.Page, at, reach);
        }
    }

    /// <summary>Whether the ground is whole below the corner, so that the patch never shows beyond it.</summary>
    private static bool IsSolid(List<Vector2> outline, Vector2 at, Vector2 reach)
    {
        var inwards = new Vector2(MathF.Sign(reach.X), -1) * Margin;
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
