namespace Corvayne.Engine;

public sealed partial class DrawList
{
    /// <summary>Light is summed at corners, so a lit picture is cut into cells of about this many screen pixels.</summary>
    private const float LightCell = 80;
    private const int MostLightCells = 40;

    /// <summary>Adds a sprite at its own size in world units, with its pivot on the origin.</summary>
    public void AddSprite(Sprite sprite, Color color) => AddQuad(sprite.Page, sprite.WorldQuad, sprite.Uv, color);

    /// <summary>Adds a sprite stretched over the box.</summary>
    public void AddSprite(Sprite sprite, Rect box, Color color) =>
        AddQuad(sprite.Page, sprite.QuadIn(box), sprite.Uv, color);

    /// <summary>Adds a box of plain colour.</summary>
    public void AddBox(Rect box, Color color) => AddQuad(null, box, default, color);

    /// <summary>Adds a box whose Min and Max corners take the texture coordinates uv.Min and uv.Max.</summary>
    public void AddQuad(TexturePage? page, Rect box, Rect uv, Color color)
    {
        var bounds = box.Transformed(toScreen);
        if (color.A * Opacity <= 0 || Material.Dissolve >= 1 || !IsInClip(bounds))
            return;
        var (columns, rows) = (1, 1);
        if (Material.Lighting > 0 && MathF.Max(bounds.Width, bounds.Height) > LightCell && Lighting.Touches(bounds))
        {
            columns = LightCells(new Vector2(toScreen.M11, toScreen.M12) * box.Width);
            rows = LightCells(new Vector2(toScreen.M21, toScreen.M22) * box.Height);
        }

        WriteGridIndices(batcher.Append(PictureState(page, color.A), bounds, columns * rows * 6), columns, rows);
        var corners = vertices.Append((columns + 1) * (rows + 1));
        for (int row = 0, i = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var share = new Vector2((float)column / columns, (float)row / rows);
            var corner = new Vertex(Vector2.Lerp(box.Min, box.Max, share), Vector2.Lerp(uv.Min, uv.Max, share), color);
            Project(corner, out corners[i++]);
        }
    }

    /// <summary>Adds a triangle, a quad or any other convex shape, from its corners in order around it.</summary>
    public void AddPolygon(TexturePage? page, params ReadOnlySpan<Vertex> corners)
    {
        var lowestAlpha = 1f;
        foreach (ref readonly var corner in corners)
            lowestAlpha = MathF.Min(lowestAlpha, corner.Color.A);
        if (Material.Dissolve < 1)
            AddFan(PictureState(page, lowestAlpha), corners);
    }

    /// <summary>Adds one letter from a distance-field page, from its four corners in order around it.</summary>
    public void AddGlyph(TexturePage page, in GlyphStyle style, params ReadOnlySpan<Vertex> corners)
    {
        var added = AddFan(new DrawState(Shading.Glyph, page, null, false, clip), corners);
        foreach (ref var corner in added)
            corner.Detail = new Vector2(0.5f - style.Weight, style.Softness);
    }

    private static int LightCells(Vector2 side) =>
        Math.Clamp((int)MathF.Ceiling(side.Length() / LightCell), 1, MostLightCells);

    /// <summary>Returns the corners that were added: none when the shape cannot be seen.</summary>
    private Span<ScreenVertex> AddFan(in DrawState state, scoped ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        var added = vertices.Append(corners.Length);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var seen = false;
        for (var i = 0; i < corners.Length; i++)
        {
            Project(corners[i], out added[i]);
            (min, max) = (Vector2.MinNative(min, added[i].Position), Vector2.MaxNative(max, added[i].Position));
            seen |= added[i].Color != Vector4.Zero;
        }
        if (!seen || corners.Length < 3 || !IsInClip(new Rect(min, max)))
        {
            vertices.Count = first;
            return [];
        }

        var indices = batcher.Append(state, new Rect(min, max), (corners.Length - 2) * 3);
        for (var i = 0; i < corners.Length - 2; i++)
            (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]) = (first, first + i + 1, first + i + 2);
        return added;
    }

    private void WriteGridIndices(Span<int> indices, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var below = vertices.Count + row * (columns + 1) + column;
            var above = below + columns + 1;
            ReadOnlySpan<int> cell = [below, below + 1, above + 1, below, above + 1, above];
            cell.CopyTo(indices[((row * columns + column) * 6)..]);
        }
    }
}
