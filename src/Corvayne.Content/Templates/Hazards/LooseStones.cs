/*
 * Builds a boulder that starts resting on a slope, and a floor made of separate slabs. The
 * boulder's body and drawing are created first and shared: its dust reads the body's speed and its
 * trap rules tint the drawing. The floor is a row of independent traps side by side, so that one
 * slab has its own rules, sound and collider.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>The rolling stone and the wrecked floor.</summary>
internal static class LooseStones
{
    /// <summary>A larger one could not be jumped uphill.</summary>
    private const float BoulderRadius = 0.7f;

    /// <summary>Units a second at which a boulder raises all its dust.</summary>
    private const float DustySpeed = 4;
    /// <summary>
    /// Both the collider's width and the distance between slabs, so neighbours meet without a gap
    /// or an overlap. The slab's picture is not scaled to it.
    /// </summary>
    private const float SlabWidth = 3;
    private const float SlabThickness = 0.7f;

    public static SceneObject Boulder(TrapOptions options, Site site)
    {
        var drawing = Drawing("boulder");
        // Static at first, so it stays where it is put on the slope; mass, gravity and drag count
        // only once its kind changes.
        var body = new Body
        {
            Kind = BodyKind.Static,
            GravityScale = 3,
            Mass = 100,
            Drag = 0.1f,
            SpinDrag = 0.5f,
        };
        // Dust grows with speed: at 2 units a second the Omen scales it to 0.5, and from 4 upwards
        // to its full size. At rest the scale is 0, which hides it.
        var dust = Aura("boulder_dust").With(new Omen(() => body.Velocity.Length() / DustySpeed) { Size = (0, 1) });
        dust.Get<ParticleEmitter>().SortingLayer = Sunk;
        var foot = new SceneObject("Foot").With(new FixRotation()).Holding(dust.At(0, -BoulderRadius / 2));
        // Straight out from the slope, so that it starts clear of the ground.
        var uphill = new Vector2(1, site.FloorAt(0.5f) - site.FloorAt(-0.5f)).Direction();
        // On level ground the centre lies at (0, 0.7), one radius up. Where the floor rises by 1
        // over a unit, it moves to about (-0.5, 0.5), still one radius from the slope.
        return Place(
            Trap("Rolling stone")
                .At(uphill.Rotated(90) * BoulderRadius)
                .Holding(Effect("boulder_shards", out var shards), foot)
                .With(
                    drawing,
                    body,
                    new CircleCollider
                    {
                        Radius = BoulderRadius,
                        Friction = 1,
                        Bounce = 0.15f,
                    },
                    options.Activator(),
                    new Trap_RollingStone
                    {
                        freezeColor = Hex("#6E6A78"),
                        spriteRenderer = drawing,
                        shatters = shards,
                    },
                    Damage(22),
                    Sounds(Loop("RollingStoneRoll"), Sound("RollingStoneShatter"))
                )
        );
    }

    /// <summary>
    /// Slabs lie to the right of the origin, not around it: with a count of 2 their middles are at
    /// 1.5 and 4.5, and the floor covers 0 to 6. A negative count makes Range throw.
    /// </summary>
    public static SceneObject Floor(FloorOptions options, Site site) =>
        Place([.. Enumerable.Range(0, options.Count).Select(index => Slab().At((index + 0.5f) * SlabWidth, 0))]);

    /// <summary>
    /// The collider hangs below the origin, from 0 down to -0.7, which keeps the walking surface at
    /// the height where the slab is placed. Crumbs start at its underside.
    /// </summary>
    private static SceneObject Slab() =>
        Trap("Wrecked floor", Layers.Ground)
            .Holding(
                new SceneObject("Slab")
                    .With(new Body { Kind = BodyKind.Static, GravityScale = 2.5f })
                    .Holding(Picture("floor/whole")),
                Effect("crumbs", out _).At(0, -SlabThickness)
            )
            .With(
                new BoxCollider { Size = new(SlabWidth, SlabThickness), Offset = new(0, -SlabThickness / 2) },
                new Trap_WreckedFloor
                {
                    brokenParts = [Art("floor/cracked_1"), Art("floor/cracked_2"), Art("floor/cracked_3")],
                },
                Sounds(Sound("WreckedFloorBreak")),
                new Cue(Cue.Moment.KnightEntered) { Sound = 0 }
            );

    public sealed record FloorOptions(int Count = 1);
}
