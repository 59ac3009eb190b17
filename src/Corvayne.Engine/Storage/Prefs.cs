using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Engine;

/// <summary>Typed values by key, kept between launches. Changes reach the disk at a flush, on losing focus and at quit.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static AtomicFile file = null!;
    private static Tables tables = new([], [], []);
    private static bool changed;
    private static bool failing;

    /// <summary>
    /// Raised when a flush fails, with whether the flush before it succeeded: a disk that keeps failing is one trouble,
    /// not one for every save. The changes stay in memory for the next one.
    /// </summary>
    public static event Action<Exception, bool>? FlushFailed;

    public static bool Has(string key) =>
        tables.Ints.ContainsKey(key) || tables.Floats.ContainsKey(key) || tables.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => tables.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => tables.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        tables.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(tables.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(tables.Floats, key, value);

    public static void SetString(string key, string value) => Set(tables.Strings, key, value);

    public static void Delete(string key) =>
        changed |= tables.Ints.Remove(key) | tables.Floats.Remove(key) | tables.Strings.Remove(key);

    public static void DeleteAll() => (tables, changed) = (new([], [], []), true);

    /// <summary>Writes all changes as one atomic step, and tells whether they are on the disk.</summary>
    public static bool Flush()
    {
        if (!changed)
            return true;
        try
        {
            file.Write(JsonSerializer.Serialize(tables, Format));
            (changed, failing) = (false, false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var anew = !failing;
            failing = true;
            if (anew)
                Log.Error($"{file.Path} cannot be written.", error);
            FlushFailed?.Invoke(error, anew);
        }
        return !changed;
    }

    internal static void Open(string folder)
    {
        file = new AtomicFile(Path.Combine(folder, FileName), holdsProgress: true);
        failing = false;
        tables = file.Read(text => JsonSerializer.Deserialize<Tables>(text, Format)) ?? new([], [], []);
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        table[key] = value;
        changed = true;
    }

    private sealed record Tables(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Strings
    );
}
