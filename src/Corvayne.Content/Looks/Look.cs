namespace Corvayne.Content;

/// <summary>How a place looks and sounds, from content/looks: its light, backdrop, ground, props and tune.</summary>
public sealed class Look : IAsset<Look>
{
    private const string Folder = "looks";

    /// <summary>The light where no torch reaches.</summary>
    public required Color Ambient { get; init; }

    public required Color Background { get; init; }

    /// <summary>The place's playlist, played in turn and never one tune twice running.</summary>
    public required IReadOnlyList<SoundClip> Music { get; init; }
    public required TerrainMaterial Ground { get; init; }
    public required TerrainMaterial Ledge { get; init; }

    /// <summary>What drifts in the air around the camera.</summary>
    public required ParticleEffect Motes { get; init; }

    /// <summary>From the farthest to the nearest.</summary>
    public required IReadOnlyList<BackdropLayer> Layers { get; init; }

    public required IReadOnlyList<Prop> FloorProps { get; init; }
    public required IReadOnlyList<Prop> CeilingProps { get; init; }

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static Look Read(ContentLibrary content, string id)
    {
        var path = $"{Folder}/{id}.json";
        var look = content.ReadAsset<Look>(path);
        return look.FindFault() is { } fault ? throw new ContentException($"content/{path}: {fault}.") : look;
    }

    /// <summary>The prop with that <see cref="Prop.Name"/>, for placing by hand.</summary>
    public Prop PropNamed(string name) =>
        FloorProps.Concat(CeilingProps).FirstOrDefault(prop => prop.Name == name)
        ?? throw new ContentException($"This place has no prop called '{name}'.");

    /// <summary>Lights the camera's view and builds all that travels with it: the layers and the motes.</summary>
    public SceneObject Backdrop(Camera camera)
    {
        (camera.Ambient, camera.Background) = (Ambient, Background);
        var motes = new SceneObject("Motes").With(
            new Escorting { Leader = camera.Owner },
            new ParticleEmitter(Motes) { SortingLayer = SortingLayer.Scenery }
        );
        return new SceneObject("Backdrop")
            .Holding(Layers.Select((layer, order) => layer.Build(camera, order)))
            .Holding(motes.At(camera.Owner.Position));
    }

    private string? FindFault() =>
        Layers is not [{ Opaque: true }, ..] ? "the first layer must be opaque"
        : Music.Count == 0 ? "a place needs a tune"
        : FloorProps.Concat(CeilingProps).Any(prop => prop.Weight < 0) ? "a prop's weight cannot be negative"
        : Layers.Select(layer => layer.FindFault()).FirstOrDefault(fault => fault is not null);
}
