namespace Corvayne;

/// <summary>The geometry that the text effects share.</summary>
internal static class GlyphShaping
{
    private const float TangentStep = 0.0001f;

    /// <summary>Two humps, each two units high.</summary>
    public static Curve Waves => new(new(0, 0), new(0.25f, 2), new(0.5f, 0), new(0.75f, 2), new(1, 0));

    public static Vector2 Center(in Glyph glyph) => (glyph.Corners[0].Position + glyph.Corners[2].Position) / 2;

    /// <summary>Turns a letter about a point and then moves it.</summary>
    public static void Pose(ref Glyph glyph, Vector2 pivot, float degrees, Vector2 offset)
    {
        foreach (ref var corner in glyph.Corners)
            corner.Position = pivot + (corner.Position - pivot).Rotated(degrees) + offset;
    }

    /// <summary>Stands every letter on a curve that runs from one end of the text to the other.</summary>
    public static void Bend(Label text, Curve curve, float scale)
    {
        var bounds = text.TextBounds;
        foreach (ref var glyph in text.Glyphs)
        {
            if (!glyph.IsVisible)
                continue;
            var pivot = new Vector2(Center(glyph).X, glyph.Baseline);
            var share = (pivot.X - bounds.Min.X) / bounds.Width;
            var height = curve.At(share) * scale;
            var tangent = new Vector2(bounds.Width * TangentStep, curve.At(share + TangentStep) * scale - height);
            Pose(ref glyph, pivot, tangent.Angle(), new Vector2(0, height));
        }
    }
}
