/*
 * Sets out one page of text samples on a canvas, apart from the game. Line makes the single lines,
 * which grow in size and turn to outlines, tags and sprites; Framed makes the three cards, where
 * text must wrap, align and shrink to fit. Photographer.Take also checks that the texts fit, so a
 * font change that makes one overflow fails the shot.
 */
namespace Corvayne.Workbench;

/// <summary>A type specimen: sizes, tags, outlines and shadows, for judging the font and its shader.</summary>
internal sealed class TextShots : IShotList
{
    /// <summary>
    /// Mixes Latin and Cyrillic letters, digits and punctuation, so that one line shows gaps or
    /// uneven weight between the scripts.
    /// </summary>
    private const string Pangram =
        "The quick knight jumps over lava, wizards & foxy bats. Съешь ещё этих булок! 0123456789";

    private static readonly Color Parchment = Color.Hex(0xE3C6A7);
    /// <summary>
    /// Doubles as the text colour on the cards, so a change here alters both the outlines and the
    /// card text.
    /// </summary>
    private static readonly TextOutline Ink = new(Color.Hex(0x24120C));
    /// <summary>
    /// Mostly opaque black, offset straight down with no sideways shift.
    /// </summary>
    private static readonly TextShadow Drop = new(Color.Black.WithAlpha(0.7f), new Vector2(0, -0.07f));

    public IEnumerable<Shot> Shots => [Shot.Of("engine/text", () => [Specimen()])];

    /// <summary>
    /// Size 22 appears twice, plain at 280 and outlined at 245, for a direct comparison. Some texts
    /// leave tags such as &lt;b&gt; open to the end, which also tries how the parser deals with
    /// unclosed tags.
    /// </summary>
    private static SceneObject Specimen() =>
        Canvas
            .Create("Specimen")
            .Holding(
                new SceneObject("Slate").With(UiRect.Filling(), new Image { Color = Color.Hex(0x303F49) }),
                Line(330, 12, Pangram),
                Line(308, 16, Pangram),
                Line(280, 22, Pangram),
                Line(245, 22, Pangram, outlined: true),
                Line(
                    195,
                    32,
                    "<b>Buy <color=green>250 </color><sprite=1> or <color=red>12</color><sprite=2> <size=70%>-5<sprite=0> <sprite=3></size> ×3 ∞ ← → «№7» …",
                    outlined: true
                ),
                Line(
                    150,
                    18,
                    "A reward of 250<sprite=1>, 3<sprite=2> and 40<sprite=0>. It fa<alpha=#AB>de<alpha=#56>s o<alpha=#20>ut",
                    outlined: true
                ),
                Line(40, 130, "<b>AVAST, Дракон!", outlined: true),
                Framed(
                    -400,
                    TextAlign.Left,
                    "The dragon sleeps on a well-guarded hoard.<br><align=\"center\"><size=120%><b>Wake him?"
                ),
                Framed(0, TextAlign.Center, $"{Pangram} {Pangram} {Pangram}"),
                Framed(400, TextAlign.Right, "Достопримечательности")
            );

    /// <summary>
    /// The outlined flag turns on the outline and the shadow together; without it both stay at
    /// their defaults.
    /// </summary>
    private static SceneObject Line(float y, float size, string text, bool outlined = false) =>
        new SceneObject("Line")
            .At(0, y)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = Parchment,
                    Outline = outlined ? Ink : default,
                    Shadow = outlined ? Drop : default,
                }
            );

    /// <summary>
    /// Cards are 360 wide and stand 400 apart, which leaves 40 between them. Text starts at size 32
    /// and may shrink to 14: three pangrams in a row test wrapping together with shrinking, while
    /// the single long Russian word has no space to break at and can only get smaller.
    /// </summary>
    private static SceneObject Framed(float x, TextAlign align, string text) =>
        new SceneObject("Card")
            .At(x, -200)
            .With(
                UiRect.Sized(360, 240),
                new Image { Sprite = Assets.Get<Sprite>("ui/frames/card") },
                new Label
                {
                    Text = text,
                    FontSize = 32,
                    MinFontSize = 14,
                    Align = align,
                    Margins = 28,
                    Color = Ink.Color,
                }
            );
}
