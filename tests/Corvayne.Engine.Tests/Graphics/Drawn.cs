namespace Corvayne.Engine.Tests;

/// <summary>Stand-in art, and ways to read a draw list back.</summary>
internal static class Drawn
{
    /// <summary>A square of one world unit on a page of its own.</summary>
    public static Sprite Square(string id = "square", bool tile = false) =>
        new()
        {
            Id = id,
            Page = new TexturePage
            {
                File = id,
                Width = 64,
                Height = 64,
                Repeats = tile,
            },
            Size = new Vector2(100),
            Pivot = new Vector2(50),
            Quad = new Rect(-50, -50, 100, 100),
            Uv = new Rect(Vector2.UnitY, Vector2.UnitX),
        };

    public static DrawList Frame()
    {
        var list = new DrawList();
        Rendering.Draw(list);
        return list;
    }

    /// <summary>The pages of the batches, back to front.</summary>
    public static string Order(this DrawList list) =>
        string.Join(' ', list.Batches.ToArray().Select(batch => batch.State.Page?.File));

    public static List<ScreenVertex> Corners(this DrawList list, string page) =>
        [
            .. from batch in list.Batches.ToArray()
            where batch.State.Page?.File == page
            from index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray()
            select list.Vertices[index],
        ];
}
