namespace Corvayne.Engine;

/// <summary>
/// Rich text, on a canvas or in the world. It fills the object's box; where there is none, it is aligned about the
/// object's position. It is set anew only when it is next needed after a change.
/// </summary>
public sealed partial class Label : Graphic, IMeasurable
{
    /// <summary>The usual <see cref="PointSize"/> in the world.</summary>
    public const float WorldPointSize = 0.1f;

    private readonly TextLayout layout = new();
    private bool unread = true;
    private TextFrame? arrangedIn;
    private Color? paintedWith;

    /// <summary>Raised whenever any label's glyphs have been made anew, which undoes what an effect did to them.</summary>
    public static event Action<Label>? Changed;

    public Font Font
    {
        get => field ??= Font.Regular;
        set => Reflow(ref field, value);
    }

    public float FontSize
    {
        get;
        set => Reflow(ref field, value);
    } = 24;

    /// <summary>Units of the object's space to a point of font size.</summary>
    public float PointSize
    {
        get;
        set => Reflow(ref field, value);
    } = 1;

    /// <summary>When above zero, a text too large for its box shrinks, but not below this size.</summary>
    public float MinFontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing
    {
        get;
        set => Reflow(ref field, value);
    } = 1;

    public Insets Margins
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>Every character, blanks included and tags left out. Edits last until the glyphs are made anew or recoloured.</summary>
    public Span<Glyph> Glyphs => Arranged().Glyphs;

    /// <summary>The box around the lines, in the object's own space.</summary>
    public Rect TextBounds => Arranged().Bounds;

    public int LineCount => Arranged().LineCount;

    /// <summary>Whether the text, shrunk as far as it may, still leaves its box or breaks inside a word.</summary>
    public bool Overflows => Arranged().Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => FontSize * Arranged().Fit;

    private TextFrame Frame
    {
        get
        {
            var box = Margins.Shrink(Owner?.Box?.Bounds ?? default);
            var shrink = MinFontSize > 0 ? MinFontSize / FontSize : 1;
            return new TextFrame(box, Align, VerticalAlign, Wrap, LineSpacing, PointSize, shrink);
        }
    }

    public float PreferredWidth() => Measure(float.PositiveInfinity).X;

    public float PreferredHeight(float width) =>
        Measure(Wrap && width > Margins.Total.X ? (width - Margins.Total.X) / PointSize : float.PositiveInfinity).Y;

    /// <summary>The address of the link under a point of the world, if there is one.</summary>
    public string? LinkAt(Vector2 worldPoint)
    {
        var point = Owner.ToLocal(worldPoint);
        foreach (ref readonly var glyph in Glyphs)
        {
            if (glyph.Link is not null && glyph.Cell.Contains(point))
                return glyph.Link;
        }
        return null;
    }

    /// <summary>Makes the glyphs anew at once, which puts back what an effect has moved or recoloured.</summary>
    public void Rebuild()
    {
        arrangedIn = null;
        Arranged();
    }

    protected override void OnWake()
    {
        if (Canvas.Holds(Owner))
            base.OnWake();
    }

    private Vector2 Measure(float maxWidth)
    {
        ReadText();
        return layout.Measure(maxWidth, LineSpacing) * PointSize + Margins.Total;
    }

    private void ReadText()
    {
        FollowLanguage();
        if (!unread)
            return;
        layout.Read(Characters, Font, FontSize);
        (unread, arrangedIn) = (false, null);
    }

    private TextLayout Arranged()
    {
        ReadText();
        var frame = Frame;
        var isNew = arrangedIn != frame;
        if (isNew)
            layout.Arrange(frame);
        if (isNew || paintedWith != Color)
            layout.Paint(Color);
        (arrangedIn, paintedWith) = (frame, Color);
        if (isNew)
            Changed?.Invoke(this);
        return layout;
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reflow();
    }

    private void Reflow()
    {
        unread = true;
        Owner?.Box?.InvalidateLayout();
    }
}
