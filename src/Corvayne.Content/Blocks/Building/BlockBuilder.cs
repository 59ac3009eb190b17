/*
 * Turns a BlockPlan into one tree of scene objects, from rock and props to spawn points and
 * things. Build makes a new builder for each block, and Block does the work in a fixed order.
 * While Point and Thing build the contents, named collects their ids and links collects the
 * references between them. Only when everything exists are the links resolved, and after them come
 * two checks on the traps, which throw on a fault.
 */
namespace Corvayne.Content;

/// <summary>Builds a block's objects from its plan, in one of the looks.</summary>
public sealed class BlockBuilder
{
    private readonly BlockPlan plan;
    private readonly string lookId;
    /// <summary>
    /// Holds spawn points and things alike. A later one with the same id takes the earlier one's
    /// place.
    /// </summary>
    private readonly Dictionary<string, SceneObject> named = [];
    /// <summary>
    /// Each Site adds to this same list through Link, so a thing may refer to one that is built
    /// after it.
    /// </summary>
    private readonly List<(string Id, Action<SceneObject> Use)> links = [];

    private BlockBuilder(BlockPlan plan, string lookId) => (this.plan, this.lookId) = (plan, lookId);

    public static SceneObject Build(BlockPlan plan, string lookId) => new BlockBuilder(plan, lookId).Block();

    private static Element_SpawnSettings SpawnSettingsOf(SpawnTerms terms) =>
        new()
        {
            SpawnSettings = new ObjectSpawnSettings
            {
                spawnPointType = terms.Type,
                chance = terms.Chance,
                gain = terms.Gain,
                minMile = terms.MinMile,
                weight = terms.Weight,
            },
        };

    private SceneObject Block()
    {
        var look = Assets.Get<Look>(lookId);
        var hooks = new TerrainBlock_Hooks
        {
            leftHook = new SceneObject("Left hook"),
            rightHook = new SceneObject("Right hook").At(plan.Ground.Last),
        };
        var block = new SceneObject(plan.Id)
            .With(
                new TerrainBlock_Master { blockNumber = plan.Id, terrainBlockHooks = hooks },
                hooks,
                new TerrainBlock_Activator(),
                new TerrainBlock_Spawn(),
                new TerrainBlock_Items()
            )
            .Holding(hooks.leftHook, hooks.rightHook)
            .Holding(Rock.Of(plan, look))
            .Holding(CameraEdges.Of(plan))
            .Holding(Branches.Of(plan))
            .Holding(new SceneObject("Props").Holding(PropScatter.Over(plan, look)))
            .Holding(plan.Spawns.Select(Point))
            .Holding(plan.Things.Select(Thing));

        // Runs once the ids are gathered. A use must not call Link, since adding to the list
        // during this loop throws.
        foreach (var (id, use) in links)
            Naming(() => use(named.GetValueOrDefault(id) ?? throw plan.Fault($"nothing has the id \"{id}\"")));
        // The checks read references that a link may have set only just now, so they must stay
        // after the loop.
        CheckSetOff(block);
        CheckNeighbours(block);
        return block;
    }

    /// <summary>A pad that a neighbour holds back while it throws must hold that neighbour back in turn, or both may throw.</summary>
    private void CheckNeighbours(SceneObject block)
    {
        var pads = block.FindAllInChildren<Trap_PushTrap>(includeInactive: true);
        if (pads.Exists(pad => pad.nearlyTraps.Any(other => !other.nearlyTraps.Contains(pad))))
            throw plan.Fault("A spring pad is near another that is not near it: name each in the other's \"near\"");
    }

    /// <summary>A trap that waits to be set off from afar would stand still for good if nothing in its block did it.</summary>
    private void CheckSetOff(SceneObject block)
    {
        // Gathers the masters that a zone, an obelisk or a rockfall sets off. The one on the
        // rockfall's own object is left out, or a rockfall would count as setting itself off.
        var setOff = block
            .FindAllInChildren<RemoteTrapActivator>(includeInactive: true)
            .SelectMany(zone => zone.trapMasters)
            .Concat(
                block
                    .FindAllInChildren<Interactable_Obelisk>(includeInactive: true)
                    .SelectMany(obelisk => obelisk.joinedTraps)
            )
            .Concat(
                block
                    .FindAllInChildren<Trap_Rockfall>(includeInactive: true)
                    .SelectMany(fall =>
                        fall.Owner.FindAllInChildren<Trap_Master>(includeInactive: true)
                            .Where(rock => rock.Owner != fall.Owner)
                    )
            )
            .ToHashSet();
        var idle = block
            .FindAllInChildren<Trap_Activator>(includeInactive: true)
            .Find(trap =>
                trap.activationMethod == TrapActivationMethod.RemoteActivator
                && !setOff.Contains(trap.Owner.Get<Trap_Master>())
            );
        if (idle is not null)
        {
            // Looks the id up backwards, by the first activator within each named object. If none
            // matches, the default pair has a null key and the message falls back on the object's
            // name.
            var id = named
                .FirstOrDefault(thing => thing.Value.FindInChildren<Trap_Activator>(includeInactive: true) == idle)
                .Key;
            throw plan.Fault(
                $"\"{id ?? idle.Owner.Name}\" starts only when it is set off, and nothing sets it off: name it in a trap_trigger's \"traps\" or an obelisk's \"springs\""
            );
        }
    }

    /// <summary>A thing's builder knows nothing of the file that it is in, so its fault is told with that file's name.</summary>
    private T Naming<T>(Func<T> build)
    {
        // A message that already starts with "content/" passes through unchanged, so that the file
        // is not named twice.
        try
        {
            return build();
        }
        catch (ContentException error) when (!error.Message.StartsWith("content/", StringComparison.Ordinal))
        {
            throw plan.Fault(error.Message.TrimEnd('.'));
        }
    }

    /// <summary>
    /// The returned 0 picks the Func overload; without it the lambda would bind to this method
    /// again and recurse without end.
    /// </summary>
    private void Naming(Action use) =>
        Naming(() =>
        {
            use();
            return 0;
        });

    private SceneObject Point(SpawnPlan spawn)
    {
        // The array matters: slots is read twice below, and a lazy sequence would build the things
        // anew each time, so that the slots and the children would be different objects.
        var slots = spawn
            .OneOf.Select(slot => new BlockSpawnPointSlot { objects = [.. slot.Things.Select(Thing)] })
            .ToArray();
        var type = spawn.ActualType!.Value;
        var contents = slots.SelectMany(slot => slot.objects).ToArray();
        var point = new SceneObject($"{type} point")
            .With(new BlockSpawnPoint { spawnPointType = type, spawnPointSlots = slots })
            .Holding(contents);
        if (spawn.Id is { } id)
            named[id] = point;

        // Loot silences the point that it is a child of. It starts hidden, as that point may wake before its own.
        if (spawn.Silences is { } silenced)
            links.Add((silenced, other => other.Holding(contents.Select(loot => loot.SwitchedOff()))));
        // A silencing link runs later: it hands these same objects to the other point, while the
        // slots here still list them.
        return point;
    }

    private SceneObject Thing(Placement placement)
    {
        var (keys, at) = (placement.Common, plan.PlaceOf(placement));
        var thing = Naming(() =>
            placement.Kind.Build(placement.Options, new Site(plan, at, links) { LookId = lookId })
        );
        // Added to what the builder set, not put in its place: a thing built at (0, 1) and placed
        // at (12, 3) ends at (12, 4).
        thing.LocalPosition += at;
        thing.LocalRotation += keys.Turn;
        thing.LocalScale *= new Vector2(keys.Flip ? -keys.Scale : keys.Scale, keys.Scale);
        if (placement.Terms is { } terms)
            thing.Add(SpawnSettingsOf(terms));
        if (keys.Id is { } id)
            named[id] = thing;
        return thing;
    }
}
