/*
 * Pairs a baked file's path with its bytes, and makes such a pair from an object by writing it as
 * JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Bake;

/// <summary>A finished file and its path under content/baked.</summary>
internal sealed record BakedFile(string Path, byte[] Bytes)
{
    /// <summary>
    /// Names come out in camelCase, and a null property, such as an absent Slice, is left out.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static BakedFile Json(string path, object value) =>
        new(path, JsonSerializer.SerializeToUtf8Bytes(value, Format));
}
