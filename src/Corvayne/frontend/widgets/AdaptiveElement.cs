/*
 * On its first frame picks the layout whose aspect ratio differs least from the screen's and
 * copies the flagged values to the components found on its object. A canvas layout sets the scaler
 * and nothing else; other layouts go through Shape for the box and then to the grid and the
 * column. Later changes of the screen are not followed.
 */
namespace Corvayne;

/// <summary>Gives its object, once, whichever of several layouts was made for the shape nearest to the screen's.</summary>
public sealed class AdaptiveElement : Component
{
    public Layout[] layouts = [];

    public void OnChangeAspectRation(Layout layout)
    {
        if (layout.changedCanvas)
        {
            // A canvas's layout is its scaler's alone.
            Owner.Find<CanvasScaler>()?.MatchWidthOrHeight = layout.matchWidthOrHeight;
            return;
        }
        // Without a UiRect the position, scale and font are skipped too, even if flagged.
        if (Owner.Find<UiRect>() is { } box)
            Shape(box, layout);
        if (layout.chGridLayoutGroup && Owner.Find<Grid>() is { } grid)
            (grid.CellSize, grid.Spacing) = (layout.gridCellSize, layout.gridSpacing);
        if (layout.chVerticalLayoutGroup && Owner.Find<Column>() is { } column)
        {
            // Only the bottom padding is replaced; the other sides keep their values.
            column.Padding = column.Padding with { Bottom = layout.verticalGroupBottom };
            column.Spacing = layout.verticalGroupSpacing;
        }
    }

    protected override void OnFirstFrame()
    {
        // On a 1.6 screen, layouts for 1.33 and 1.78 differ by 0.27 and 0.18, so the second wins.
        // A tie goes to the earlier one, and an empty array changes nothing.
        if (layouts.MinBy(layout => MathF.Abs(layout.aspectRatio - Screen.Aspect)) is { } nearest)
            OnChangeAspectRation(nearest);
    }

    private void Shape(UiRect box, Layout layout)
    {
        if (layout.changedSize)
            box.ExtraSize = layout.size;
        if (layout.changedPosition)
            Owner.LocalPosition = layout.localPosition;
        // Written after the local position, so the anchored one has the last word if both are
        // flagged.
        if (layout.changedAnchored)
            box.Offset = layout.anchoredPosition;
        if (layout.changedScale)
            Owner.LocalScale = layout.localScale;
        if (layout.chRectOffsetMax)
        {
            // The stored offsets count inwards as negative: (-20, -10) becomes a right inset of 20
            // and a top inset of 10.
            box.SetRight(-layout.offsetMax.X);
            box.SetTop(-layout.offsetMax.Y);
        }
        if (layout.changedFont)
            Owner.Find<Label>()?.FontSize = layout.fontSize;
    }

    /// <summary>The values for one shape of screen. Each group of them counts only when its flag is set.</summary>
    public sealed class Layout
    {
        public string name = "";

        /// <summary>Width over height.</summary>
        public required float aspectRatio;

        public bool changedCanvas;
        public float matchWidthOrHeight;

        public bool changedPosition;
        public Vector2 localPosition;

        public bool changedAnchored;
        public Vector2 anchoredPosition;

        public bool changedSize;
        public Vector2 size;

        public bool changedScale;
        public Vector2 localScale;

        public bool chRectOffsetMax;
        public Vector2 offsetMax;

        public bool changedFont;
        public int fontSize;

        public bool chGridLayoutGroup;
        public Vector2 gridCellSize;
        public Vector2 gridSpacing;

        public bool chVerticalLayoutGroup;
        public int verticalGroupBottom;
        public float verticalGroupSpacing;
    }
}
