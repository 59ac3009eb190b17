/*
 * Assembles the obelisk and the life stone as trees of scene objects. Renderers, emitters and
 * colliders are made first or caught in out variables, because the same instances must go both
 * into the tree, where they are seen, and into the components that drive them. An obelisk may also
 * get a barrier, which adds a wall and the component that governs it.
 */
using static Corvayne.Content.InteractableParts;

namespace Corvayne.Content;

/// <summary>The standing stones that answer the knight's touch.</summary>
public static class Shrines
{
    /// <summary>Where he may stand to use it, and where its barrier stands, from its middle.</summary>
    internal const float UsedFrom = -2.4f;
    internal const float BarrierX = 1.7f;
    private const float BarrierHeight = 7;

    /// <param name="barrier">Whether a wall of light stands behind it until it is used.</param>
    public static SceneObject Obelisk(bool barrier = false)
    {
        var (shaft, runes) = (Picture("obelisk/shaft"), Shining("obelisk/runes", order: 1));
        var obelisk = Hub("Obelisk")
            .UsedBetween(UsedFrom, 1.2f)
            .Holding(Piece(shaft), Piece(runes), Glow(3.6f, Color.Hex(0xB48CFF), 7))
            .Holding(
                new SceneObject("crystal").At(0, 4.55f).With(Shining("obelisk/crystal", order: 3)),
                new SceneObject("crown").At(0, 4.55f).With(Shining("obelisk/crown", order: 2))
            )
            .Holding(Cued("obelisk_charge", out var charge).At(0, 0.3f), Cued("obelisk_wave", out var wave).At(0, 4.6f))
            .With(
                new Animator(Assets.Get<Rig>("obelisk")),
                Timed("hand", ahead: -1.3f),
                new Interactable_Obelisk
                {
                    body = shaft,
                    symbolGlow = [runes],
                    sound = Sound("ObeliskActivate"),
                },
                new UseEffects { Meanwhile = charge, AtEnd = wave }
            );
        // Holding runs before With, so the wall is already assigned when Interactable_Block takes
        // its collider.
        return barrier
            ? obelisk.Holding(Barrier(out var wall)).With(new Interactable_Block { blockCollider = wall })
            : obelisk;
    }

    public static SceneObject LifeStone()
    {
        var glow = Shining("life_stone/glow", order: 1);
        // Listed in the same order as flyingStonesPositions, three of each: the stone at x -1.45
        // goes with -1.5, the one at 1.5 with 1.75, the one at 0.75 with 0.5.
        SceneObject[] stones = [Pebble(-1.45f, 0.25f, 1), Pebble(1.5f, 0.25f, -0.9f), Pebble(0.75f, 0.2f, 0.7f)];
        return Hub("Life stone")
            .UsedBetween(-2.4f, 1.4f)
            .Holding(Piece(Picture("life_stone/stone")), Piece(glow), Glow(1.8f, Color.Hex(0xFF7A9A), 6.5f))
            .Holding(stones)
            .Holding(Cued("heal", out _).At(0, 1.8f))
            .With(
                new Interactable_LifeStone
                {
                    // He can spare a second or two before the dragon is on him.
                    healthPerRhythm = 15,
                    healSound = Sound("LifeStoneHeal"),
                    loopSound = Sound("LifeStoneLoop"),
                    glow = glow,
                    flyingStones = stones,
                    flyingStonesPositions = [new(-1.5f, 3.4f), new(1.75f, 2.6f), new(0.5f, 4.1f)],
                }
            );
    }

    /// <summary>
    /// A negative scale mirrors the picture: -0.9 becomes -0.9 across and 0.9 up, so the pebble is
    /// flipped sideways but never upside down.
    /// </summary>
    private static SceneObject Pebble(float x, float y, float scale) =>
        Piece(Picture("life_stone/pebble", order: 2)).At(x, y).Scaled(scale, MathF.Abs(scale));

    /// <summary>
    /// The offset of half the height stands the collider on the ground, from 0 to 7 up. Across, it
    /// covers 1.4 to 2 from the obelisk's middle, just beyond the 1.2 where the obelisk's use range
    /// ends.
    /// </summary>
    private static SceneObject Barrier(out BoxCollider wall) =>
        Piece(Shining("obelisk/barrier", order: -1))
            .At(BarrierX, 0)
            .OnLayer(Layers.Obstacle)
            .With(new BoxCollider { Size = new(0.6f, BarrierHeight), Offset = new(0, BarrierHeight / 2) }, out wall)
            .Holding(Effect("obelisk_charge").Scaled(0.5f, 1.4f));
}
