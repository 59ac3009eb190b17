/*
 * Pairs each name that a block file may use with a builder and, for coins and wisps, with the
 * terms for spawning them. A builder receives the options read for its kind, makes the pickup and
 * passes it through Lifted, which sets its height.
 */
namespace Corvayne.Content;

/// <summary>The pickups that a block file can place.</summary>
public static class PickupKinds
{
    private const int CoinWeight = 3;
    private const int WispWeight = 10;

    /// <summary>
    /// Builds a new array on each read.
    /// </summary>
    public static PlaceableKind[] Table =>
        [
            CoinRun.Kind(() => Pickups.Coin()),
            PlaceableKind.Of<CoinOptions>(
                "coin",
                (options, _) => Lifted(Pickups.Coin(options.Worth), options.Lift),
                SpawnTerms.Gold(CoinWeight)
            ),
            PlaceableKind.Of<WispOptions>(
                "wisp",
                (options, _) => Lifted(WispSpawner(), options.Lift),
                SpawnTerms.Wisp(WispWeight)
            ),
            PlaceableKind.Of<ItemOptions>("item", (options, _) => Lifted(Pickups.Placed(options.Item), options.Lift)),
            PlaceableKind.Of<PageOptions>("recipe", (options, _) => Lifted(Pickups.RecipePage(), options.Lift)),
            PlaceableKind.Of<PageOptions>("note", (options, _) => Lifted(Pickups.Note(), options.Lift)),
        ];

    private static SceneObject WispSpawner() =>
        new SceneObject("Wisp").With(new ItemSpawner { itemPrefabName = PrefabNames.FlyingItem });

    /// <summary>
    /// The lift goes on an inner object, which leaves the outer one free to be positioned and the
    /// pickup at its parent's origin. A note needs this, since it circles about that origin.
    /// </summary>
    private static SceneObject Lifted(SceneObject pickup, float lift) =>
        new SceneObject(pickup.Name).Holding(new SceneObject("Place").At(0, lift).Holding(pickup));

    // Lift is the height of the pickup's middle over the place that the file names.
    private sealed record CoinOptions(int? Worth = null, float Lift = 1.3f);

    private sealed record WispOptions(float Lift = 4);

    private sealed record ItemOptions(int Item, float Lift = 1.1f);

    private sealed record PageOptions(float Lift = 1.8f);
}
