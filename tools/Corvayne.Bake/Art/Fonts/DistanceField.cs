using SkiaSharp;

namespace Corvayne.Bake;

/// <summary>Draws a shape as the distance to its outline: one half on it, rising inwards and falling outwards.</summary>
internal static class DistanceField
{
    private const float ChordLength = 0.4f;

    /// <param name="spread">The distance, in texels, at which the field reaches 0 and 1.</param>
    public static Picture Render(SKPath shape, SKRectI box, float spread)
    {
        var chords = Flatten(shape);
        var picture = new Picture(box.Width, box.Height);
        for (var y = 0; y < box.Height; y++)
        for (var x = 0; x < box.Width; x++)
        {
            var point = new Vector2(box.Left + x + 0.5f, box.Top + y + 0.5f);
            var nearest = spread * spread;
            foreach (var (from, to) in chords)
                nearest = Math.Min(nearest, DistanceSquared(point, from, to));
            var inwards = MathF.Sqrt(nearest) * (shape.Contains(point.X, point.Y) ? 1 : -1);
            picture[x, y] = (uint)MathF.Round(255 * (0.5f + 0.5f * inwards / spread)) * 0x01010101;
        }
        return picture;
    }

    private static float DistanceSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var chord = to - from;
        var along = Math.Clamp(Vector2.Dot(point - from, chord) / Math.Max(chord.LengthSquared(), 1e-9f), 0, 1);
        return Vector2.DistanceSquared(point, from + chord * along);
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath shape)
    {
        // Where strokes overlap, the parts of their outlines inside the letter are no edge.
        using var merged = shape.Simplify();
        using var contour = new SKPathMeasure(merged ?? shape, forceClosed: true);
        List<(Vector2, Vector2)> chords = [];
        do
        {
            var count = (int)MathF.Ceiling(contour.Length / ChordLength);
            for (var i = 0; i < count; i++)
                chords.Add((At((float)i / count), At((i + 1f) / count)));
        } while (contour.NextContour());
        return chords;

        Vector2 At(float fraction)
        {
            var point = contour.GetPosition(contour.Length * fraction);
            return new Vector2(point.X, point.Y);
        }
    }
}
