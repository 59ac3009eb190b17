/*
 * Glyphs and Metrics each open the same font file and cover the same characters. Glyphs turns the
 * outline of each visible character into a sprite, whose id is the glyph folder and the
 * character's code. Metrics writes that folder next to the advances and kerning, so that a reader
 * can find a sprite and place it. Shaper picks the glyphs and measures widths in ems, while
 * SkiaSharp gives outlines and heights in texels.
 */
using SkiaSharp;

namespace Corvayne.Bake;

/// <summary>Bakes one weight of the typeface: a distance-field sprite for each character, and the metrics that set them.</summary>
internal sealed record FontBaker(string Name, string Weight, float ExtraSpace = 0)
{
    public const string Atlas = "ui";

    private const int TexelsPerEm = 40;

    /// <summary>In texels. The glyph shader counts on this number.</summary>
    private const int Spread = 7;
    /// <summary>
    /// In ems. At 40 texels to the em this is 0.48 of a texel, and leaving out smaller shifts keeps
    /// the table short.
    /// </summary>
    private const float SmallestKerning = 0.012f;

    // Bold words wear a thick outline, which would close the gap between them.
    public static readonly FontBaker[] Fonts = [new("regular", "Medium"), new("bold", "Bold", ExtraSpace: 0.08f)];

    private static readonly string Kerned = Range(' ', '~') + Range('А', 'я') + "Ёё«»…’";
    /// <summary>
    /// Built from Kerned, so it has to be declared after it. No character may appear twice, because
    /// the dictionary of advances throws on a repeated key.
    /// </summary>
    private static readonly string Characters = Kerned + Range('À', 'ÿ') + "\u00A0¡¿£¥€₽©®™°±·•–—−‘“”„№←↑→↓∞✓★";

    public List<SpriteImage> Glyphs()
    {
        var file = Typefaces.Read(Weight);
        using var shaper = new Shaper(file);
        using var font = Open(file);
        List<SpriteImage> images = [];
        // White space has nothing to draw. It still gets an advance in Metrics.
        foreach (var character in Characters.Where(character => !char.IsWhiteSpace(character)))
        {
            var glyph = shaper.Shape(character).Glyph;
            // Glyph 0 is the font's sign for a missing character, which would otherwise be baked
            // as an empty box.
            if (glyph == 0)
                throw new BakeException(Weight, $"the typeface has no '{character}'");
            using var outline = font.GetGlyphPath(glyph);
            images.Add(ToSprite(character, outline));
        }
        return images;
    }

    /// <summary>The font's JSON file. Lengths are in ems.</summary>
    public byte[] Metrics()
    {
        var file = Typefaces.Read(Weight);
        using var shaper = new Shaper(file);
        using var font = Open(file);
        var pairs =
            from first in Kerned
            from second in Kerned
            let shift = shaper.Kerning(first, second)
            where Math.Abs(shift) >= SmallestKerning
            select KeyValuePair.Create($"{first}{second}", MathF.Round(shift, 3));
        // SkiaSharp measures at a size of 40, hence the divisions, and counts a height above the
        // baseline as negative, hence the minus before Ascent. Shaper's advances are in ems
        // already.
        var metrics = new
        {
            GlyphFolder,
            TexelsPerEm,
            Spread = (float)Spread / TexelsPerEm,
            Ascent = -font.Metrics.Ascent / TexelsPerEm,
            Descent = font.Metrics.Descent / TexelsPerEm,
            CapHeight = font.Metrics.CapHeight / TexelsPerEm,
            Advances = Characters.ToDictionary(
                character => character,
                character => shaper.Shape(character).Advance + (char.IsWhiteSpace(character) ? ExtraSpace : 0)
            ),
            Kerning = pairs.ToDictionary(),
        };
        return BakedFile.Json(Name, metrics).Bytes;
    }

    private string GlyphFolder => $"{Atlas}/glyphs/{Name}";

    // A glyph's art unit is one texel, and its pivot is where the pen stands on the baseline.
    private SpriteImage ToSprite(char character, SKPath outline)
    {
        // Skia's y points down from the baseline. An outline from (3, -29) to (25, 0) grows by 6
        // on each side to (-3, -35) and (31, 6): a sprite of 34 by 41 with its pivot 3 from the
        // left and 6 from the bottom.
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, Spread - 1, Spread - 1), outwards: true);
        var shape = new SpriteShape(
            $"{GlyphFolder}/{(int)character}",
            Size: [box.Width, box.Height],
            Pivot: [-box.Left, box.Bottom],
            Quad: [0, 0, box.Width, box.Height],
            Slice: null,
            Tile: false
        );
        return new SpriteImage(shape, DistanceField.Render(outline, box, Spread));
    }

    /// <summary>
    /// The size makes one unit of an outline one texel, and without hinting the outlines keep their
    /// designed shape.
    /// </summary>
    private static SKFont Open(byte[] file) =>
        new(SKTypeface.FromData(SKData.CreateCopy(file)), TexelsPerEm) { Hinting = SKFontHinting.None };

    private static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));
}
