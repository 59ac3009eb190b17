/*
 * Checks how tags in a label's text change what is shown, and the colour, size and width of its
 * glyphs. Show makes a label on an object of its own, without a canvas or a box, since these tests
 * read only the text, the glyphs and the preferred width. The letters' corners and colours are
 * compared directly, with nothing drawn.
 */
namespace Corvayne.Engine.Tests;

public sealed class RichTextTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null means that the text is shown unchanged, as for tags with unknown names, bad values or
    /// sprites that don't exist. Closing tags with nothing to close vanish too.
    /// </summary>
    [Theory]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("<color=green>5</color=green> left", "5 left")]
    [InlineData("</b></size></color><b><align=\"center\"><size=120%>open", "open")]
    [InlineData("7<sprite=1><sprite=3>", "7")]
    [InlineData("1 < 2 <b>> 0 <> <", "1 < 2 > 0 <> <")]
    [InlineData("<knight><color=plaid><color=#12><size=><size=NaN><sprite=9><sprite=-1>", null)]
    public void TagsVanishAndAnythingElseIsShownAsWritten(string text, string? shown) =>
        Assert.Equal(shown ?? text, Show(text).PlainText);

    [Fact]
    public void ColoursNestAndFadeWithTheLabelWhilePicturesKeepTheirOwn()
    {
        var label = Show("a<color=#00FF00>b<color=#0000FF00>c</color>d<sprite=1></color><alpha=#33>e");
        label.Color = Color.Red.WithAlpha(0.5f);

        // Closing the inner colour brings green back for "d". The sprite stays white and takes
        // only the label's alpha. For "e", #33 is 51 of 255, or 0.2, and times the label's 0.5
        // that makes 0.1.
        Assert.Equal(
            [
                new(1, 0, 0, 0.5f),
                new(0, 1, 0, 0.5f),
                new(0, 0, 1, 0),
                new(0, 1, 0, 0.5f),
                new(1, 1, 1, 0.5f),
                new(1, 0, 0, 0.1f),
            ],
            label.Glyphs.ToArray().Select(glyph => glyph.Corners[2].Color)
        );
    }

    [Fact]
    public void SizesAreAbsoluteOrAShareOfTheLabelsAndStandOnOneBaseline()
    {
        var glyphs = Show("H<size=48>H<size=50%>H</size>H</size>H").Glyphs.ToArray();

        // The label's own size is 24, and 50% means half of that, 12, even inside a size of 48.
        // Each closing tag goes back one step.
        Assert.Equal([24, 48, 12, 48, 24], glyphs.Select(glyph => glyph.Em));
        Assert.Single(glyphs.DistinctBy(glyph => glyph.Baseline));
    }

    [Fact]
    public void BoldIsWiderAndPairsAreKernedAndDigitsAreEven()
    {
        // The bold is closed before the first letter, so the right side is the plain width.
        Assert.True(Width("<b>Рыцарь") > Width("<b></b>Рыцарь"));
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.5f);
        Assert.Equal(Width("111"), Width("808"), 0.01f);
        // A character that the font lacks is as wide as a question mark.
        Assert.Equal(Width("?"), Width("漢"));
    }

    [Fact]
    public void ColouringEachLetterMovesNone()
    {
        var plain = Show("AVA To").Glyphs.ToArray();
        // The tags split "AVA To" inside its kerned pairs, and the letters must still stand where
        // they do in plain text, even the invisible ones.
        var fading = Show("A<color=#FFFFFFAB>V</color><color=#00000000>A To</color>").Glyphs.ToArray();

        Assert.Equal(
            plain.Select(glyph => glyph.Corners[0].Position),
            fading.Select(glyph => glyph.Corners[0].Position)
        );
    }

    private static float Width(string text) => Show(text).PreferredWidth();

    private static Label Show(string text) => new SceneObject("Label").Add(new Label { Text = text });
}
