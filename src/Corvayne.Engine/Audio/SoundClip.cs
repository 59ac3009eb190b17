namespace Corvayne.Engine;

/// <summary>A baked sound or tune. Its id is the name of its recipe or score.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    private const string Folder = "baked/audio";

    public required string Name { get; init; }

    /// <summary>Seconds, at its own pitch.</summary>
    public required float Length { get; init; }

    /// <summary>Where its compressed file is.</summary>
    public required string Path { get; init; }

    /// <summary>Whether it was made as a seamless loop, whose end runs on into its start.</summary>
    public bool Loops { get; init; }

    public static IEnumerable<string> Ids(ContentLibrary content) => IndexOf(content).Lengths.Keys;

    public static SoundClip Read(ContentLibrary content, string id) =>
        IndexOf(content) is var index && index.Lengths.TryGetValue(id, out var length)
            ? new()
            {
                Name = id,
                Length = length,
                Path = content.PathOf($"{Folder}/{id}.qoa"),
                Loops = index.Loops.Contains(id),
            }
            : throw new ContentException($"content/audio has no sound or tune \"{id}\".");

    /// <summary>The clip with that name, or null when there is none.</summary>
    public static SoundClip? Find(string name) =>
        IndexOf(Assets.Content).Lengths.ContainsKey(name) ? Assets.Get<SoundClip>(name) : null;

    /// <summary>All variants of a recipe: "Step" gives "Step1", "Step2" and so on.</summary>
    public static SoundClip[] Variants(string name)
    {
        List<SoundClip> clips = [Assets.Get<SoundClip>($"{name}1")];
        while (Find($"{name}{clips.Count + 1}") is { } next)
            clips.Add(next);
        return [.. clips];
    }

    public override string ToString() => Name;

    private static Index IndexOf(ContentLibrary content) =>
        content.Shared(static library => library.Read<Index>($"{Folder}/index.json"));

    private sealed record Index(IReadOnlyDictionary<string, float> Lengths, HashSet<string> Loops);
}
