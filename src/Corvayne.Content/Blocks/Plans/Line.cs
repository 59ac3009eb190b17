/*
 * Turns a line written as text into straight pieces and answers how high it runs at a given x.
 * Reader hands the JSON string to Parse, which checks the ends, reads each word with ParsePoint
 * and lets Bend replace every marked point by a row of short steps. The points are fixed from then
 * on, so the height queries know nothing of bends. TopAt and BottomAt pick from what HeightsAt
 * finds, or fall back on an end's height.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Content;

/// <summary>A line through points, written "0,0 8,0 ~12,0 16,3". It bends smoothly past a point marked with a tilde.</summary>
[JsonConverter(typeof(Reader))]
public sealed class Line(IEnumerable<Vector2> points)
{
    /// <summary>The rough length of the straight pieces that a bend is made of.</summary>
    private const float BendStep = 1.25f;

    public ImmutableArray<Vector2> Points { get; } = [.. points];
    public Vector2 First => Points[0];
    public Vector2 Last => Points[^1];

    public static Line Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A bend is drawn between its neighbours, so a tilde on the first or last word has nothing
        // to bend from or to.
        if (words.Length < 2 || IsBend(0) || IsBend(words.Length - 1))
            throw new FormatException("A line needs a plain point at either end.");

        var written = Array.ConvertAll(words, word => ParsePoint(word.TrimStart('~')));
        List<Vector2> points = [];
        for (var i = 0; i < words.Length; i++)
        {
            // Between two marked points the bends meet halfway, where both run in the same
            // direction, so no corner shows. In "0,0 ~4,0 ~8,4 12,4" the first bend ends at 6,2
            // and the second starts there. A plain point after a bend is already in the list and
            // is not added again.
            if (IsBend(i))
                points.AddRange(
                    Bend(points[^1], written[i], IsBend(i + 1) ? (written[i] + written[i + 1]) / 2 : written[i + 1])
                );
            else if (i == 0 || points[^1] != written[i])
                points.Add(written[i]);
        }
        return new Line(points);

        bool IsBend(int index) => words[index].StartsWith('~');
    }

    /// <summary>Every height at which the line passes x.</summary>
    public IEnumerable<float> HeightsAt(float x)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var (a, b) = (Points[i - 1], Points[i]);
            // An upright piece gives no height itself; its ends come from its neighbours. For "0,0
            // 4,0 4,3 8,3" at x 4 this yields 0 and 3, so BottomAt gives 0 and TopAt 3.
            if (a.X != b.X && x >= MathF.Min(a.X, b.X) && x <= MathF.Max(a.X, b.X))
                yield return Maths.Lerp(a.Y, b.Y, Maths.Fraction(a.X, b.X, x));
        }
    }

    /// <summary>The greatest height at x; beyond an end, that end's.</summary>
    public float TopAt(float x) => HeightsAt(x).DefaultIfEmpty(NearestEnd(x)).Max();

    /// <summary>The least height at x; beyond an end, that end's.</summary>
    public float BottomAt(float x) => HeightsAt(x).DefaultIfEmpty(NearestEnd(x)).Min();

    private float NearestEnd(float x) => x <= First.X ? First.Y : Last.Y;

    private static IEnumerable<Vector2> Bend(Vector2 from, Vector2 past, Vector2 to)
    {
        // A quadratic curve, pulled towards the marked point without touching it unless all three
        // lie in a row. Ends 10 apart give 8 pieces; close ends still give 3.
        var pieces = Math.Max(3, Maths.Ceiling(Vector2.Distance(from, to) / BendStep));
        for (var i = 1; i < pieces; i++)
        {
            var t = (float)i / pieces;
            yield return Vector2.Lerp(Vector2.Lerp(from, past, t), Vector2.Lerp(past, to, t), t);
        }
        // Yielded as given, not computed, because Parse compares it exactly with the next written
        // point.
        yield return to;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point on every machine, since the comma
    /// parts x from y.
    /// </summary>
    private static Vector2 ParsePoint(string word) =>
        word.Split(',') is [var first, var second]
        && float.TryParse(first, CultureInfo.InvariantCulture, out var x)
        && float.TryParse(second, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y)
            : throw new FormatException($"\"{word}\" is not a point such as 12,-1.5.");

    private sealed class Reader : ContentReader<Line>
    {
        public override Line Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return Parse(reader.GetString()!);
            }
            catch (FormatException error)
            {
                // Bad text thus reaches the serializer as a JSON error, with its message and cause
                // kept.
                throw new JsonException(error.Message, error);
            }
        }
    }
}
