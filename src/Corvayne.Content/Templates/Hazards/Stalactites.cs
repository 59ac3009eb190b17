/*
 * Builds the hazards that fall from above: one hanging stone, or a row of smaller rocks that come
 * down one after another. Single and Rock both take their stone from Hanging, then pair it with a
 * floor mark from Mark, which watches that same stone. Rockfall carries its own activator, while
 * its rocks wait for a remote start with staggered delays. Mineral keeps the art and the effect
 * names of one kind of stone together.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>What drops from the ceiling: stalactites and rockfalls.</summary>
internal static class Stalactites
{
    private const float StalactiteLength = 2.7f;
    private const float RockLength = 1.5f;
    /// <summary>
    /// With the default count of four, the rocks hang at x = 0, 2.2, 4.4 and 6.6.
    /// </summary>
    private const float RockSpacing = 2.2f;

    /// <summary>Seconds from the rumble to the first rock, and from each rock to the next.</summary>
    private const float RumbleLead = 0.5f;
    private const float RockInterval = 0.22f;

    /// <summary>The pooled effects, numbered from 1 for stone, crystal and basalt.</summary>
    public static SceneObject Dust(int look) => Effect($"stalactite_dust_{look}", out _);

    public static SceneObject Shards(int look) => Effect($"stalactite_shards_{look}", out _);

    public static SceneObject Single(TrapOptions options, Site site)
    {
        // The default start, BecameVisible, passes, while PlayerDistance is refused as the
        // stalactite is built.
        if (
            options.Starts
            is not (
                TrapActivationMethod.RemoteActivator
                or TrapActivationMethod.BecameVisible
                or TrapActivationMethod.DragonGrow
            )
        )
            throw new ContentException(
                $"The stalactite at {site.At} would never fall: it cannot start by {options.Starts}."
            );
        var mineral = Mineral.Of(site.LookId);
        var stone = Hanging(mineral.Art, StalactiteLength, mineral, options);
        // The mark joins the outer object that Hanging returns, not the trap inside it, so the
        // stone does not carry it along when it moves.
        return stone.Holding(Mark(stone, site, x: 0));
    }

    public static SceneObject Rockfall(RockfallOptions options, Site site) =>
        new SceneObject("Rockfall")
            .Holding(Enumerable.Range(0, options.Count).Select(index => Rock(index, site)))
            .With(new Trap_Master(), options.Activator(), new Trap_Rockfall(), Sounds(Sound("RockfallRumble")));

    private static SceneObject Rock(int index, Site site)
    {
        // Index 0 waits 0.5 seconds and index 3 waits 0.5 + 3 * 0.22 = 1.16, so the rocks come
        // loose from left to right.
        var start = new TrapOptions
        {
            Starts = TrapActivationMethod.RemoteActivator,
            Delay = RumbleLead + index * RockInterval,
        };
        var x = index * RockSpacing;
        var rock = Hanging($"stalactite/rock_{index % 2 + 1}", RockLength, Mineral.Stone, start);
        // The roof is read at each rock's own x, so the row follows an uneven ceiling. The mark is
        // a sibling because its position is already relative to the site; inside the rock, x would
        // be added twice.
        return Place(rock.At(x, site.RoofAt(x) - 0.2f), Mark(rock, site, x));
    }

    /// <summary>Lights the spot where a loose stone will land, for the player watches the floor and not the ceiling.</summary>
    private static SceneObject Mark(SceneObject hanging, Site site, float x)
    {
        // Relies on Hanging having put a Trap_Stalactite somewhere below the object it returned.
        var stone = hanging.FindInChildren<Trap_Stalactite>(includeInactive: true)!;
        var mark = Picture("stalactite/mark", -1).Named("Mark").At(x, site.FloorAt(x));
        mark.Get<SpriteRenderer>().Material = Material.Unlit;
        return mark.With(new Omen(() => stone.IsLoose ? 1 : 0) { Size = (0.5f, 1) });
    }

    private static SceneObject Hanging(string art, float length, Mineral mineral, TrapOptions start)
    {
        var drawing = Drawing(art);
        // Sits 0.4 above the point of the stone: at y = -2.3 for a length of 2.7, and at -1.1 for
        // 1.5. The shards are attached here.
        var tip = new SceneObject("Tip").At(0, 0.4f - length);
        var stub = new SceneObject("Stub");
        var stone = Trap("Stalactite")
            .Holding(new SceneObject("Stone").With(drawing), tip, stub)
            .With(
                new Body { Kind = BodyKind.Static },
                // Only its lower half: the ceiling would break it as soon as it came loose.
                new PolygonCollider
                {
                    IsTrigger = true,
                    Points = [new(-0.4f, -length / 2), new(0, -length), new(0.4f, -length / 2)],
                },
                new Animator(Clips("stalactite")),
                start.Activator(),
                new Trap_Stalactite
                {
                    activatedColor = Hex("#FFB090"),
                    scaleSpread = 0.15f,
                    spriteRenderer = drawing,
                    destroyParticleContainer = tip,
                    dustParticleContainer = stub,
                    destroyParticlePrefabName = mineral.Shards,
                    dustParticlePrefabName = mineral.Dust,
                },
                Damage(12),
                Sounds(Sound("StalactiteShake"), Sound("StalactiteBreak1"), Sound("StalactiteBreak2"))
            );
        // Socket and trickle stay outside the inner object, so they remain at the ceiling when the
        // stone drops.
        return Place(new SceneObject("Stalactite").Holding(stone), Picture("stalactite/socket", 1), Aura("trickle"));
    }

    /// <summary>
    /// The constructor body runs after the base initialisers, so it replaces their BecameVisible
    /// and 16 to 18; an object initialiser can still override both. A Count of 0 gives no rocks,
    /// and a negative one makes Enumerable.Range throw.
    /// </summary>
    public sealed record RockfallOptions : TrapOptions
    {
        // So that the rocks come down about where a knight who runs on will be.
        public RockfallOptions() => (Starts, Range) = (TrapActivationMethod.PlayerDistance, new(17, 18));

        public int Count { get; init; } = 4;
    }

    private sealed record Mineral(string Art, PrefabNames Dust, PrefabNames Shards)
    {
        public static Mineral Stone =>
            new("stalactite/stone", PrefabNames.StalactiteDustParticle1, PrefabNames.StalactiteDestroyParticle1);

        /// <summary>
        /// The match is exact and case-sensitive; a look without an entry gets plain stone.
        /// </summary>
        public static Mineral Of(string look) =>
            look switch
            {
                "halls" => new(
                    "stalactite/crystal",
                    PrefabNames.StalactiteDustParticle2,
                    PrefabNames.StalactiteDestroyParticle2
                ),
                "forge" => new(
                    "stalactite/basalt",
                    PrefabNames.StalactiteDustParticle3,
                    PrefabNames.StalactiteDestroyParticle3
                ),
                _ => Stone,
            };
    }
}
