/*
 * Builds the controls that offer a choice: tabs, a checkbox, two kinds of switch, a dropdown and a
 * page dot. Each method assembles one object from the kit's pieces and hands out the Toggle,
 * Button or Dropdown that drives it. Where a Toggle has a Mark, that is a child piece made
 * beforehand; the sliding switch gives its parts to a SwitchSkin instead. Tabs looks for toggles
 * in the objects it is given, so those must already carry them, as the ones from Tab do.
 */
namespace Corvayne.Content;

public sealed partial class Kit
{
    /// <summary>A row of tabs of which one is on, at first the first. Set it on a <see cref="Well"/> with no spacing.</summary>
    public SceneObject Tabs(params IEnumerable<SceneObject> tabs)
    {
        var row = Row(tabs).Named("Tabs").Spaced(Space.Tiny).With(new ToggleGroup(), out var group);
        // The index counts the toggles found, not the children, so a child without one does not
        // shift it. Toggle 0 is set on and the others off, whatever state they came in.
        foreach (var (index, tab) in row.FindAllInChildren<Toggle>().Index())
        {
            tab.Group = group;
            tab.SetSilently(index == 0);
        }
        return row;
    }

    public SceneObject Tab(out Toggle toggle, string? term = null, Sprite? icon = null)
    {
        var tab = Solid("Tab", "frames/tab_off")
            .Wide(190)
            .Holding(Piece("On", "frames/tab_on").Filling().As(out var mark));
        if (icon is not null)
            tab.Holding(Icon(icon, 34).Pinned(Anchor.Left, 14, -5));
        // The icon ends 14 + 34 = 48 pixels from the left, so words beside it start at 50. On a
        // tab 190 wide that leaves them 126 pixels, against 162 without an icon.
        return tab.Holding(
                Text(TextStyle.Button with { Size = 21 }, term).Filling(new Insets(icon is null ? 14 : 50, 12, 14, 2))
            )
            .With(new Toggle { Mark = mark, ClickSound = ClickSound }, out toggle)
            .With(new HoverSkin())
            .FadingWhenDisabled();
    }

    /// <summary>A box to tick. A click on its words ticks it too.</summary>
    public SceneObject Checkbox(out Toggle toggle, string? term = null)
    {
        var row = Row(
            Piece("Box", "controls/checkbox")
                .Holding(Icon(Icons.Check, 44).Pinned(Anchor.Center, 4, 4).As(out var tick))
        );
        // A row takes its parent's spare width, so a lone box is made snug; words need that width
        // to wrap in.
        row = term is null ? row.Snug() : row.Holding(Paragraph(term).Aligned(Anchor.Left));
        return row.Named("Checkbox")
            .Spaced(Space.Small)
            .With(new Toggle { Mark = tick, ClickSound = ClickSound }, out toggle)
            .FadingWhenDisabled();
    }

    /// <summary>A toggle whose knob slides.</summary>
    public SceneObject Switch(out Toggle toggle) =>
        Solid("Switch", "controls/switch_off")
            .Holding(
                Piece("Lit", "controls/switch_on").Giving(out Image lit),
                Piece("Knob", "controls/knob").Giving(out UiRect knob)
            )
            .With(new Toggle { ClickSound = ClickSound }, out toggle)
            .With(new SwitchSkin { Lit = lit, Knob = knob }, new HoverSkin())
            .FadingWhenDisabled();

    /// <summary>A switch as two silent buttons in one place, of which the rules show the one that matches the state.</summary>
    public SceneObject Switch(out Button whileOn, out Button whileOff)
    {
        return Stack(
                88,
                44,
                Side("On", SwitchSkin.Reach, out whileOn),
                Side("Off", -SwitchSkin.Reach, out whileOff).SwitchedOff()
            )
            .Named("Switch");

        static SceneObject Side(string name, float knobX, out Button button) =>
            Solid(name, $"controls/switch_{name.ToLowerInvariant()}")
                .Holding(Piece("Knob", "controls/knob").At(knobX, 0))
                .With(new Button(), out button)
                .With(new HoverSkin())
                .FadingWhenDisabled();
    }

    public SceneObject Dropdown(out Dropdown dropdown, params IReadOnlyList<string> terms)
    {
        var style = TextStyle.Value with { Size = 20 };
        // The array fixes one set of rows. The list, the dropdown's buttons and Present all go
        // through it, and a lazy query would build new rows for each.
        var options = terms
            .Select(term =>
                Solid(term, "frames/row")
                    .Tall(46)
                    .Grow()
                    .Holding(Text(style, term).Filling(new Insets(18, 4, 18, 8)))
                    .Clickable(out _)
            )
            .ToArray();
        // The width comes from the anchors, which span the field's bottom edge, and the top pivot
        // hangs the list below it. The height still fits the rows.
        var list = Framed("List", "controls/dropdown", Space.Small, options).Spaced(0).Giving(out UiRect box);
        (box.FitWidth, box.AnchorMin, box.AnchorMax, box.Pivot) = (
            false,
            Anchor.BottomLeft,
            Anchor.BottomRight,
            Anchor.Top
        );

        var field = Solid("Dropdown", "controls/dropdown")
            .Wide(240)
            .Holding(
                Text(out var caption, style).Filling(new Insets(16, 6, 42, 6)),
                Piece("Arrow", "controls/dropdown_arrow").Pinned(Anchor.Right, 12),
                list
            );
        dropdown = new Dropdown
        {
            List = list,
            Options = [.. options.Select(option => option.Get<Button>())],
            Present = Present,
            ClickSound = ClickSound,
        };
        return field.With(dropdown, new HoverSkin()).FadingWhenDisabled();

        // Repaints every row, so the previous choice need not be known: with three terms and
        // chosen 1, row 1 gets the selected art, rows 0 and 2 the plain one. The terms are read
        // again here, so a list passed in must keep its order.
        void Present(int chosen)
        {
            caption.Term = terms[chosen];
            foreach (var (index, option) in options.Index())
                option.Get<Image>().Sprite = Art(index == chosen ? "frames/row_selected" : "frames/row");
        }
    }

    /// <summary>One page's dot; the toggle is only shown, not clicked.</summary>
    public SceneObject PageDot(out Toggle toggle) =>
        Piece("Page dot", "controls/dot_off")
            .Holding(Piece("On", "controls/dot_on").As(out var mark))
            .With(new Toggle { Mark = mark, Interactable = false }, out toggle);
}
