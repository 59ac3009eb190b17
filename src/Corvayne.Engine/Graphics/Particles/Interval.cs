/*
 * Holds two ends between which Draw picks a value at random, and reads itself from JSON through
 * its nested converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Engine;

/// <summary>A value that is drawn anew each time. In content it reads [from, to], or is one fixed number.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float From, float To)
{
    /// <summary>
    /// The ends may come in either order: [3, 1] has 1 as Least and 3 as Most.
    /// </summary>
    public float Least => MathF.Min(From, To);
    public float Most => MathF.Max(From, To);

    public static implicit operator Interval(float value) => new(value, value);

    public float Draw(Random random) => random.Range(From, To);

    private sealed class Converter : ContentReader<Interval>
    {
        public override Interval Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // The implicit conversion makes a lone number an interval with equal ends.
            if (reader.TokenType == JsonTokenType.Number)
                return reader.GetSingle();
            // Only an array of exactly two numbers matches; [1] or [1, 2, 3] ends in the
            // exception.
            return
                reader.TokenType == JsonTokenType.StartArray
                && JsonSerializer.Deserialize<float[]>(ref reader, options) is [var from, var to]
                ? new Interval(from, to)
                : throw new JsonException("Expected a number or [from, to].");
        }
    }
}
