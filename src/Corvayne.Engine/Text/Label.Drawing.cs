namespace Corvayne.Engine;

public sealed partial class Label
{
    /// <summary>In field values: past this a letter's ink would reach the sides of its quad.</summary>
    private const float FarthestInk = 0.42f;

    public TextOutline Outline { get; set; }
    public TextShadow Shadow { get; set; }

    /// <summary>How many of the <see cref="Glyphs"/> are drawn. The rest keep their places.</summary>
    public int VisibleCount { get; set; } = int.MaxValue;

    public override Rect Bounds => TextBounds.Grown(FontSize * PointSize / 2).Transformed(Owner.WorldMatrix);

    public override void Draw(DrawList list)
    {
        var glyphs = Glyphs;
        glyphs = glyphs[..Math.Clamp(VisibleCount, 0, glyphs.Length)];
        list.Place(Owner.WorldMatrix, Owner.Z);

        // Layer by layer, or a letter's outline would cut into the letter before it.
        var ring = Outline.Color.A > 0 ? MathF.Min(InFieldValues(Outline.Width), FarthestInk) : 0;
        var blur = MathF.Min(InFieldValues(Shadow.Softness), 2 * (FarthestInk - ring));
        if (Shadow.Color.A > 0)
            DrawBacking(list, glyphs, Shadow.Color, Shadow.Offset, new GlyphStyle(ring, blur));
        if (ring > 0)
            DrawBacking(list, glyphs, Outline.Color, Vector2.Zero, new GlyphStyle(ring));
        foreach (ref readonly var glyph in glyphs)
            if (glyph is { IsPicture: false, Sprite: { } letter })
                list.AddGlyph(letter.Page, default, glyph.Corners);
        foreach (ref readonly var glyph in glyphs)
            if (glyph is { IsPicture: true, Sprite: { } picture })
                list.AddPolygon(picture.Page, glyph.Corners);
    }

    private static void DrawBacking(
        DrawList list,
        ReadOnlySpan<Glyph> glyphs,
        Color color,
        Vector2 offset,
        in GlyphStyle style
    )
    {
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph is not { IsPicture: false, Sprite: { } letter })
                continue;
            var corners = glyph.Corners;
            foreach (ref var corner in corners)
            {
                corner.Position += offset * glyph.Em;
                // The backing fades faster than the letter, through which it would otherwise show.
                corner.Color = color.WithAlpha(color.A * corner.Color.A * corner.Color.A);
            }
            list.AddGlyph(letter.Page, style, corners);
        }
    }

    private float InFieldValues(float ems) => ems / (2 * Font.Spread);
}
