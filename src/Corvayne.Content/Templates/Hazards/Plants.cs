/*
 * Builds the mushroom, a trap with a fixed set of buffs, and the vine, a destructible barrier
 * fitted to the height of the roof. The vine is two wavy stems, of which only the front one has a
 * collider, with leaves spaced up its length. Variation between leaves is computed from their
 * index, so a vine of a given height looks the same whenever it is built.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>The colour mushroom and the breakable vine.</summary>
internal static class Plants
{
    private const float LeafSpacing = 0.75f;

    public static SceneObject Mushroom()
    {
        // Kept in a variable because the trap needs its cap's renderer and the cue its animator.
        // The clips must contain a part named cap: without it the lookup gives null and building
        // fails.
        var figure = Clips("mushroom").Build(layer: Standing);
        return Trap("Mushroom")
            .Holding(figure, Aura("spores").At(0, 1.7f), Effect("spore_puff", out var puff).At(0, 1.6f))
            .With(
                Zone(1.3f, 0, 1.7f),
                new TrapOptions { Starts = TrapActivationMethod.BlockActivate }.Activator(),
                new Trap_ColorShroom
                {
                    spriteRenderer = figure.FindChild("cap")!.Get<SpriteRenderer>(),
                    colorShroomEffects =
                    [
                        new(BuffTypes.Speed, duration: 3, value: 30),
                        new(BuffTypes.Slow, duration: 2.5f, value: -35),
                        new(BuffTypes.Jump, duration: 5, value: 40),
                        new(BuffTypes.CanNotJump, duration: 1.5f),
                    ],
                },
                Sounds(Sound("MushroomPuff")),
                new Cue(Cue.Moment.KnightEntered)
                {
                    Sound = 0,
                    Effect = puff,
                    Figure = figure.Get<Animator>(),
                }
            );
    }

    public static SceneObject Vine(VineOptions options, Site site)
    {
        var height = site.RoofAt();
        // The stem in front, order 1, is the one that can be struck: it alone is on the
        // destructible layer and gets the collider, which reaches from the ground to the roof.
        var stem = Stem(height, sway: 0.3f, phase: 0, order: 1).OnLayer(Layers.Destructable);
        stem.Add(new BoxCollider { Size = new(1, height), Offset = new(0, height / 2) });
        // Under a roof of 7 this makes 8 leaves, the last at 6.4. Taking 1 off the height keeps
        // the top leaf at least 0.6 below the roof; a vine of 1 to 1.75 has none.
        var leaves = new SceneObject("Leaves").Holding(
            Enumerable.Range(1, (int)((height - 1) / LeafSpacing)).Select(Leaf)
        );
        var vine = new SceneObject("Vine")
            .Holding(stem, Stem(height, sway: 0.55f, phase: 2.6f, order: 0), leaves)
            .Holding(
                Picture("vine/knot", 3),
                Picture("vine/knot", 3).At(0, height).Turned(180),
                Effect("vine_shatter", out _).At(0, height / 2).Scaled(1, height / 10)
            )
            .With(
                new Trap_Master(),
                new Trap_Durability
                {
                    durability = options.Durability,
                    brokenMaterials = [Stuff("vine_notched"), Stuff("vine_frayed")],
                    movableSpritesParent = leaves,
                },
                Sounds(Sound("VineCut"), Sound("VineRustle"))
            );
        // Beside the vine, which plays every effect below it when it falls.
        var chips = Effect("vine_chips", out var chipping).At(-0.4f, 1.6f);
        // Two cues answer the same blow because a Cue holds a single sound index. Together they
        // play the cut with its chips and the rustle, by their places in the Sounds list above.
        vine.With(
            new Cue(Cue.Moment.Struck) { Sound = 0, Effect = chipping },
            new Cue(Cue.Moment.Struck) { Sound = 1 }
        );
        return Place(vine, chips);
    }

    /// <summary>
    /// Draws an open line whose sideways offset is a sine of the height. Differing sway and phase
    /// make the two stems swing apart and cross rather than cover each other.
    /// </summary>
    private static SceneObject Stem(float height, float sway, float phase, int order)
    {
        // Rounding up keeps neighbouring points at most half a unit apart: a height of 7.3 gives
        // 15 steps and 16 points.
        var steps = Maths.Ceiling(height * 2);
        var heights = Enumerable.Range(0, steps + 1).Select(step => height * step / steps);
        // It runs straight into the knots at either end.
        float Reach(float y) => sway * Maths.Clamp01(MathF.Min(y, height - y) / 2);
        // Reach brings the sway from 0 at either end to its full size 2 units in, so at height 1 a
        // sway of 0.3 counts as 0.15. Stems shorter than 4 do not reach full sway.
        return new SceneObject("Stem").With(
            new PathTerrain
            {
                Path = [.. heights.Select(y => new Vector2(Reach(y) * MathF.Sin(y * 1.1f + phase), y))],
                Closed = false,
                Material = Stuff("vine_whole"),
                EdgeMaterial = Bright,
                SortingLayer = Standing,
                SortingOrder = order,
            }
        );
    }

    /// <summary>
    /// Even indices go right and odd ones left, mirrored by the stalk's scale. The remainders give
    /// each leaf a tilt from -35 to 34 degrees, a size from 0.85 to 1.13 and its own animation
    /// speed: leaf 1 tilts by 2 degrees and leaf 2 by -31, so neighbours do not look or move alike.
    /// </summary>
    private static SceneObject Leaf(int index)
    {
        var side = index % 2 == 0 ? 1 : -1;
        var blade = Picture(index % 3 == 0 ? "vine/leaf_2" : "vine/leaf_1", 2).Named("Blade");
        return new SceneObject("Leaf")
            .At(side * 0.2f, index * LeafSpacing + 0.4f)
            .With(new Body { Kind = BodyKind.Static, Drag = 1 })
            .Holding(
                new SceneObject("Stalk")
                    .Scaled(side, 1)
                    .With(new Animator(Clips("leaf")) { Speed = 0.85f + index % 4 * 0.1f })
                    .Holding(blade.Turned(index * 37 % 70 - 35).Scaled(0.85f + index % 5 * 0.07f))
            );
    }

    public sealed record VineOptions(int Durability = 20);
}
