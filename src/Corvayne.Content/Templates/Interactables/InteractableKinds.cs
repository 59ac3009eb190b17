/*
 * Lists the interactables by name, with their options, builders and spawn terms. Most rows only
 * unpack options for a builder elsewhere; the obelisk is wired here, since it must be linked by id
 * to the doors it opens and the traps it starts or stills. The private records hold the keys and
 * defaults of each kind.
 */
namespace Corvayne.Content;

/// <summary>The interactables that a block file can place.</summary>
public static class InteractableKinds
{
    /// <summary>
    /// Worked copies these terms, so a change to chance or gain here also reaches trapdoors,
    /// bridges, gates, movables, fogs and masks.
    /// </summary>
    private static SpawnTerms Obelisks => SpawnTerms.Interactable(chance: 60, gain: 2, weight: 10);
    private static SpawnTerms LifeStones => SpawnTerms.Interactable(chance: 30, gain: 1, weight: 12);

    /// <summary>What an obelisk works costs nothing of its own.</summary>
    private static SpawnTerms Worked => Obelisks with { Weight = 0 };

    /// <summary>
    /// Trapdoor and bridge share one builder and differ only in staysSolid. The crossing has no
    /// spawn terms.
    /// </summary>
    public static PlaceableKind[] Table =>
        [
            PlaceableKind.Of<ChestOptions>("chest", (o, _) => Chests.Chest(o.Gold), SpawnTerms.Chest(weight: 20)),
            PlaceableKind.Of("crossing", _ => Crossings.Crossing()),
            PlaceableKind.Of("life_stone", _ => Shrines.LifeStone(), LifeStones),
            PlaceableKind.Of<ObeliskOptions>("obelisk", Obelisk, Obelisks),
            PlaceableKind.Of<Doors.SlideOptions>("trapdoor", (o, _) => Doors.Trapdoor(o), Worked),
            PlaceableKind.Of<Doors.SlideOptions>("bridge", (o, _) => Doors.Trapdoor(o, staysSolid: true), Worked),
            PlaceableKind.Of<GateOptions>("gate", (o, _) => Doors.Gate(o.Seconds, o.Delay), Worked),
            PlaceableKind.Of<BoulderOptions>(
                "movable",
                (o, _) => Doors.Boulder(o.Distance, o.Seconds, o.ByHand),
                Worked
            ),
            PlaceableKind.Of<FogOptions>("fog", (o, _) => Veils.Fog(o.Width, o.Seconds, o.ByHand), Worked),
            PlaceableKind.Of<MaskOptions>("mask", (o, _) => Veils.Mask(o.Width, o.Height, o.ByHand), Worked),
        ];

    /// <summary>Heights in units by which the ground may rise or fall where the knight stands to use a thing.</summary>
    private const float LevelEnough = 0.1f;

    /// <summary>
    /// The footing is checked before anything is built. Each listed id is then linked through the
    /// site, whose callback adds the matching component to the obelisk's list.
    /// </summary>
    private static SceneObject Obelisk(ObeliskOptions options, Site site)
    {
        if (options.Barrier)
            CheckFooting(site);
        var obelisk = Shrines.Obelisk(options.Barrier).Get<Interactable_Obelisk>();
        foreach (var id in options.Opens)
            site.Link(id, thing => obelisk.joinedInteractables.Add(DoorOf(thing, id)));
        foreach (var id in options.Springs)
            site.Link(id, thing => obelisk.joinedTraps.Add(RemoteTraps.ToSetOff(thing, id)));
        foreach (var id in options.Stills)
            site.Link(id, thing => obelisk.trapsForDeactivate.Add(RemoteTraps.ToStill(thing, id)));
        return obelisk.Owner;

        // Searches inactive children too, and throws with the id when the linked thing holds no
        // Interactable_Master.
        static Interactable_Master DoorOf(SceneObject thing, string id) =>
            thing.FindInChildren<Interactable_Master>(includeInactive: true)
            ?? throw new ContentException($"An obelisk cannot open \"{id}\": it is no interactable.");
    }

    /// <summary>A barrier that he could not stand still to lower would shut him in for good.</summary>
    private static void CheckFooting(Site site)
    {
        // Samples the floor every quarter unit from where he can use the obelisk to the barrier.
        for (var x = Shrines.UsedFrom; x <= Shrines.BarrierX; x += 0.25f)
        {
            // Measured against the obelisk's own height, up or down: a floor at 0.1 passes, one at
            // -0.15 throws.
            if (MathF.Abs(site.FloorAt(x)) > LevelEnough)
                throw new ContentException(
                    $"An obelisk with a barrier needs level ground from {-Shrines.UsedFrom} before it to its barrier"
                );
        }
    }

    /// <summary>
    /// Without Gold the chest keeps all three sizes; with it, only the first.
    /// </summary>
    private sealed record ChestOptions(int? Gold = null);

    /// <summary>
    /// The lists default to empty, so an obelisk without ids links nothing.
    /// </summary>
    private sealed record ObeliskOptions
    {
        public IReadOnlyList<string> Opens { get; init; } = [];
        public IReadOnlyList<string> Springs { get; init; } = [];
        public IReadOnlyList<string> Stills { get; init; } = [];
        public bool Barrier { get; init; }
    }

    private sealed record GateOptions(float Seconds = 0.8f, float Delay = 0);

    /// <summary>
    /// The sign of Distance gives the direction: -4 moves the block 4 units to the left.
    /// </summary>
    private sealed record BoulderOptions(float Distance = 4, float Seconds = 1, bool ByHand = false);

    private sealed record FogOptions(float Width = 15, float Seconds = 1, bool ByHand = false);

    private sealed record MaskOptions(float Width = 12, float Height = 7, bool ByHand = false);
}
