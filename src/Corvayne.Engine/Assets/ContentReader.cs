using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Engine;

/// <summary>Reads a value from a content file in a form of its own. Content is only ever read, never written.</summary>
public abstract class ContentReader<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
