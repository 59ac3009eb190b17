using System.Text.Json;
using Vornu;

namespace Corvayne.Services;

/// <summary>The remote configuration as an optional file in the data folder: one JSON object, read once a launch.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote_config.json";

    private Dictionary<string, JsonElement>? values;

    public event Action? Updated;

    public T Get<T>(string key, T defaultValue)
    {
        try
        {
            values ??= Read();
            return values.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? defaultValue : defaultValue;
        }
        catch (JsonException error)
        {
            Log.Warning($"\"{key}\" in {FileName} is no {typeof(T).Name}.", error);
            return defaultValue;
        }
    }

    /// <summary>Takes up what the file holds now.</summary>
    public void Reload()
    {
        values = Read();
        Updated?.Invoke();
    }

    private static Dictionary<string, JsonElement> Read()
    {
        new JsonFile<Dictionary<string, JsonElement>>(FileName).TryRead(out var record);
        return record ?? [];
    }
}
