/*
 * Ties each hazard name to the options type its keys are read as, the method that builds it and,
 * for nearly all, the terms on which it may be spawned. The builders live in the classes named in
 * each row, and the options type must be the one the builder accepts.
 */
namespace Corvayne.Content;

/// <summary>The hazards that a block file can place.</summary>
public static class TrapKinds
{
    /// <summary>
    /// Builds a new array at every read. The options type also decides the defaults: "rockfall"
    /// names RockfallOptions and so starts by PlayerDistance, while "stalactite" takes plain
    /// TrapOptions, whose default BecameVisible is among the starts that Stalactites.Single
    /// accepts. The mushroom ignores what it is passed, and the trigger and stop zones are given no
    /// spawn terms.
    /// </summary>
    public static PlaceableKind[] Table =>
        [
            PlaceableKind.Of<SpikeTraps.BedOptions>("spikes", SpikeTraps.Bed, SpawnTerms.Trap(60, 4, 10)),
            PlaceableKind.Of<TrapOptions>("spike_holes", SpikeTraps.Holes, SpawnTerms.Trap(50, 4, 13)),
            PlaceableKind.Of<FieryTraps.FireWallOptions>("fire_wall", FieryTraps.FireWall, SpawnTerms.Trap(45, 4, 20)),
            PlaceableKind.Of<MovingOptions>("lightning_ball", FieryTraps.LightningBall, SpawnTerms.Trap(50, 4, 13)),
            PlaceableKind.Of<Pools.Options>("lava", Pools.Lava, SpawnTerms.Trap(50, 4, 18)),
            PlaceableKind.Of<Pools.Options>("mud", Pools.Mud, SpawnTerms.Trap(60, 3, 8)),
            PlaceableKind.Of<Pools.Options>("water", Pools.Water, SpawnTerms.Trap(60, 3, 8)),
            PlaceableKind.Of<Pools.SlickOptions>("slick", Pools.Slick, SpawnTerms.Trap(50, 3, 8)),
            PlaceableKind.Of("mushroom", _ => Plants.Mushroom(), SpawnTerms.Trap(50, 2, 6)),
            PlaceableKind.Of<Plants.VineOptions>("vine", Plants.Vine, SpawnTerms.Trap(55, 3, 12)),
            PlaceableKind.Of<Movers.PlatformOptions>("platform", Movers.Platform, SpawnTerms.Trap(100, 0, 1)),
            PlaceableKind.Of<MovingOptions>("saw", Movers.Saw, SpawnTerms.Trap(45, 4, 18)),
            PlaceableKind.Of<TrapOptions>("stalactite", Stalactites.Single, SpawnTerms.Trap(60, 4, 8)),
            PlaceableKind.Of<Stalactites.RockfallOptions>("rockfall", Stalactites.Rockfall, SpawnTerms.Trap(35, 3, 22)),
            PlaceableKind.Of<TrapOptions>("rolling_stone", LooseStones.Boulder, SpawnTerms.Trap(45, 4, 18)),
            PlaceableKind.Of<LooseStones.FloorOptions>("wrecked_floor", LooseStones.Floor, SpawnTerms.Trap(100, 0, 1)),
            PlaceableKind.Of<Crushers.WallOptions>("stone_wall", Crushers.StoneWall, SpawnTerms.Trap(45, 4, 22)),
            PlaceableKind.Of<TrapOptions>("hammer", Crushers.Hammer, SpawnTerms.Trap(45, 4, 22)),
            PlaceableKind.Of<SpringPad.Options>("spring_pad", SpringPad.Build, SpawnTerms.Trap(55, 2, 8)),
            PlaceableKind.Of<RemoteZones.TriggerOptions>("trap_trigger", RemoteZones.Trigger),
            PlaceableKind.Of<RemoteZones.StopOptions>("trap_stop", RemoteZones.Stop),
        ];
}
