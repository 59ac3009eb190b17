using System.Text.Json;

namespace Corvayne.Engine;

/// <summary>Reads the content folder, strictly. It caches only what never changes, so games can share one library.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<(Type, string), object> cache = [];

    public ContentLibrary(string root)
    {
        Root = root;
        Format = ContentJson.Options(this);
    }

    /// <summary>The content folder that the build puts beside the executable.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public string Root { get; }

    /// <summary>How content files are read, for those who hold back a part of one as a <see cref="JsonElement"/>.</summary>
    public JsonSerializerOptions Format { get; }

    /// <summary>The asset with that id; a missing one is a <see cref="ContentException"/>.</summary>
    public T Get<T>(string id)
        where T : class, IAsset<T>
    {
        if (!cache.TryGetValue((typeof(T), id), out var asset))
            cache[(typeof(T), id)] = asset = T.Read(this, id);
        return (T)asset;
    }

    /// <summary>The one immutable <typeparamref name="T"/> of this library, such as an index, made on first use.</summary>
    public T Shared<T>(Func<ContentLibrary, T> make)
        where T : class
    {
        if (!cache.TryGetValue((typeof(T), ""), out var shared))
            cache[(typeof(T), "")] = shared = make(this);
        return (T)shared;
    }

    /// <summary>A fresh record from a JSON file, given by its path below the content folder.</summary>
    public T Read<T>(string path) => Read<T>(path, Format);

    /// <summary>For an asset's own reader: the asset whose members the file spells out.</summary>
    public T ReadAsset<T>(string path)
        where T : class, IAsset<T> => Read<T>(path, Shared(content => new AssetFormat<T>(content)).Options);

    public string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(PathOf(path)) : throw new ContentException($"content/{path} is missing.");

    public bool Exists(string path) => File.Exists(PathOf(path));

    public string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>The JSON files in and below a folder, in order, as paths from that folder without the ending.</summary>
    public IEnumerable<string> IdsIn(string folder) =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .EnumerateFiles(PathOf(folder), "*.json", SearchOption.AllDirectories)
                .Select(file =>
                    Path.ChangeExtension(Path.GetRelativePath(PathOf(folder), file), null).Replace('\\', '/')
                )
                .Order(StringComparer.Ordinal)
            : [];

    private T Read<T>(string path, JsonSerializerOptions format)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(path), format)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            var reason = error.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0];
            throw new ContentException(
                $"content/{path}, line {error.LineNumber + 1}, at {error.Path}: {reason}",
                error
            );
        }
    }

    private sealed class AssetFormat<T>(ContentLibrary content)
    {
        public JsonSerializerOptions Options { get; } = ContentJson.Options(content, typeof(T));
    }
}
