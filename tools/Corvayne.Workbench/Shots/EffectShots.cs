namespace Corvayne.Workbench;

/// <summary>Every particle effect at four ages side by side, in a view ten units high.</summary>
internal sealed class EffectShots : IShotList
{
    private const float Spacing = 4.4f;

    /// <summary>The effects that windows play on unscaled objects, so that their sizes are in pixels of the canvas.</summary>
    private static readonly HashSet<string> InPixels =
    [
        "alchemy/brew",
        "alchemy/crafted",
        "alchemy/herb_trail",
        "shop/courage",
    ];

    /// <summary>World units in a pixel of the 720-pixel-high canvas.</summary>
    private const float UnitsPerPixel = 10f / 720;

    public IEnumerable<Shot> Shots =>
        ParticleEffect
            .Ids(new ContentLibrary(ContentLibrary.DefaultRoot))
            .Select(id => Shot.Of($"effects/{id}", () => Row(id), Age));

    private static IEnumerable<SceneObject> Row(string id) =>
        Enumerable
            .Range(0, 4)
            .Select(i =>
                new SceneObject(id)
                    .At((i - 1.5f) * Spacing, 0)
                    .Scaled(InPixels.Contains(id) ? UnitsPerPixel : 1)
                    .With(new ParticleEmitter(id) { Speed = i + 1 })
            )
            .Append(new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x1D2630) }));

    private static void Age(Scenario game) => game.Wait(World.Find<ParticleEmitter>()!.Duration / 6);
}
