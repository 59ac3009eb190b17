namespace Corvayne.Content;

/// <summary>How a kind of text is set. Vary one with <c>with</c>.</summary>
/// <param name="Size">In canvas pixels.</param>
/// <param name="Outline">The width of the dark ring in ems; 0 for none.</param>
/// <param name="Wraps">Whether a long text takes more lines. If not, it shrinks to fit its box.</param>
public readonly record struct TextStyle(float Size, Color Color, bool Bold, float Outline, bool Wraps = false)
{
    private const float SmallestShare = 0.55f;
    private const float SmallestSize = 12;

    public float LineSpacing { get; init; } = 1;

    /// <summary>Scores, countdowns and other words that fill the screen.</summary>
    public static TextStyle Display => new(60, Palette.Gold, Bold: true, Outline: 0.08f);
    public static TextStyle Title => new(31, Palette.Ivory, Bold: true, Outline: 0.08f);
    public static TextStyle Heading => new(26, Palette.Gold, Bold: true, Outline: 0.08f);
    public static TextStyle Button => new(23, Palette.Ivory, Bold: true, Outline: 0.1f);

    /// <summary>Counts, prices and names.</summary>
    public static TextStyle Value => new(22, Palette.Ivory, Bold: true, Outline: 0.1f);
    public static TextStyle Body => new(22, Palette.Parchment, Bold: false, Outline: 0.02f, Wraps: true);
    public static TextStyle Caption => new(17, Palette.Faded, Bold: false, Outline: 0.02f, Wraps: true);

    /// <summary>Body text on a card or in a speech bubble.</summary>
    public static TextStyle Ink => new(21, Palette.Ink, Bold: false, Outline: 0, Wraps: true);
    public static TextStyle InkHeading => new(24, Color.Hex(0x7A1828), Bold: true, Outline: 0);

    /// <summary>A label in this style, for a canvas or for the world.</summary>
    public Label NewLabel(string? term = null) =>
        new()
        {
            Term = term,
            Font = Bold ? Font.Bold : Font.Regular,
            FontSize = Size,
            MinFontSize = MathF.Min(Size, MathF.Max(SmallestSize, Size * SmallestShare)),
            Color = Color,
            Wrap = Wraps,
            LineSpacing = LineSpacing,
            Outline = Outline > 0 ? new TextOutline(Palette.Outline, Outline) : default,
            Shadow = Outline > 0 ? new TextShadow(Palette.Outline.WithAlpha(0.7f), new(0, -0.06f)) : default,
        };
}
