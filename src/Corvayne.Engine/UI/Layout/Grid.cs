namespace Corvayne.Engine;

/// <summary>Lays its children out in cells of one size, from the upper left.</summary>
public sealed class Grid : Layout
{
    /// <summary>Keeps rounding from costing a column in a box that is exactly wide enough.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => Set(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A fixed number of columns, or 0. With neither count fixed there are as many columns as fit.</summary>
    public int Columns
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A fixed number of rows, or 0. It counts only while the columns are not fixed.</summary>
    public int Rows
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fills each column before the next, instead of each row.</summary>
    public bool DownFirst
    {
        get;
        set => Set(ref field, value);
    }

    public override float PreferredWidth() => Extent(Shape(Items().Count, float.MaxValue)).X + Padding.Total.X;

    public override float PreferredHeight(float width) =>
        Extent(Shape(Items().Count, width - Padding.Total.X)).Y + Padding.Total.Y;

    protected override void Arrange(Rect room)
    {
        var items = Items();
        var shape = Shape(items.Count, room.Width);
        var extent = Extent(shape);
        var corner = room.Min + (room.Size - extent) * Align + new Vector2(0, extent.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (column, row) = DownFirst ? (i / shape.Rows, i % shape.Rows) : (i % shape.Columns, i / shape.Columns);
            var min = corner + (CellSize + Spacing) * new Vector2(column, -row);
            items[i].Place(new Rect(min, min + CellSize));
        }
    }

    private static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;

    private (int Columns, int Rows) Shape(int count, float room)
    {
        if (count == 0)
            return (0, 0);
        if (Columns <= 0 && Rows > 0)
            return (LinesFor(count, Rows), Math.Min(Rows, count));
        var fitting = Columns > 0 ? Columns : (room + Spacing.X + Slack) / (CellSize.X + Spacing.X);
        var columns = (int)Math.Clamp(fitting, 1, count);
        return (columns, LinesFor(count, columns));
    }

    private Vector2 Extent((int Columns, int Rows) shape) =>
        CellSize * new Vector2(shape.Columns, shape.Rows)
        + new Vector2(Gaps(shape.Columns, Spacing.X), Gaps(shape.Rows, Spacing.Y));
}
