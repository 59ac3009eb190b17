namespace Corvayne.Engine;

/// <summary>The recipe of a particle effect, from content/effects: one or more layers that play together.</summary>
public sealed class ParticleEffect : IAsset<ParticleEffect>
{
    private const string Folder = "effects";

    /// <summary>Seconds of emission; for a loop, of one round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Whether a loop starts out as if it had long been running.</summary>
    public bool Prewarm { get; init; }

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<ParticleLayer> Layers { get; init; }

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static ParticleEffect Read(ContentLibrary content, string id)
    {
        var path = $"{Folder}/{id}.json";
        var effect = content.ReadAsset<ParticleEffect>(path);
        if (effect.Duration <= 0)
            throw new ContentException($"content/{path}: the duration must be above 0.");
        for (var i = 0; i < effect.Layers.Count; i++)
            if (effect.Layers[i].FindFault(effect.Duration) is { } fault)
                throw new ContentException($"content/{path}, at $.layers[{i}]: {fault}.");
        return effect;
    }
}
