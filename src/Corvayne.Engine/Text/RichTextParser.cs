/*
 * Turns marked-up text into a flat list of styled letters in a single pass. Parse hands whatever
 * stands between '<' and the next '>' to Apply, which changes the current style or adds a letter;
 * other characters go to Add. Open colours, sizes and alignments are stacks, bold is a counter,
 * and alpha and link hold one value each; Styled combines them for each new letter. Parse resets
 * all of this first, so nothing carries over from the text before.
 */
using System.Globalization;

namespace Corvayne.Engine;

/// <summary>
/// Reads the tags br, b, color, alpha, size, align, link and sprite. A tag may stay unclosed, a closer may stand alone or
/// carry a value, and whatever is not a valid tag is shown as it is written.
/// </summary>
internal sealed class RichTextParser
{
    /// <summary>
    /// A share of the letter's size, as is the gap, which is left on both sides of the picture.
    /// </summary>
    private const float PictureHeight = 1.15f;
    private const float PictureGap = 0.06f;
    private const int SpacesInTab = 4;

    private readonly List<Color> colors = [];
    private readonly List<float> sizes = [];
    private readonly List<TextAlign> aligns = [];
    private Font baseFont = null!;
    private float baseSize;
    private float alpha;
    private int boldDepth;
    private string? link;

    public List<Letter> Letters { get; } = [];

    public void Parse(ReadOnlySpan<char> text, Font font, float size)
    {
        (baseFont, baseSize, alpha, boldDepth, link) = (font, size, 1, 0, null);
        Letters.Clear();
        colors.Clear();
        sizes.Clear();
        aligns.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // The '>' must be at least two places on, so "<>" is plain text. For "<b>" end is 2,
            // and the loop's own step then passes the '>'. A refused tag adds only its '<' and
            // reading resumes right behind it, so "<<b>" shows one '<' and still turns bold on.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 1 and var end && Apply(text.Slice(i + 1, end - 1)))
                i += end;
            else
                Add(text[i]);
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        // Only the first '=' divides name from value, so an address may contain more of them.
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "br" => Add('\n'),
            "b" => ChangeBold(+1),
            "/b" => ChangeBold(-1),
            "color" => Push(colors, ReadColor(value)),
            "/color" => Pop(colors),
            "size" => Push(sizes, ReadSize(value)),
            "/size" => Pop(sizes),
            "align" => Push(aligns, ReadAlign(value)),
            "/align" => Pop(aligns),
            "link" => !value.IsEmpty && ChangeLink(value.ToString()),
            "/link" => ChangeLink(null),
            "alpha" => ChangeAlpha(value),
            "sprite" => int.TryParse(value, CultureInfo.InvariantCulture, out var index) && AddPicture(index),
            _ => false,
        };
    }

    private Letter Styled(char character) =>
        new(character, boldDepth > 0 ? Font.Bold : baseFont, Top(sizes) ?? baseSize, Top(colors), alpha, Top(aligns))
        {
            Link = link,
        };

    private bool Add(char character)
    {
        var letter = Styled(character);
        if (character == '\t')
            letter.Advance = letter.Font[' '].Advance * SpacesInTab * letter.Size;
        else if (!char.IsControl(character))
        {
            // The font's measures are for size 1, hence the scaling.
            var shape = letter.Font[character];
            letter.Sprite = shape.Sprite;
            letter.Quad = new Rect(shape.Quad.Min * letter.Size, shape.Quad.Max * letter.Size);
            letter.Advance = shape.Advance * letter.Size;
            // Kerning is stored even if the letter later opens a line; LineBreaker and TextLayout
            // take it off there.
            if (Letters.Count > 0)
                letter.Kerning = letter.Font.Kerning(Letters[^1].Character, character) * letter.Size;
        }
        // Blanks and control characters get an entry too: LineBreaker cuts at them, and
        // TextLayout.Paint pairs letters with glyphs by index.
        Letters.Add(letter);
        return true;
    }

    // A picture is a little taller than the capitals and centred on them.
    private bool AddPicture(int index)
    {
        if (TextSettings.Current.InlineSprite(index) is not { } sprite)
            return false;
        var letter = Styled(Letter.PictureMark);
        // Scales to the wanted height and keeps the proportions: at size 20, a 40 by 20 sprite
        // becomes 46 by 23, and its advance is 46 + 2.4.
        var size = sprite.Size * (PictureHeight * letter.Size / sprite.Size.Y);
        letter.Sprite = sprite;
        letter.Advance = size.X + 2 * PictureGap * letter.Size;
        letter.Quad = sprite.QuadIn(
            Rect.Around(new Vector2(letter.Advance, letter.Font.CapHeight * letter.Size) / 2, size)
        );
        Letters.Add(letter);
        return true;
    }

    private bool ChangeBold(int step)
    {
        // Stopping at zero keeps a stray closer from cancelling the next opener.
        boldDepth = Math.Max(0, boldDepth + step);
        return true;
    }

    private bool ChangeLink(string? address)
    {
        // Links don't nest: an opener replaces the current link, and a closer leaves none.
        link = address;
        return true;
    }

    private bool ChangeAlpha(ReadOnlySpan<char> value)
    {
        // Takes exactly '#' and two hex digits, so "#80" gives 128 / 255. The value holds until
        // the next alpha tag or the end of the text.
        if (value is not ['#', _, _] || !byte.TryParse(value[1..], NumberStyles.AllowHexSpecifier, null, out var level))
            return false;
        alpha = level / 255f;
        return true;
    }

    private float? ReadSize(ReadOnlySpan<char> value)
    {
        // Signs, blanks and exponents are refused. An empty value fails here too, so value[^1]
        // below has a character to read.
        if (
            !float.TryParse(
                value.TrimEnd('%'),
                NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out var size
            ) || !float.IsFinite(size)
        )
            return null;
        // Percentages count from the base size, not the enclosing tag's: with a base of 24, "150%"
        // is 36 at any depth.
        return value[^1] == '%' ? baseSize * size / 100 : size;
    }

    private static TextAlign? ReadAlign(ReadOnlySpan<char> value) =>
        value switch
        {
            "left" => TextAlign.Left,
            "center" => TextAlign.Center,
            "right" => TextAlign.Right,
            _ => null,
        };

    /// <summary>
    /// A value with '#' that doesn't parse as a colour is still looked up as a name.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value is ['#', ..] && Color.TryParse(value, out var color) ? color : TextSettings.Current.ColorNamed(value);

    private static T? Top<T>(List<T> open)
        where T : struct => open.Count > 0 ? open[^1] : null;

    /// <summary>
    /// A null value opens nothing and returns false, which makes Parse show the tag as written.
    /// </summary>
    private static bool Push<T>(List<T> open, T? value)
        where T : struct
    {
        if (value.HasValue)
            open.Add(value.Value);
        return value.HasValue;
    }

    /// <summary>
    /// True even when nothing is open, so a lone closer vanishes from the text.
    /// </summary>
    private static bool Pop<T>(List<T> open)
    {
        if (open.Count > 0)
            open.RemoveAt(open.Count - 1);
        return true;
    }
}
