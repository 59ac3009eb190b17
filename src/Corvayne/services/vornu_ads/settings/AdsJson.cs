using System.Text.Json;

namespace Vornu;

/// <summary>The JSON of servers and SDKs: keys are field names, and unknown ones are passed over.</summary>
internal static class AdsJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Format);

    /// <summary>Sets the fields that the text names, and leaves the others.</summary>
    public static void WriteOver(object record, string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var pair in document.RootElement.EnumerateObject())
        {
            if (record.GetType().GetField(pair.Name) is { } field)
                field.SetValue(record, pair.Value.Deserialize(field.FieldType, Format));
        }
    }
}
