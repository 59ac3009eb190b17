namespace Corvayne.Content;

/// <summary>Chainable steps that size, place and adjust a piece of the <see cref="Kit"/>.</summary>
public static class Shaping
{
    extension(SceneObject piece)
    {
        /// <summary>A fixed size. For a piece that fills its parent, pin it first.</summary>
        public SceneObject Sized(float width, float height) => piece.Wide(width).Tall(height);

        public SceneObject Wide(float width) =>
            piece.Adjusting<UiRect>(box =>
                (box.FitWidth, box.Flex, box.Width) = (false, box.Flex with { X = 0 }, width)
            );

        public SceneObject Tall(float height) =>
            piece.Adjusting<UiRect>(box =>
                (box.FitHeight, box.Flex, box.Height) = (false, box.Flex with { Y = 0 }, height)
            );

        /// <summary>Takes a column's whole width, or a share of what a row has to spare or lacks.</summary>
        public SceneObject Grow(float share = 1) =>
            piece.Adjusting<UiRect>(box => box.Flex = box.Flex with { X = share });

        /// <summary>Takes a row's whole height, or a share of what a column has to spare or lacks.</summary>
        public SceneObject GrowDown(float share = 1) =>
            piece.Adjusting<UiRect>(box => box.Flex = box.Flex with { Y = share });

        /// <summary>No wider than its content.</summary>
        public SceneObject Snug() => piece.Grow(0).Adjusting<UiRect>(box => box.FitWidth = true);

        /// <summary>
        /// Hangs from a corner, an edge or the middle of its parent, outside any layout. The distances run inwards from
        /// an edge; along a centred axis they run right and up.
        /// </summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Adjusting<UiRect>(box =>
            {
                box.IgnoreLayout = true;
                box.Pin(anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
            });

        /// <summary>In a corner of the screen or at the middle of an edge, at the usual distance.</summary>
        public SceneObject InCorner(Vector2 anchor) =>
            piece.Pinned(anchor, anchor.X == 0.5f ? 0 : Space.Large, anchor.Y == 0.5f ? 0 : Space.Medium);

        /// <summary>Covers its parent but for the margins, outside any layout.</summary>
        public SceneObject Filling(Insets margins = default) =>
            piece.Adjusting<UiRect>(box =>
            {
                (box.IgnoreLayout, box.FitWidth, box.FitHeight, box.MinSize) = (true, false, false, default);
                box.Stretch(margins);
            });

        public SceneObject Padded(Insets padding) => piece.Adjusting<Layout>(layout => layout.Padding = padding);

        public SceneObject Spaced(float gap) =>
            piece.Adjusting<Layout>(layout =>
            {
                if (layout is Row row)
                    row.Spacing = gap;
                else if (layout is Column column)
                    column.Spacing = gap;
                else
                    ((Grid)layout).Spacing = new Vector2(gap);
            });

        /// <summary>Gathers a layout's children, or a text's lines, at one of the <see cref="Anchor"/> points.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            if (piece.Find<Label>() is not { } label)
                return piece.Adjusting<Layout>(layout => layout.Align = anchor);
            label.Align = anchor.X switch
            {
                0 => TextAlign.Left,
                1 => TextAlign.Right,
                _ => TextAlign.Center,
            };
            label.VerticalAlign = anchor.Y switch
            {
                0 => VerticalAlign.Bottom,
                1 => VerticalAlign.Top,
                _ => VerticalAlign.Middle,
            };
            return piece;
        }

        public SceneObject Tinted(Color color) => piece.Adjusting<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives a text that is the same in every language.</summary>
        public SceneObject Reading(string text) => piece.Adjusting<Label>(label => label.Text = text);

        /// <summary>Makes any piece a button, which swells a little under the pointer.</summary>
        public SceneObject Clickable(out Button button, string? name = null) =>
            piece
                .Named(name ?? piece.Name)
                .With(new Button { ButtonName = name, ClickSound = Kit.ClickSound }, out button)
                .With(new HoverSkin());

        /// <summary>The disabled look of a control that has no art for it.</summary>
        public SceneObject FadingWhenDisabled() =>
            piece.With(new UiGroup(), out var group).With(new DisabledSkin { Group = group });

        /// <summary>What a button does by design, whatever listeners the rules add and remove.</summary>
        public SceneObject OnClick(Action action) =>
            piece.Adjusting<Button>(button => button.Clicked.AddPermanent(action));

        /// <summary>Makes a button the main one of its window, which Enter presses, in place of its primary button.</summary>
        public SceneObject ByDefault() => piece.Adjusting<Button>(button => button.IsDefault = true);

        /// <summary>Makes a button the one that Escape presses in a window that keeps the back key to itself.</summary>
        public SceneObject Cancelling() => piece.Adjusting<Button>(button => button.IsCancel = true);

        /// <summary>Lets a piece that is no window be shown and hidden by its name.</summary>
        public SceneObject AsElement(
            out UiElement element,
            Entrance entrance = Entrance.Fade,
            bool startsHidden = true
        ) => piece.With(new UiElement { Entrance = entrance, StartsHidden = startsHidden }, out element);

        /// <summary>Hands out a component of the piece or, failing that, the first one below it.</summary>
        public SceneObject Giving<T>(out T component)
            where T : class
        {
            component = piece.FindInChildren<T>(includeInactive: true) ?? piece.Get<T>();
            return piece;
        }

        /// <summary>Changes one of the piece's own components in the middle of an expression.</summary>
        public SceneObject Adjusting<T>(Action<T> change)
            where T : class
        {
            change(piece.Get<T>());
            return piece;
        }
    }
}
