/*
 * Builds lists that scroll down or sideways. ScrollList and ScrollGrid only choose a layout and
 * leave the rest to ScrollDown; ScrollRow takes the same steps along the other axis. The content's
 * box is stretched across the view and fits its entries along the scroll, then a ScrollView is
 * made for it, then a bar that needs that view, and ListWell joins the three.
 */
namespace Corvayne.Content;

// A list lies in a well that takes all the room its parent's layout has left; in a window without a height, make it Tall.
// Entries that come later go under view.Content.Owner.
public sealed partial class Kit
{
    private const float BarThickness = 14;
    private const float ListRim = 4;

    public SceneObject ScrollList(out ScrollView view, params IEnumerable<SceneObject> entries) =>
        ScrollDown(out view, Column(entries).Spaced(Space.Tiny));

    /// <summary>As many columns of cells as fit.</summary>
    public SceneObject ScrollGrid(out ScrollView view, Vector2 cell, params IEnumerable<SceneObject> entries) =>
        ScrollDown(out view, Grid(columns: 0, cell, entries).Aligned(Anchor.Top));

    /// <summary>Entries side by side, scrolled sideways.</summary>
    public SceneObject ScrollRow(out ScrollView view, params IEnumerable<SceneObject> entries)
    {
        // The bottom padding keeps entries off the bar: they end 4 + 18 = 22 pixels above the
        // well's edge, and the bar reaches up to 6 + 14 = 20.
        var content = Row(entries)
            .Spaced(Space.Small)
            .Padded(new Insets(Space.Small, 6, Space.Small, 18))
            .Giving(out UiRect box);
        (box.FitHeight, box.AnchorMin, box.AnchorMax, box.Pivot) = (
            false,
            Anchor.BottomLeft,
            Anchor.TopLeft,
            Anchor.Left
        );
        view = new ScrollView { Content = box, Horizontal = true };

        var bar = Scrollbar(view).Giving(out UiRect track);
        (track.AnchorMin, track.AnchorMax, track.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        (track.ExtraSize, track.Offset) = (new Vector2(-Space.Large, BarThickness), new Vector2(0, 6));
        return ListWell(view, content, bar);
    }

    private SceneObject ScrollDown(out ScrollView view, SceneObject content)
    {
        content.Padded(new Insets(Space.Small, Space.Small, 20, Space.Small)).Giving(out UiRect box);
        (box.FitWidth, box.AnchorMin, box.AnchorMax, box.Pivot) = (false, Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        view = new ScrollView { Content = box, Vertical = true };

        // The track lies 6 to 20 pixels from the well's right edge. Entries stop at 24, the rim of
        // 4 plus the padding of 20, so a thicker bar needs more padding.
        var bar = Scrollbar(view).Giving(out UiRect track);
        (track.AnchorMin, track.AnchorMax, track.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        (track.ExtraSize, track.Offset) = (new Vector2(BarThickness, -Space.Large), new Vector2(-6, 0));
        return ListWell(view, content, bar);
    }

    /// <summary>
    /// The bar is a sibling of the view, not part of its content, so it stays in place while the
    /// entries move.
    /// </summary>
    private SceneObject ListWell(ScrollView view, SceneObject content, SceneObject bar) =>
        Solid("List", "frames/well")
            .Grow()
            .GrowDown()
            .Holding(Box("View", content.Named("Content")).Filling(ListRim).With(view), bar);

    private static SceneObject Scrollbar(ScrollView view) =>
        Solid("Scrollbar", "controls/scroll_track")
            .Holding(Piece("Handle", "controls/scroll_thumb").Giving(out UiRect handle))
            .With(new Scrollbar { View = view, Handle = handle });
}
