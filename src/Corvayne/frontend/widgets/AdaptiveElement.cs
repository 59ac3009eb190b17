namespace Corvayne;

/// <summary>Gives its object, once, whichever of several layouts was made for the shape nearest to the screen's.</summary>
public sealed class AdaptiveElement : Component
{
    public required Layout[] layouts;

    public void OnChangeAspectRation(Layout layout)
    {
        if (Owner.Find<UiRect>() is { } box)
            Shape(box, layout);
        if (Owner.Find<Grid>() is { } grid)
            (grid.CellSize, grid.Spacing) = (layout.gridCellSize ?? grid.CellSize, layout.gridSpacing ?? grid.Spacing);
        if (Owner.Find<Column>() is { } column)
        {
            column.Padding = column.Padding with { Bottom = layout.verticalGroupBottom ?? column.Padding.Bottom };
            column.Spacing = layout.verticalGroupSpacing ?? column.Spacing;
        }
    }

    protected override void OnFirstFrame()
    {
        if (layouts.MinBy(layout => MathF.Abs(layout.aspectRatio - Screen.Aspect)) is { } nearest)
            OnChangeAspectRation(nearest);
    }

    private void Shape(UiRect box, Layout layout)
    {
        box.ExtraSize = layout.size ?? box.ExtraSize;
        Owner.LocalPosition = layout.localPosition ?? Owner.LocalPosition;
        box.Offset = layout.anchoredPosition ?? box.Offset;
        Owner.LocalScale = layout.localScale ?? Owner.LocalScale;
        if (layout.offsetMax is { } corner)
        {
            box.SetRight(-corner.X);
            box.SetTop(-corner.Y);
        }
        if (layout.fontSize is { } fontSize)
            Owner.Find<Label>()?.FontSize = fontSize;
    }

    /// <summary>The values for one shape of screen, width over height. What is left out stays as it is.</summary>
    public sealed class Layout
    {
        public required float aspectRatio;
        public Vector2? localPosition;
        public Vector2? anchoredPosition;
        public Vector2? size;
        public Vector2? localScale;
        public Vector2? offsetMax;
        public int? fontSize;
        public Vector2? gridCellSize;
        public Vector2? gridSpacing;
        public int? verticalGroupBottom;
        public float? verticalGroupSpacing;
    }
}
