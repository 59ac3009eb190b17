/*
 * Listens for its block's EventConnected and decides which of the block's item places show
 * something. SpawnItems shuffles and hides the places, then walks them: a certain place is simply
 * switched on, any other goes through RollItem. The running chance lives in GameState, so failures
 * add up from place to place and from block to block until an item is laid. The master and the
 * places must be found on waking, because enabling subscribes to the former and SpawnItems reads
 * the latter.
 */
namespace Corvayne;

/// <summary>Perhaps lays one herb or potion on one of a newly placed block's item places.</summary>
public sealed class TerrainBlock_Items : Component
{
    private TerrainBlock_Master terrainBlockMaster = null!;
    private List<BlockItemSpawnPoint> spawnPoints = [];
    private HerbsSpawnSettings herbsSpawnSettings = null!;

    protected override void OnWake()
    {
        terrainBlockMaster = Owner.Get<TerrainBlock_Master>();
        spawnPoints = Owner.FindAllInChildren<BlockItemSpawnPoint>();
        herbsSpawnSettings = Settings.spawnSettings.HerbsSpawnSettings;
    }

    protected override void OnEnable() => terrainBlockMaster.EventConnected += SpawnItems;

    protected override void OnDisable() => terrainBlockMaster.EventConnected -= SpawnItems;

    private static bool SpawnPotion(BlockItemSpawnPoint place)
    {
        if (Settings.spawnSettings.GetRandomPotion() is not { } potion)
            return false;

        Fill(place, PrefabNames.PotionSmall, potion.id);
        return true;
    }

    private static bool SpawnHerb(BlockItemSpawnPoint place)
    {
        // The place's own position goes into the choice of herb. With no herb to offer, nothing
        // has been switched on yet, so the place stays hidden.
        if (Settings.spawnSettings.GetRandomHerb(place.Owner.Position) is not { } herb)
            return false;

        OverrideSortingLayer(place, Fill(place, PrefabNames.Herb, herb.itemID));
        return true;
    }

    private static SceneObject Fill(BlockItemSpawnPoint place, PrefabNames template, int itemID)
    {
        // SpawnItems has hidden the place, so it must be switched on again for the item spawned
        // under it to show.
        place.Owner.SetActive(true);
        var item = template.Spawn<Item_Master>(place.Owner);
        item.CallEventSetItemID(itemID);
        place.ActivateSpawnPoint();
        return item.Owner;
    }

    private static void OverrideSortingLayer(BlockItemSpawnPoint place, SceneObject item)
    {
        if (place.spriteRenderer is not { } marker)
            return;

        // The pictures take the marker's layer and descending orders, so that they keep a fixed
        // order among themselves: with a marker at 5, three pictures get 5, 4 and 3.
        var order = marker.SortingOrder;
        foreach (var picture in item.FindAllInChildren<SpriteRenderer>())
            (picture.SortingLayer, picture.SortingOrder) = (marker.SortingLayer, order--);
    }

    private void SpawnItems(Vector2 position)
    {
        // Shuffling first gives the places an equal claim to the item, since the walk below stops
        // at the first success.
        spawnPoints.Shuffle();
        foreach (var place in spawnPoints)
            place.Owner.SetActive(false);
        if (position.X < herbsSpawnSettings.itemSpawnMinMiles || SpawnRules.IsReplayedTutorial)
            return;

        foreach (var place in spawnPoints)
        {
            if (place.certainItem)
            {
                place.Owner.SetActive(true);
                place.ActivateSpawnPoint();
            }
            else if (RollItem(place))
            {
                // The chance falls back to its start only here, once an item really lies on the
                // place.
                GameState.currentItemSpawnChance = herbsSpawnSettings.initialSpawnChance;
                return;
            }
        }
    }

    private bool RollItem(BlockItemSpawnPoint place)
    {
        if (!SpawnRules.Succeeds(GameState.currentItemSpawnChance))
        {
            // With a start of 10 and a step of 5, two failures make the third roll 20 percent.
            GameState.currentItemSpawnChance += herbsSpawnSettings.chanceIncByDistance;
            return false;
        }
        place.ClearSpawnPoint();
        // A passed roll can still return false when there is no potion or herb to give. The chance
        // is then neither raised nor reset, and the next place rolls with the same one.
        return SpawnRules.Succeeds(herbsSpawnSettings.potionSpawnChance) ? SpawnPotion(place) : SpawnHerb(place);
    }
}
