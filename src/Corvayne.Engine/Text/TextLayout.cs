using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>All that decides where a text's letters go. A box without width or height sets no limit that way.</summary>
/// <param name="Scale">Units of the box to a point.</param>
/// <param name="Shrink">The least share of its size to which the text may shrink; 1 keeps the size.</param>
internal readonly record struct TextFrame(
    Rect Box,
    TextAlign Align,
    VerticalAlign VerticalAlign,
    bool Wrap,
    float LineSpacing,
    float Scale,
    float Shrink
);

/// <summary>Sets rich text in a box. It reuses its buffers, so it allocates only for a text longer than any before.</summary>
internal sealed class TextLayout
{
    private const int FittingSteps = 7;

    /// <summary>In ems: the air above and below the letters, which may reach out of the box.</summary>
    private const float Leading = 0.22f;

    private readonly RichTextParser parser = new();
    private readonly LineBreaker breaker = new();
    private readonly List<Glyph> glyphs = [];
    private (float Width, float Spacing, Vector2 Size)? unwrapped,
        wrapped;
    private float fontSize;

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public Rect Bounds { get; private set; }
    public int LineCount { get; private set; }
    public bool Overflows { get; private set; }

    /// <summary>The share of its size at which the text was set.</summary>
    public float Fit { get; private set; } = 1;

    private ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(parser.Letters);

    public void Read(ReadOnlySpan<char> text, Font font, float size)
    {
        parser.Parse(text, font, size);
        fontSize = size;
        unwrapped = wrapped = null;
    }

    /// <summary>The text's size in points on lines of at most this width. Layouts ask often, so answers are kept.</summary>
    public Vector2 Measure(float maxWidth, float spacing)
    {
        ref var known = ref float.IsInfinity(maxWidth) ? ref unwrapped : ref wrapped;
        if (known?.Width != maxWidth || known?.Spacing != spacing)
        {
            breaker.Break(Letters, maxWidth, spacing);
            known = (maxWidth, spacing, breaker.Size);
        }
        return known.Value.Size;
    }

    public void Arrange(in TextFrame frame)
    {
        Fit = LargestFit(frame);
        Overflows = !Fits(frame, Fit);
        LineCount = breaker.Lines.Count;

        var scale = frame.Scale * Fit;
        var height = breaker.Size.Y * scale;
        var top = frame.Box.Max.Y - (frame.Box.Height - height) * (int)frame.VerticalAlign / 2;
        var (left, right) =
            LineCount == 0 ? (frame.Box.Center.X, frame.Box.Center.X) : (float.MaxValue, float.MinValue);
        glyphs.Clear();
        foreach (var line in breaker.Lines)
        {
            var align = Letters[line.Start].Align ?? frame.Align;
            var start = frame.Box.Min.X + (frame.Box.Width - line.Width * scale) * (int)align / 2;
            Place(Letters[line.Start..line.End], new Vector2(start, top - line.Depth * scale), scale);
            (left, right) = (MathF.Min(left, start), MathF.Max(right, start + line.Width * scale));
        }
        Bounds = new Rect(new Vector2(left, top - height), new Vector2(right, top));
    }

    /// <summary>Colours the corners. A colour tag replaces the hue, pictures keep their own, and the alphas multiply.</summary>
    public void Paint(Color color)
    {
        for (var i = 0; i < glyphs.Count; i++)
        {
            ref readonly var letter = ref Letters[i];
            var hue = Glyphs[i].IsPicture ? Color.White : letter.Color ?? color;
            var paint = new Color(hue.R, hue.G, hue.B, color.A * letter.Alpha * (letter.Color?.A ?? 1));
            foreach (ref var corner in Glyphs[i].Corners)
                corner.Color = paint;
        }
    }

    private float LargestFit(in TextFrame frame)
    {
        if (frame.Shrink >= 1 || Fits(frame, 1))
            return 1;
        var (small, large) = (frame.Shrink, 1f);
        for (var step = 0; step < FittingSteps; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(frame, middle) ? (middle, large) : (small, middle);
        }
        return small;
    }

    private bool Fits(in TextFrame frame, float fit)
    {
        var room = new Vector2(Limit(frame.Box.Width), Limit(frame.Box.Height)) / (frame.Scale * fit);
        breaker.Break(Letters, frame.Wrap ? room.X : float.PositiveInfinity, frame.LineSpacing);
        return !breaker.SplitAWord
            && breaker.Size.X <= room.X * LineBreaker.Slack
            && breaker.Size.Y - Leading * fontSize <= room.Y;
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private void Place(ReadOnlySpan<Letter> line, Vector2 pen, float scale)
    {
        pen.X -= line[0].Kerning * scale;
        foreach (ref readonly var letter in line)
        {
            pen.X += letter.Kerning * scale;
            var glyph = new Glyph
            {
                Character = letter.Character,
                Sprite = letter.Sprite,
                Baseline = pen.Y,
                Em = letter.Size * scale,
                Link = letter.Link,
                Cell = new Rect(
                    pen.X,
                    pen.Y - Leading * letter.Size * scale,
                    letter.Advance * scale,
                    (1 + Leading) * letter.Size * scale
                ),
            };
            var (min, max) = (pen + letter.Quad.Min * scale, pen + letter.Quad.Max * scale);
            var uv = letter.Sprite?.Uv ?? default;
            glyph.Corners[0] = new Vertex(min, uv.Min, default);
            glyph.Corners[1] = new Vertex(new Vector2(min.X, max.Y), new Vector2(uv.Min.X, uv.Max.Y), default);
            glyph.Corners[2] = new Vertex(max, uv.Max, default);
            glyph.Corners[3] = new Vertex(new Vector2(max.X, min.Y), new Vector2(uv.Max.X, uv.Min.Y), default);
            glyphs.Add(glyph);
            pen.X += letter.Advance * scale;
        }
    }
}
