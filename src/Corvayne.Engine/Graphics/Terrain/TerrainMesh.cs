namespace Corvayne.Engine;

/// <summary>The convex pieces of one part of a terrain, each small enough to be lit at its corners.</summary>
internal sealed class TerrainMesh
{
    /// <summary>The longest side of a piece, in the terrain's units.</summary>
    public const float Cell = 2;

    public const int MostCorners = 8;

    private readonly GrowingList<Vertex> corners = new(0);
    private readonly GrowingList<Piece> pieces = new(0);

    public void Clear() => corners.Count = pieces.Count = 0;

    public void Add(TexturePage page, params ReadOnlySpan<Vertex> polygon)
    {
        var bounds = new Rect(polygon[0].Position, polygon[0].Position);
        foreach (var corner in polygon)
            bounds = bounds.Union(new Rect(corner.Position, corner.Position));
        pieces.Add(new Piece(page, corners.Count, polygon.Length, bounds));
        polygon.CopyTo(corners.Append(polygon.Length));
    }

    public Rect Extend(Rect bounds)
    {
        foreach (var piece in pieces.Items)
            bounds = bounds.Union(piece.Bounds);
        return bounds;
    }

    /// <summary>
    /// Draws the pieces in view, with their stored coordinates scaled and shifted into the texture's, and their stored
    /// colours tinted.
    /// </summary>
    public void Draw(DrawList list, Color color, Vector2 uvScale, Vector2 uvShift)
    {
        Span<Vertex> polygon = stackalloc Vertex[MostCorners];
        foreach (ref readonly var piece in pieces.Items)
        {
            if (!list.Shows(piece.Bounds))
                continue;
            for (var i = 0; i < piece.Count; i++)
            {
                ref readonly var corner = ref corners[piece.First + i];
                polygon[i] = new Vertex(corner.Position, corner.Uv * uvScale + uvShift, color * corner.Color);
            }
            list.AddPolygon(piece.Page, polygon[..piece.Count]);
        }
    }

    private readonly record struct Piece(TexturePage Page, int First, int Count, Rect Bounds);
}
