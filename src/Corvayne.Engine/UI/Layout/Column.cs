/*
 * Measures and places items by the same size rule: heights are summed without flex first, then the
 * difference from the room is shared out by flex and the items are stacked downwards.
 */
namespace Corvayne.Engine;

/// <summary>Lays its children out from top to bottom. A fitted child is never wider than the column, so text wraps.</summary>
public sealed class Column : Layout
{
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    public override float PreferredWidth()
    {
        var widest = 0f;
        foreach (var item in Items())
            widest = MathF.Max(widest, item.PreferredWidth());
        return widest + Padding.Total.X;
    }

    public override float PreferredHeight(float width) =>
        ContentHeight(Items(), width - Padding.Total.X, perFlex: 0) + Padding.Total.Y;

    protected override void Arrange(Rect room)
    {
        var items = Items();
        var flex = 0f;
        foreach (var item in items)
            flex += item.Flex.Y;
        // With 300 of room, 200 of content and flexes 1 and 3, this is 25, so the items gain 25
        // and 75. Overfull content makes it negative, which shrinks flexible items.
        var perFlex = flex > 0 ? (room.Height - ContentHeight(items, room.Width, 0)) / flex : 0;

        // Room still left over goes above the items by 1 - Align.Y: none at 1, half at 0.5.
        var top = room.Max.Y - (room.Height - ContentHeight(items, room.Width, perFlex)) * (1 - Align.Y);
        foreach (var item in items)
        {
            var size = SizeOf(item, room.Width, perFlex);
            item.Place(new Rect(room.Min.X + (room.Width - size.X) * Align.X, top - size.Y, size.X, size.Y));
            top -= size.Y + Spacing;
        }
    }

    private static Vector2 SizeOf(UiRect item, float room, float perFlex)
    {
        var width =
            item.Flex.X > 0 ? room
            : item.FitWidth ? MathF.Min(item.PreferredWidth(), room)
            : item.PreferredWidth();
        // The minimum is a floor, not a base for growth: preferred 10, minimum 50 and a share of
        // 30 give 50.
        return new Vector2(width, MathF.Max(item.MinSize.Y, item.PreferredHeight(width) + item.Flex.Y * perFlex));
    }

    private float ContentHeight(List<UiRect> items, float room, float perFlex)
    {
        var height = Gaps(items.Count, Spacing);
        foreach (var item in items)
            height += SizeOf(item, room, perFlex).Y;
        return height;
    }
}
