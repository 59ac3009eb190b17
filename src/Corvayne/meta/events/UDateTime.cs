/*
 * Wraps a DateTime so that it has its own JSON form, and converts to and from it implicitly, which
 * lets dates be compared with the clock directly.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>An authored date on the player's own clock, written as "2026-12-20T00:00:00" whatever the culture.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct UDateTime(DateTime dateTime)
{
    public static implicit operator DateTime(UDateTime date) => date.dateTime;

    public static implicit operator UDateTime(DateTime dateTime) => new(dateTime);

    private sealed class Converter : JsonConverter<UDateTime>
    {
        /// <summary>
        /// Takes ISO 8601 text only; a string in another form throws a FormatException.
        /// </summary>
        public override UDateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTime();

        public override void Write(Utf8JsonWriter writer, UDateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.dateTime);
    }
}
