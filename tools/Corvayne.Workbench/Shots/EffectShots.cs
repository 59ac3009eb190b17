namespace Corvayne.Workbench;

/// <summary>Every particle effect at four ages side by side, in a view ten units high.</summary>
internal sealed class EffectShots : IShotList
{
    private const float Spacing = 4.4f;

    public IEnumerable<Shot> Shots =>
        ParticleEffect
            .Ids(new ContentLibrary(ContentLibrary.DefaultRoot))
            .Select(id => Shot.Of($"effects/{id}", () => Row(id), Age));

    private static IEnumerable<SceneObject> Row(string id) =>
        Enumerable
            .Range(0, 4)
            .Select(i =>
                new SceneObject(id).At((i - 1.5f) * Spacing, 0).With(new ParticleEmitter(id) { Speed = i + 1 })
            )
            .Append(new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x1D2630) }));

    private static void Age(Scenario game) => game.Wait(World.Find<ParticleEmitter>()!.Duration / 6);
}
