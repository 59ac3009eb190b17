namespace Corvayne.Engine;

/// <summary>A run of letters on one baseline, which lies Depth below the top of the text. Its width leaves out closing blanks.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Depth);

/// <summary>
/// Cuts letters into lines: at line feeds, after blanks and hyphens, and inside a word only when it fills a line alone,
/// then after a slash of a path if it has one.
/// </summary>
internal sealed class LineBreaker
{
    /// <summary>Keeps a text on its lines in a box of just its own size, whatever the rounding.</summary>
    public const float Slack = 1.0005f;

    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public bool SplitAWord { get; private set; }

    /// <param name="spacing">Multiplies the distance between baselines.</param>
    public void Break(ReadOnlySpan<Letter> letters, float maxWidth, float spacing)
    {
        Lines.Clear();
        (Size, SplitAWord) = (Vector2.Zero, false);
        for (var start = 0; start < letters.Length; start = Lines[^1].End)
        {
            var line = letters.Slice(start, FirstLineLength(letters[start..], maxWidth * Slack));
            var (ascent, descent) = Extent(line);
            var depth = Size.Y + ascent + (start == 0 ? 0 : (spacing - 1) * (ascent + descent));
            var width = Width(line);
            Lines.Add(new Line(start, start + line.Length, width, depth));
            Size = new Vector2(MathF.Max(Size.X, width), depth + descent);
        }
    }

    private int FirstLineLength(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        var pen = -letters[0].Kerning;
        var (lastBreak, lastFolder) = (0, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
                return i + 1;
            if (i > 0 && MayBreakBefore(letters, i))
                lastBreak = i;
            else if (i > 0 && StartsAFolder(letters, i))
                lastFolder = i;
            pen += letters[i].Kerning + letters[i].Advance;
            if (pen <= maxWidth || i == 0 || letters[i].Sprite is null)
                continue;
            if (lastBreak > 0 || lastFolder > 0)
                return lastBreak > 0 ? lastBreak : lastFolder;
            SplitAWord = true;
            return i;
        }
        return letters.Length;
    }

    // A coin stays with its amount, and a minus sign with its number.
    private static bool MayBreakBefore(ReadOnlySpan<Letter> letters, int i) =>
        letters[i - 1].Character switch
        {
            ' ' or '\t' => letters[i].Character != Letter.PictureMark
                || i < 2
                || !char.IsDigit(letters[i - 2].Character),
            '-' or '–' or '—' => i > 1 && char.IsLetter(letters[i - 2].Character),
            _ => false,
        };

    // A path, which has no blanks, is kept whole on a line of its own where it fits, and else ends a line after any of
    // its folders; a fraction stays whole.
    private static bool StartsAFolder(ReadOnlySpan<Letter> letters, int i) =>
        letters[i - 1].Character is '/' or '\\'
        && (char.IsLetter(letters[i].Character) || letters[i].Character is '.' or '_');

    private static float Width(ReadOnlySpan<Letter> line)
    {
        var (pen, width) = (-line[0].Kerning, 0f);
        foreach (ref readonly var letter in line)
        {
            pen += letter.Kerning + letter.Advance;
            if (letter.Sprite is not null)
                width = pen;
        }
        return width;
    }

    private static (float Ascent, float Descent) Extent(ReadOnlySpan<Letter> line)
    {
        // The line feed gives an empty line its height, but must not heighten a line of small letters.
        if (line is [_, .., { Character: '\n' }])
            line = line[..^1];
        var (ascent, descent) = (0f, 0f);
        foreach (ref readonly var letter in line)
        {
            ascent = MathF.Max(ascent, letter.Font.Ascent * letter.Size);
            descent = MathF.Max(descent, letter.Font.Descent * letter.Size);
        }
        return (ascent, descent);
    }
}
