namespace Corvayne.Engine;

public sealed partial class DrawList
{
    /// <summary>Light is summed at corners, so a lit picture is cut into cells of about this many screen pixels.</summary>
    private const float LightCell = 80;
    private const int MostLightCells = 40;

    /// <summary>Adds a sprite at its own size in world units, with its pivot on the origin.</summary>
    public void AddSprite(Sprite sprite, Color color) => AddQuad(sprite.Page, sprite.WorldQuad, sprite.Uv, color);

    /// <summary>Adds a box whose Min and Max corners take the texture coordinates uv.Min and uv.Max.</summary>
    public void AddQuad(TexturePage? page, Rect box, Rect uv, Color color)
    {
        var bounds = box.Transformed(toScreen);
        if (color.A * Opacity <= 0 || Material.Dissolve >= 1 || !IsInClip(bounds))
            return;
        var (columns, rows) = (1, 1);
        var lit = Material.Lighting > 0 && Lighting.Focus(bounds);
        if (lit && MathF.Max(bounds.Width, bounds.Height) > LightCell)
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
            ref var projected = ref corners[i++];
            projected.Position = Vector2.Transform(Vector2.Lerp(box.Min, box.Max, share), toScreen);
            projected.Uv = Vector2.Lerp(uv.Min, uv.Max, share);
            Shade(color, lit, ref projected);
        }
    }

    /// <summary>
    /// Adds a sprite's quad turned and stretched as a card: the quad's point (x, y) lands on center + x across + y up.
    /// Particles are drawn so, many at a time, which is why this skips the general shapes' steps.
    /// </summary>
    public void AddCard(Sprite sprite, Vector2 center, Vector2 across, Vector2 up, Color color)
    {
        if (color.A * Opacity <= 0 || Material.Dissolve >= 1)
            return;
        var (quad, uv) = (sprite.Quad, sprite.Uv);
        var origin = Vector2.Transform(center, toScreen);
        var (x, y) = (Vector2.TransformNormal(across, toScreen), Vector2.TransformNormal(up, toScreen));
        var first = vertices.Count;
        var corners = vertices.Append(4);
        corners[0].Position = origin + x * quad.Min.X + y * quad.Min.Y;
        corners[1].Position = origin + x * quad.Max.X + y * quad.Min.Y;
        corners[2].Position = origin + x * quad.Max.X + y * quad.Max.Y;
        corners[3].Position = origin + x * quad.Min.X + y * quad.Max.Y;
        var min = Vector2.MinNative(
            Vector2.MinNative(corners[0].Position, corners[1].Position),
            Vector2.MinNative(corners[2].Position, corners[3].Position)
        );
        var max = Vector2.MaxNative(
            Vector2.MaxNative(corners[0].Position, corners[1].Position),
            Vector2.MaxNative(corners[2].Position, corners[3].Position)
        );
        var bounds = new Rect(min, max);
        if (!IsInClip(bounds))
        {
            vertices.Count = first;
            return;
        }

        (corners[0].Uv, corners[2].Uv) = (uv.Min, uv.Max);
        (corners[1].Uv, corners[3].Uv) = (new Vector2(uv.Max.X, uv.Min.Y), new Vector2(uv.Min.X, uv.Max.Y));
        var lit = Material.Lighting > 0 && Lighting.Focus(bounds);
        Shade(color, lit, ref corners[0]);
        for (var i = 1; i < 4; i++)
            if (lit)
                Shade(color, lit, ref corners[i]);
            else
                (corners[i].Color, corners[i].Detail) = (corners[0].Color, corners[0].Detail);
        // Light only scales a colour, so a card that nothing shows at one corner shows at none.
        if (corners[0].Color == Vector4.Zero)
        {
            vertices.Count = first;
            return;
        }
        if (mask is not null)
            for (var i = 1; i < 4; i++)
                corners[i].Detail = Vector2.Transform(corners[i].Position, screenToMask);

        var indices = batcher.Append(PictureState(sprite.Page, color.A), bounds, 6);
        (indices[0], indices[1], indices[2]) = (first, first + 1, first + 2);
        (indices[3], indices[4], indices[5]) = (first, first + 2, first + 3);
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
        if (corners.Length < 3)
            return [];
        var first = vertices.Count;
        var added = vertices.Append(corners.Length);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            var position = added[i].Position = Vector2.Transform(corners[i].Position, toScreen);
            (min, max) = (Vector2.MinNative(min, position), Vector2.MaxNative(max, position));
        }
        var seen = IsInClip(new Rect(min, max));
        if (seen)
        {
            var lit = Material.Lighting > 0 && Lighting.Focus(new Rect(min, max));
            seen = false;
            for (var i = 0; i < corners.Length; i++)
            {
                added[i].Uv = corners[i].Uv;
                Shade(corners[i].Color, lit, ref added[i]);
                seen |= added[i].Color != Vector4.Zero;
            }
        }
        if (!seen)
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
