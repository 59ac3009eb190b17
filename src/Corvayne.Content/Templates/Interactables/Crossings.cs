/*
 * Builds the level's end gate in layers: the portal at the back, then its effect, the two leaves,
 * the arch, the glowing symbols and the braziers in front. Interactable_Crossing receives the arch
 * and symbols, and SwingingGate the leaves and flare, so these must be the same instances that are
 * placed in the scene.
 */
using static Corvayne.Content.InteractableParts;

namespace Corvayne.Content;

/// <summary>The great gate at the end of a level.</summary>
public static class Crossings
{
    /// <summary>
    /// Distance from the middle to each hinge, so the hinges stand 4.4 apart.
    /// </summary>
    private const float OpeningHalfWidth = 2.2f;
    private const float PortalHeight = 3.3f;

    public static SceneObject Crossing()
    {
        var arch = Picture("crossing/arch", order: 4);
        // The first two are the left and right runes, the third the eye above. The right rune is
        // mirrored where it is placed below.
        SpriteRenderer[] symbols =
        [
            Shining("crossing/runes", 5),
            Shining("crossing/runes", 5),
            Shining("crossing/eye", 5),
        ];
        SceneObject[] leaves = [Leaf(-1), Leaf(1)];
        var sockets = new SceneObject("Keys").At(0, 4.6f).With(new KeySockets());
        return Hub("Crossing")
            .UsedBetween(-4, 4)
            .Holding(Glow(PortalHeight, Color.Hex(0x7FE0FF), 15), Piece(Shining("crossing/portal", 0)))
            .Holding(Effect("portal", order: 1).At(0, PortalHeight), Piece(arch), sockets)
            .Holding(leaves)
            .Holding(
                Piece(symbols[0]).At(-3, 2.7f),
                Piece(symbols[1]).At(3, 2.7f).Scaled(-1, 1),
                Piece(symbols[2]).At(0, 9.3f)
            )
            .Holding(Brazier(-4.9f), Brazier(4.9f), Cued("crossing_open", out var flare).At(0, PortalHeight))
            .With(
                Timed("key"),
                new Interactable_Crossing
                {
                    body = arch,
                    symbolGlow = symbols,
                    crossingSound = Sound("Crossing"),
                },
                new SwingingGate { Leaves = leaves, Flare = flare }
            );
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. The picture is scaled by -side, so the right leaf
    /// mirrors the left, and it hangs inside the hinge so that turning the hinge swings it about
    /// its edge.
    /// </summary>
    private static SceneObject Leaf(int side) =>
        new SceneObject("Hinge")
            .At(side * OpeningHalfWidth, 0)
            .Holding(Piece(Picture("crossing/leaf", 2)).Scaled(-side, 1));

    /// <summary>
    /// Both braziers stand at 4.9 from the middle, just outside the use zone that ends at 4.
    /// </summary>
    private static SceneObject Brazier(float x) =>
        Piece(Picture("crossing/brazier", order: 6))
            .At(x, 0)
            .Holding(
                Piece(new ParticleEmitter("common/fire") { SortingOrder = 7 }).At(0, 2.75f).Scaled(1.9f),
                new Halo(new(0, 3), Color.Hex(0xFF9A3C), 5, Flicker: true).Build()
            );
}
