using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvayne;

/// <summary>The JSON of stored records: fields in their order, enums as numbers, missing keys left at their defaults.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Compact);

    /// <summary>The record in the text, or null when there is none to be read.</summary>
    public static T? TryRead<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The array under the key "Items". Any other text is a <see cref="JsonException"/>.</summary>
    public static T[] FromJson<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items
        ?? throw new JsonException("There are no \"Items\".");

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Indented : Compact);

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            type.Properties.Remove(property);
    }

    /// <summary>An array as a whole JSON document.</summary>
    public sealed class Wrapper<T>
    {
        public required T[] Items;
    }
}
