/*
 * Shares a row's width among its items. Both measuring and Arrange go through RoomPerFlex and
 * WidthOf, so the heights asked for belong to the widths later given. Arrange hands out the boxes
 * through Place, which lays out each item's own children in turn.
 */
namespace Corvayne.Engine;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row : Layout
{
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    public override float PreferredWidth() => ContentWidth(Items()) + Padding.Total.X;

    public override float PreferredHeight(float width)
    {
        var items = Items();
        var perFlex = RoomPerFlex(items, width - Padding.Total.X);
        var tallest = 0f;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.PreferredHeight(WidthOf(item, perFlex)));
        return tallest + Padding.Total.Y;
    }

    protected override void Arrange(Rect room)
    {
        var items = Items();
        var perFlex = RoomPerFlex(items, room.Width);
        var used = Gaps(items.Count, Spacing);
        foreach (var item in items)
            used += WidthOf(item, perFlex);

        // Slack is zero once flex has shared out the room, so Align.X then counts only if MinSize
        // kept an item from shrinking fully.
        var left = room.Min.X + (room.Width - used) * Align.X;
        foreach (var item in items)
        {
            var width = WidthOf(item, perFlex);
            var height = item.Flex.Y > 0 ? room.Height : item.PreferredHeight(width);
            item.Place(new Rect(left, room.Min.Y + (room.Height - height) * Align.Y, width, height));
            left += width + Spacing;
        }
    }

    private static float WidthOf(UiRect item, float perFlex) =>
        MathF.Max(item.MinSize.X, item.PreferredWidth() + item.Flex.X * perFlex);

    private float ContentWidth(List<UiRect> items)
    {
        var width = Gaps(items.Count, Spacing);
        foreach (var item in items)
            width += item.PreferredWidth();
        return width;
    }

    /// <summary>
    /// Negative when the content is too wide, so flexing items shrink: room 300, content 360 and
    /// flex 1 and 2 give -20, taking 20 and 40 off.
    /// </summary>
    private float RoomPerFlex(List<UiRect> items, float room)
    {
        var flex = 0f;
        foreach (var item in items)
            flex += item.Flex.X;
        return flex > 0 ? (room - ContentWidth(items)) / flex : 0;
    }
}
