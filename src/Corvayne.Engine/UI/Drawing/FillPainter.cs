namespace Corvayne.Engine;

/// <summary>Draws the pieces of an image, cut down to the share of its box that is filled.</summary>
internal readonly struct FillPainter(
    DrawList list,
    TexturePage? page,
    Color color,
    Rect box,
    FillMode mode,
    float share
)
{
    /// <summary>A quad cut by two lines.</summary>
    private const int MostCorners = 6;

    public void Add(Rect quad, Rect uv)
    {
        if (quad.Width <= 0 || quad.Height <= 0)
            return;
        if (mode == FillMode.None)
            list.AddQuad(page, quad, uv, color);
        else if (mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            // A sector is convex only up to half a turn.
            AddSector(quad, uv, 0, MathF.Min(share, 0.5f));
            AddSector(quad, uv, 0.5f, share);
        }
        else if (quad.Intersection(Filled()) is { Width: > 0, Height: > 0 } part)
            list.AddQuad(page, part, new Rect(UvAt(part.Min, quad, uv), UvAt(part.Max, quad, uv)), color);
    }

    private static Vector2 UvAt(Vector2 point, Rect quad, Rect uv) => uv.Min + uv.Size * (point - quad.Min) / quad.Size;

    /// <summary>Keeps the part of a convex shape on the side of a line that its normal points to.</summary>
    private static int Cut(ReadOnlySpan<Vector2> shape, Vector2 through, Vector2 normal, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from - through, normal), Vector2.Dot(to - through, normal));
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide * toSide < 0)
                kept[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return count;
    }

    private Rect Filled()
    {
        var empty = box.Size * (1 - share);
        var margins = mode switch
        {
            FillMode.FromLeft => new Insets(0, 0, empty.X, 0),
            FillMode.FromRight => new Insets(empty.X, 0, 0, 0),
            FillMode.FromBottom => new Insets(0, empty.Y, 0, 0),
            _ => new Insets(0, 0, 0, empty.Y),
        };
        return margins.Shrink(box);
    }

    private void AddSector(Rect quad, Rect uv, float fromTurn, float toTurn)
    {
        if (toTurn <= fromTurn)
            return;
        Span<Vector2> half = stackalloc Vector2[MostCorners];
        Span<Vector2> sector = stackalloc Vector2[MostCorners + 2];
        ReadOnlySpan<Vector2> corners = [quad.Min, new(quad.Max.X, quad.Min.Y), quad.Max, new(quad.Min.X, quad.Max.Y)];
        var count = Cut(corners, box.Center, Ahead(fromTurn), half);
        count = Cut(half[..count], box.Center, -Ahead(toTurn), sector);

        Span<Vertex> vertices = stackalloc Vertex[count];
        for (var i = 0; i < count; i++)
            vertices[i] = new Vertex(sector[i], UvAt(sector[i], quad, uv), color);
        list.AddPolygon(page, vertices);
    }

    /// <summary>The direction in which the hand is moving after so much of a turn.</summary>
    private Vector2 Ahead(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new Vector2(mode == FillMode.Clockwise ? cos : -cos, -sin);
    }
}
