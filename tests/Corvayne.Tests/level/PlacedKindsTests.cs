/*
 * Checks the levels in the content for gaps: each kind in the trap and interactable tables, and
 * each way of working listed here, must occur in a block of some level. The first test compares
 * names read from the level and block plans. The second builds the blocks and searches their
 * components, since settings such as joined traps are read there. Both assert that the list of
 * missing entries is empty, so a failure names the gaps.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class PlacedKindsTests
{
    [Fact]
    public void Every_hazard_and_interactable_stands_in_some_level()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        var placed =
            from level in LevelPlan.Ids(content)
            from block in content.Get<LevelPlan>(level).AllBlocks
            from thing in content.Get<BlockPlan>(block).AllThings
            select thing.Kind.Name;

        // The comparison runs one way: a level may hold kinds found in neither table, and repeats
        // count once.
        Assert.Empty(TrapKinds.Table.Concat(InteractableKinds.Table).Select(kind => kind.Name).Except(placed));
    }

    [Fact]
    public void Every_way_that_a_trap_or_an_obelisk_can_work_stands_in_some_level()
    {
        using var game = Scenario.NewPlayer().Step(2);
        // ToList builds the blocks once; left lazy, each Placed call below would build them all
        // again.
        var blocks = Level
            .All.Select(LevelPlan.Of)
            .SelectMany(level => level.AllBlocks.Select(block => level.Template(block).Build()))
            .ToList();
        // Parts that are switched off in a built block count as placed too.
        bool Placed<T>(Predicate<T> works)
            where T : class => blocks.Exists(block => block.FindAllInChildren<T>(includeInactive: true).Exists(works));

        Dictionary<string, bool> ways = new()
        {
            ["an obelisk that sets traps off"] = Placed<Interactable_Obelisk>(obelisk => obelisk.joinedTraps.Count > 0),
            ["an obelisk that stills traps"] = Placed<Interactable_Obelisk>(obelisk =>
                obelisk.trapsForDeactivate.Count > 0
            ),
            ["an obelisk that opens the way"] = Placed<Interactable_Obelisk>(obelisk =>
                obelisk.joinedInteractables.Count > 0
            ),
            ["a barrier"] = Placed<Interactable_Block>(_ => true),
            ["pads touched together"] = Placed<Trap_PushTrap>(pad => pad.nearlyTraps.Length > 0),
            ["a pad that throws once"] = Placed<Trap_PushTrap>(pad => pad.Owner.Get<Trap_Collision>().fireOnce),
            ["a mover that wobbles"] = Placed<Trap_Move>(mover => mover.amplitudeDistanceMax > 0),
            ["a mover that comes to a stop"] = Placed<Trap_Move>(mover => mover.movesCount > 0),
        };
        // Looping over the enum makes a newly added direction a required entry by itself; the
        // start methods below work the same way.
        foreach (var direction in Enum.GetValues<Trap_PushTrap.PushDirection>())
            ways[$"a pad that throws {direction}"] = Placed<Trap_PushTrap>(pad => pad.pushDirection == direction);
        foreach (var start in Enum.GetValues<TrapActivationMethod>())
            ways[$"a trap that starts on {start}"] = Placed<Trap_Activator>(trap => trap.activationMethod == start);

        Assert.Empty(ways.Where(way => !way.Value).Select(way => way.Key));
    }
}
