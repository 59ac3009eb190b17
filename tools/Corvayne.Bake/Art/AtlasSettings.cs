using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Bake;

/// <summary>An art folder's atlas.json.</summary>
/// <param name="Scale">Texels for each art unit.</param>
/// <param name="PackedWith">Another folder whose pages this one shares, so that both are drawn in the same batches.</param>
/// <param name="CloseUp">The scale of a second, finer copy of the folder, for scenes that show it large.</param>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed record AtlasSettings(float Scale, string? PackedWith = null, float? CloseUp = null)
{
    public static AtlasSettings Read(string file)
    {
        try
        {
            if (
                JsonSerializer.Deserialize<AtlasSettings>(File.ReadAllText(file), JsonSerializerOptions.Web) is
                { Scale: > 0 } settings
            )
                return settings;
        }
        catch (Exception error) when (error is JsonException or IOException) { }
        throw new BakeException(file, "an atlas needs this file, holding {\"scale\": texels per art unit}");
    }
}
