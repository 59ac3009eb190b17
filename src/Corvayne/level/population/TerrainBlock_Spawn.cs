/*
 * Gives a block one budget for each spawn point type and lets its spawn points draw on them. The
 * points are collected and shuffled on waking; each EventConnected then refills the budgets for
 * the block's new position and offers them to the points in turn. All points share the one
 * elementsWeights dictionary, so what an earlier point takes is missing for a later one. The debug
 * record is written before and after that walk, and the difference is what was spent.
 */
namespace Corvayne;

/// <summary>Hands a newly placed block's budgets to its spawn points.</summary>
public sealed class TerrainBlock_Spawn : Component
{
    /// <summary>
    /// Holding the enum's values once spares a reflection call at each placement.
    /// </summary>
    private static readonly System.Collections.Immutable.ImmutableArray<SpawnPointType> Types =
    [
        .. Enum.GetValues<SpawnPointType>(),
    ];

    /// <summary>What is left of each budget.</summary>
    public readonly Dictionary<SpawnPointType, int> elementsWeights = [];

    private TerrainBlock_Master terrainBlockMaster = null!;
    private List<BlockSpawnPoint> spawnPoints = [];

    public static int GetBlockWeight(SpawnPointType type, Vector2 position)
    {
        // Combined has no row of its own in the settings, so it gets a budget that is practically
        // unlimited and passes the zero test in the spawn loop.
        if (type == SpawnPointType.Combined)
            return int.MaxValue;

        var row = Settings.spawnSettings.Weight;
        var increment = type switch
        {
            SpawnPointType.Trap => row.trapWeightIncByDistance,
            SpawnPointType.Interactable => row.interactableWeightIncByDistance,
            SpawnPointType.Gold => row.treasureWeightIncByDistance,
            SpawnPointType.Chest => row.chestWeightIncByDistance,
            _ => row.wispsWeightIncByDistance,
        };
        // With a start of 40, an increment of 5 and difficulty step 3, the budget is 55.
        return row.startWeight + SpawnRules.DifficultyStep(position.X) * increment;
    }

    protected override void OnWake()
    {
        terrainBlockMaster = Owner.Get<TerrainBlock_Master>();
        FillSpawnPointsDictionary();
    }

    protected override void OnEnable() => terrainBlockMaster.EventConnected += SpawnElementsInBlockSpawnPoints;

    protected override void OnDisable() => terrainBlockMaster.EventConnected -= SpawnElementsInBlockSpawnPoints;

    /// <summary>The points keep this order at every placement of the copy.</summary>
    private void FillSpawnPointsDictionary()
    {
        spawnPoints = Owner.FindAllInChildren<BlockSpawnPoint>();
        spawnPoints.Shuffle();
    }

    private void FillElementWeights(Vector2 position)
    {
        // Overwriting every type drops what an earlier placement left over, and makes sure that
        // the lookups by type below find their key.
        foreach (var type in Types)
            elementsWeights[type] = GetBlockWeight(type, position);
    }

    private void SpawnElementsInBlockSpawnPoints(Vector2 position)
    {
        FillElementWeights(position);
        UpdateDebugBlockInfo(updateSpawned: false);
        var withoutLoot = SpawnRules.IsReplayedTutorial;
        foreach (var point in spawnPoints)
        {
            // A point whose budget is used up is passed over; in a replayed tutorial, so is one
            // that holds loot.
            if (elementsWeights[point.spawnPointType] != 0 && !(withoutLoot && point.HoldsLoot))
                point.SpawnElements(position, elementsWeights);
        }
        UpdateDebugBlockInfo(updateSpawned: true);
    }

    private void UpdateDebugBlockInfo(bool updateSpawned)
    {
        // The newest record, at the end of the list, is taken to be this block's. A missing
        // terrain master, or a missing or empty list, ends the method here.
        if (Terrain_Master.Instance?.blocksDebugInfo is not [.., var record])
            return;
        var traps = elementsWeights[SpawnPointType.Trap];
        var interactables = elementsWeights[SpawnPointType.Interactable];
        var chests = elementsWeights[SpawnPointType.Chest];
        // The first call stores the full budgets, so the differences below come to 0. The second
        // keeps them: 55 stored and 15 left means 40 spent. The record's treasure fields follow
        // the Chest budget, not the Gold one.
        if (!updateSpawned)
            (record.TrapWeight, record.InterWeight, record.TreasureWeight) = (traps, interactables, chests);
        record.TrapWeightSpawned = record.TrapWeight - traps;
        record.InterWeightSpawned = record.InterWeight - interactables;
        record.TreasureWeightSpawned = record.TreasureWeight - chests;
    }
}
