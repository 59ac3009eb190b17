namespace Corvayne.Engine;

/// <summary>A cut-out figure from content/animations: its pieces, its clips and the machine that picks among them.</summary>
public sealed class Rig : IAsset<Rig>
{
    /// <summary>What clips call the object that carries the animator.</summary>
    internal const string Self = "self";
    private const string Folder = "animations";

    internal Rig() { }

    public required string Id { get; init; }

    /// <summary>The sprite folders that the rig can wear; the first is worn unless another is asked for.</summary>
    public IEnumerable<string> Skins => Wardrobe.Keys;

    internal OrderedDictionary<string, RigPiece> Pieces { get; init; } = [];
    internal List<string> SpriteNames { get; init; } = [];

    /// <summary>For each skin, its sprites in the order of <see cref="SpriteNames"/>.</summary>
    internal OrderedDictionary<string, Sprite[]> Wardrobe { get; init; } = [];
    internal RigParameter[] Parameters { get; init; } = [];
    internal RigControl[] Controls { get; init; } = [];
    internal RigState[] States { get; init; } = [];
    internal Transition[] Transitions { get; init; } = [];

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static Rig Read(ContentLibrary content, string id) => new RigReader(content, $"{Folder}/{id}.json").Read(id);

    /// <summary>A detached figure: a root with an <see cref="Animator"/> and a sorting group, and an object for each piece.</summary>
    /// <param name="skin">The first one unless given.</param>
    /// <param name="layer">Of the whole figure.</param>
    /// <param name="order">Within that layer.</param>
    /// <param name="closeUp">Whether it wears the finer copy of its art, for a scene that shows it large.</param>
    public SceneObject Build(string? skin = null, SortingLayer layer = default, int order = 0, bool closeUp = false)
    {
        var sprites = SpritesOf(skin, closeUp);
        var root = new SceneObject(Id).With(
            new Animator(this, skin, closeUp),
            new SortingGroup { SortingLayer = layer, SortingOrder = order }
        );
        Dictionary<string, SceneObject> built = [];
        foreach (var (name, piece) in Pieces)
        {
            built[name] = piece.Build(name, piece.Sprite is null ? null : sprites[SpriteNames.IndexOf(piece.Sprite)]);
            (piece.Parent is null ? root : built[piece.Parent]).Holding(built[name]);
        }
        return root;
    }

    internal Sprite[] SpritesOf(string? skin, bool closeUp) =>
        closeUp ? [.. SpritesOf(skin).Select(CloseUpOf)] : SpritesOf(skin);

    private static Sprite CloseUpOf(Sprite sprite) =>
        Assets.Get<Sprite>(sprite.Id.Insert(sprite.Id.IndexOf('/'), "_close"));

    private Sprite[] SpritesOf(string? skin) =>
        skin is null
            ? Wardrobe.GetAt(0).Value
            : Wardrobe.GetValueOrDefault(skin) ?? throw new ContentException($"The rig {Id} has no skin \"{skin}\".");
}
