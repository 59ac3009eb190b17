namespace Corvayne.Content;

/// <summary>A row of coins that follows the floor, or an arc of them that shows a jump. It runs right from its place.</summary>
public sealed record CoinRun
{
    private const int Weight = 13;

    public int Count { get; init; } = 5;

    /// <summary>From one coin to the next.</summary>
    public float Gap { get; init; } = 1.5f;

    /// <summary>How high the middle is raised. With an arc, the coins pay no heed to the floor.</summary>
    public float Arc { get; init; }

    /// <summary>How much higher an arc ends than it starts.</summary>
    public float Rise { get; init; }

    /// <summary>The height of a coin over the knight's feet.</summary>
    public float Lift { get; init; } = 1.3f;

    /// <summary>The kind "coins", made of coins that are built around their own middle.</summary>
    public static PlaceableKind Kind(Func<SceneObject> coin) =>
        PlaceableKind.Of<CoinRun>(
            "coins",
            (run, site) => new SceneObject("Coins").Holding(run.Places(site).Select(place => coin().At(place))),
            SpawnTerms.Gold(Weight)
        );

    private IEnumerable<Vector2> Places(Site site) =>
        from index in Enumerable.Range(0, Count)
        let x = index * Gap
        let t = Maths.Fraction(0, Count - 1, index)
        select new Vector2(x, Lift + (Arc == 0 ? site.FloorAt(x) : Rise * t + Arc * 4 * t * (1 - t)));
}
