/*
 * Builds two hazards that may travel: a platform to stand on and a saw that hurts. Both take their
 * motion from MovingOptions.Mover, which adds nothing when no direction is given and throws on
 * contradictory keys. The saw also gets a track, drawn from the same direction and distance, so
 * the picture agrees with the motion.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>The floating platform and the travelling saw.</summary>
internal static class Movers
{
    /// <summary>As it is painted.</summary>
    private const float DeckWidth = 4.2f;
    private const float DeckThickness = 0.5f;

    /// <summary>
    /// Only the deck and its collider follow the chosen width: at 2.1 the picture is scaled to
    /// half, while its thickness and the levitation effect stay as they are. The collider's top is
    /// at 0.
    /// </summary>
    public static SceneObject Platform(PlatformOptions options, Site site) =>
        Place(
            Trap("Platform", Layers.Platform)
                .Holding(
                    Picture("platform/deck").Scaled(options.Width / DeckWidth, 1),
                    Aura("levitation").At(0, -0.95f)
                )
                .With(
                    new BoxCollider { Size = new(options.Width, DeckThickness), Offset = new(0, -DeckThickness / 2) },
                    options.Activator(),
                    new Trap_Platform(),
                    Sounds(Sound("PlatformCreak")),
                    new Cue(Cue.Moment.KnightEntered) { Sound = 0 }
                )
                .With(options.Mover())
        );

    public static SceneObject Saw(MovingOptions options, Site site)
    {
        var saw = Trap("Saw")
            .Holding(Clips("saw").Build(layer: Standing), Aura("saw_sparks"), Effect("sparks", out var sparks))
            .With(
                new CircleCollider { IsTrigger = true, Radius = 0.9f },
                options.Activator(),
                new Trap_Spikes(),
                Damage(16),
                NearSounds(Sound("SpikesHit"), Loop("MoverLoop")),
                new Cue(Cue.Moment.KnightHurt) { Sound = 0, Effect = sparks },
                new Cue(Cue.Moment.Activated) { Sound = 1 }
            )
            .With(options.Mover());
        // The track is the saw's sibling, not its child, so it stays in place while the saw
        // travels along it.
        return Place(saw, Track(options, site));
    }

    /// <summary>Shows the whole of its way, and hangs from the ceiling by its ends.</summary>
    private static SceneObject Track(MovingOptions options, Site site)
    {
        var way = options.Move.ToVector() * options.Distance;
        // A saw that stays put has one end, not two equal ones, which gives it a single anchor and
        // no chain along the way.
        Vector2[] ends = way == Vector2.Zero ? [way] : [Vector2.Zero, way];
        // Sorting by height first makes DistinctBy keep the upper of two ends with the same X. A
        // saw going 4 straight up therefore hangs from (0, 4) alone, not from two overlapping
        // chains; a sideways one keeps both. The chains run half a unit into the ceiling.
        var highest = ends.OrderByDescending(end => end.Y).DistinctBy(end => end.X);
        return new SceneObject("Track")
            .Holding(ends.Skip(1).Select(end => Chain(end.Length()).Turned(end.Angle() - 90)))
            .Holding(ends.Select(end => Picture("anchor", -1).At(end)))
            .Holding(highest.Select(end => Chain(site.RoofAt(end.X) - end.Y + 0.5f).At(end)));
    }

    public sealed record PlatformOptions(float Width = DeckWidth) : MovingOptions;
}
