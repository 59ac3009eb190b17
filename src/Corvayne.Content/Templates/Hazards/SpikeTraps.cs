/*
 * Builds a fixed bed of spikes that follows the ground, and holes whose spikes come and go with an
 * activator. The bed reads the floor twice, across its full width for the pictures and a little
 * narrower for the zone that hurts. Both hazards answer a hurt knight with a cue that throws
 * sparks where he stands.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>Spikes, fixed and hidden.</summary>
internal static class SpikeTraps
{
    /// <summary>
    /// Art must exist for cluster numbers 1 to this count, as Cluster goes round them in turn:
    /// index 0 gives 1, 2 gives 3 and 3 gives 1 again.
    /// </summary>
    private const int ClusterLooks = 3;

    /// <summary>Less than is drawn: a boot that grazes a point is forgiven.</summary>
    private const float BedHeight = 0.75f;

    public static SceneObject Bed(BedOptions options, Site site)
    {
        var reach = options.Width / 2f;
        var floor = Floor(site, -reach, reach);
        // Pairs each floor point with the next, so n points give n - 1 clusters, each centred
        // between its two points and tilted along the line joining them.
        var clusters = floor.Zip(floor.Skip(1)).Select((ends, i) => Cluster(ends.First, ends.Second, i));
        // The band stops 0.3 short at either side: a bed 2 wide hurts only from -0.7 to 0.7.
        return Trap("Spikes")
            .Holding(clusters)
            .Holding(Aura("glints").At(0, 1).Scaled(0.8f), Effect("sparks", out var sparks).At(0, BedHeight))
            .With(
                Band(Floor(site, 0.3f - reach, reach - 0.3f), BedHeight),
                new Trap_Spikes(),
                Damage(12),
                Sounds(Sound("SpikesHit")),
                new Cue(Cue.Moment.KnightHurt)
                {
                    Sound = 0,
                    Effect = sparks,
                    AtKnight = true,
                }
            );
    }

    /// <summary>
    /// The hurt cue plays index 2, the third sound, so inserting or reordering sounds means
    /// changing that number too.
    /// </summary>
    public static SceneObject Holes(TrapOptions options, Site site) =>
        Trap("Spike holes")
            .Holding(
                Clips("spike_holes").Build(layer: Standing).With(new Trap_AnimationEvent()),
                Effect("sparks", out var sparks).At(0, 1)
            )
            .With(
                Zone(1.8f, 0, 1.2f),
                options.Activator(),
                new Trap_SpikeHoles(),
                Damage(15),
                NearSounds(Sound("SpikeHolesIn"), Sound("SpikeHolesOut"), Sound("SpikesHit")),
                new Cue(Cue.Moment.KnightHurt)
                {
                    Sound = 2,
                    Effect = sparks,
                    AtKnight = true,
                }
            );

    private static SceneObject Cluster(Vector2 left, Vector2 right, int index) =>
        Picture($"spikes/cluster_{index % ClusterLooks + 1}").At((left + right) / 2).Turned((right - left).Angle());

    public sealed record BedOptions(int Width = 2);
}
