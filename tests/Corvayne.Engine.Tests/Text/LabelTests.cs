/*
 * Checks how labels break, align, shrink, translate and draw their text. Show puts a label with
 * its box under the master canvas, and Draw renders into one picture kept for the whole test. Some
 * tests read the laid-out glyphs and bounds straight from the label, others the vertices that
 * reach the picture. Bounds are read in the label's own space, where a box has its centre at zero.
 */
namespace Corvayne.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private const string Story = "The knight runs and the dragon follows";

    private readonly Scenario game = Scenario.Empty();
    private readonly DrawList picture = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("a well-worn sword", "a well-wo", "a well-|worn |sword")]
    [InlineData("costs 25 <sprite=1>", "costs 25", "costs |25 \uFFFC")]
    [InlineData("health -12", "health -1", "health |-12")]
    [InlineData("a\n\nb", "a b", "a\n|\n|b")]
    [InlineData("Dragonfire", "Dragon", "Dragon|fire")]
    [InlineData("in '/home/ann/.local/share'", "in '/home/ann/", "in |'/home/ann/|.local/share'")]
    [InlineData("won 3/5", "won 3/", "won |3/5")]
    public void LinesBreakWhereAReaderExpects(string text, string asWideAs, string expected)
    {
        var label = Show(new Label { Text = text }, UiRect.Sized(new Label { Text = asWideAs }.PreferredWidth(), 300));

        // Glyphs on one line share a baseline, and GroupBy keeps the groups in order of first
        // appearance, so the lines come out from top to bottom.
        var lines = label.Glyphs.ToArray().GroupBy(glyph => glyph.Baseline, glyph => glyph.Character);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
        // Only a word that had to be cut inside itself counts as overflowing.
        Assert.Equal(text == "Dragonfire", label.Overflows);
    }

    [Fact]
    public void TextKeepsToTheSidesOfItsBoxWithinTheMargins()
    {
        var label = Show(new Label { Text = "Gold  ", Margins = new Insets(1, 2, 3, 4) }, UiRect.Sized(200, 100));

        (label.Align, label.VerticalAlign) = (TextAlign.Left, VerticalAlign.Top);
        // The box runs from -100 to 100 and from -50 to 50. A margin of 1 on the left and 2 at the
        // top gives -99 and 48; 3 on the right and 4 at the bottom give 97 and -46.
        Assert.Equal((-99, 48), (label.TextBounds.Min.X, label.TextBounds.Max.Y));
        (label.Align, label.VerticalAlign) = (TextAlign.Right, VerticalAlign.Bottom);
        Assert.Equal(0, Vector2.Distance(new(97, -46), new(label.TextBounds.Max.X, label.TextBounds.Min.Y)), 0.01f);
        // The tag wins over the label's own Right. The middle between -99 and 97 is -1, and the
        // trailing spaces don't shift it.
        label.Text = "<align=\"center\">Gold  ";
        Assert.Equal(-1, label.TextBounds.Center.X, 0.01f);
    }

    [Fact]
    public void ALongTextShrinksNoMoreThanItMustAndOverflowsOnlyAtItsLeastSize()
    {
        var box = UiRect.Sized(200, 50);
        var label = Show(
            new Label
            {
                Text = Story,
                FontSize = 40,
                MinFontSize = 12,
            },
            box
        );

        Assert.False(label.Overflows);
        // Half a unit more no longer fits, so the fitted size is within that distance of the
        // largest possible one.
        Assert.True(
            Show(new Label { Text = Story, FontSize = label.FittedFontSize + 0.5f }, UiRect.Sized(200, 50)).Overflows
        );
        box.Size = new Vector2(60, 20);
        Assert.True(label.Overflows);
        Assert.Equal(12, label.FittedFontSize, 0.01f);
        // A short text goes back to the full 40, so fitting starts from FontSize again and not
        // from the last fitted size.
        label.Text = "Go";
        box.Size = new Vector2(200, 50);
        Assert.Equal(40, label.FittedFontSize);
    }

    [Fact]
    public void AFittedBoxFollowsTheLanguageUntilATextIsSet()
    {
        var box = UiRect.Fitted();
        var label = Show(new Label { Term = "Buttons/Continue", Margins = 7 }, box);
        // The box takes its fitted width during a step, so the width is read only after one.
        game.Step();
        var english = box.Width;

        Locale.Choose("ru");
        game.Step();
        Assert.True(box.Width > english);
        Assert.Equal(("Продолжить", 1, false), (label.Text, label.LineCount, label.Overflows));

        label.Owner.SetActive(false);
        // The language changes while the label is inactive, and the label has to catch up once it
        // is active again.
        Locale.Choose("en");
        label.Owner.SetActive(true);
        game.Step();
        Assert.Equal(english, box.Width);

        // Setting a text cuts the tie to the term, so the next change of language leaves "12" as
        // it is.
        label.Text = "12";
        Locale.Choose("ru");
        Assert.Equal("12", label.Text);
    }

    [Fact]
    public void AnEffectsEditsAreDrawnUntilTheGlyphsAreMadeAnew()
    {
        var label = Show(new Label { Text = "a b" }, UiRect.Sized(200, 50));
        var rest = Draw()[0].Position;
        List<Label> changed = [];
        Label.Changed += changed.Add;

        // An effect moves a corner directly. The colour, the visible count and setting an equal
        // text must not lay the glyphs out again, or the shift of 5 would be lost.
        label.Glyphs[0].Corners[0].Position += new Vector2(0, 5);
        label.Color = Color.Red;
        label.VisibleCount = 2;
        label.Text = "a b";
        // Two characters are visible, but the second is a space and has no quad, which leaves the
        // four vertices of "a".
        Assert.Equal(4, Draw().Length);
        Assert.Equal(rest.Y + 5, Draw()[0].Position.Y, 0.01f);
        Assert.Empty(changed);

        label.Rebuild();
        Assert.Equal(rest, Draw()[0].Position);
        Assert.Equal([label], changed);
    }

    [Fact]
    public void AWorldLabelIsCentredOnItsObjectAndMayBeEmpty()
    {
        var label = new Label
        {
            Text = Story,
            FontSize = 5,
            PointSize = Label.WorldPointSize,
        };
        World.Add(new SceneObject("Sign").At(30, 4).With(label));

        Assert.Equal(0, Vector2.Distance(new(30, 4), label.Bounds.Center), 0.01f);
        Assert.Equal(0.6f, label.TextBounds.Height, 0.02f);
        label.Text = null;
        Assert.Equal((0, Vector2.Zero), (label.Glyphs.Length, label.TextBounds.Size));
    }

    [Fact]
    public void ADozenRunningCountersAllocateNothingAndShareTheirBatches()
    {
        var labels = Enumerable
            .Range(0, 12)
            .Select(row =>
                Show(
                    new Label { Outline = new(Color.Black) },
                    UiFixture.Pinned(Anchor.Top, new(0, -50 * row), new(300, 40))
                )
            )
            .ToArray();
        // A warm-up from 980 to 1000, so that buffers have grown to four digits before measuring.
        // The measured run then goes from 1000 to 1020 with texts of one length.
        Count(to: 1000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(to: 1020);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("Gold 1020", labels[0].PlainText);
        Assert.InRange(picture.Batches.Length, 1, 2);

        void Count(int to)
        {
            for (var number = to - 20; number <= to; number++)
            {
                foreach (var label in labels)
                    label.SetNumber(number, "Gold <color=green>", "</color><sprite=1>");
                Draw();
            }
        }
    }

    private static Label Show(Label label, UiRect box)
    {
        // The world placement is not kept, so the box is placed by its own anchors within the
        // canvas.
        new SceneObject("Label").With(box, label).SetParent(Canvas.Master.Owner, keepWorldPlacement: false);
        return label;
    }

    /// <summary>
    /// Draws into the shared picture, so callers take what they need from the span before drawing
    /// again.
    /// </summary>
    private ReadOnlySpan<ScreenVertex> Draw()
    {
        Rendering.Draw(picture);
        return picture.Vertices;
    }
}
