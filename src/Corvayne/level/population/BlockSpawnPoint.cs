/*
 * Fills one spot of a block by a roll. Waking works out the slots' terms, enabling hides what the
 * slots list, and a later SpawnElements picks a slot in the way its type asks, shows it and
 * charges the caller's budgets. Traps and interactables roll the slot's own chance, while gold,
 * chests and wisps roll a running chance in GameState that carries over from point to point. Loot
 * lying under another spawn point shuts that point until it is next enabled.
 */
namespace Corvayne;

/// <summary>A place in a block that shows at most one of its alternative contents each time the block is placed.</summary>
public sealed class BlockSpawnPoint : Component
{
    public required SpawnPointType spawnPointType;
    public required BlockSpawnPointSlot[] spawnPointSlots;

    /// <summary>
    /// One buffer, refilled by SlotsReached and shuffled in place, so a list got from it holds only
    /// until the next call.
    /// </summary>
    private readonly List<BlockSpawnPointSlot> candidates = [];
    private readonly List<SceneObject> handledParents = [];
    private TreasureSpawnSettings treasureSpawnSettings = null!;
    private bool settingsCalculated;

    /// <summary>Gold or a chest has taken this place for the present placement.</summary>
    private bool deactivated;

    public bool HoldsLoot => spawnPointType is SpawnPointType.Gold or SpawnPointType.Chest;

    /// <summary>Perhaps shows a slot, and takes what it costs from the budget of the point's type.</summary>
    public void SpawnElements(Vector2 position, Dictionary<SpawnPointType, int> budgets)
    {
        if (deactivated)
            return;

        // The dictionary needs an entry for this type even if it is Combined, which ignores the
        // budget: the lookup throws on a missing key.
        var (x, budget) = (position.X, budgets[spawnPointType]);
        var chosen = spawnPointType switch
        {
            SpawnPointType.Gold => SpawnGold(x, budget),
            SpawnPointType.Chest => SpawnChests(x, budget),
            SpawnPointType.Combined => SpawnCombined(x),
            SpawnPointType.Wisp => SpawnWisps(x, budget),
            _ => SpawnTrapsAndInteractables(x, budget),
        };
        if (chosen is not null)
            budgets[spawnPointType] -= SpawnElementInSlot(chosen);
    }

    public void DeactivateSlot()
    {
        // Budget already spent here is not given back, and the flag holds only until OnEnable
        // clears it.
        deactivated = true;
        DisableAllObjectsInSpawnPoint();
    }

    protected override void OnWake()
    {
        treasureSpawnSettings = Settings.spawnSettings.TreasureSpawnSettings;
        if (!settingsCalculated)
            CalculateSpawnSettings();
    }

    protected override void OnEnable()
    {
        DisableAllObjectsInSpawnPoint();
        deactivated = false;
    }

    /// <summary>At the rank and level of the moment, once for the copy.</summary>
    private void CalculateSpawnSettings()
    {
        // A slot whose objects bring no terms for this type keeps the values already set on it.
        foreach (var slot in spawnPointSlots)
            slot.CalculateSpawnSetting(spawnPointType);
        settingsCalculated = true;
    }

    /// <summary>Bonuses grow in longer steps of distance than hazards do.</summary>
    private int GetIncreaseDistance() =>
        BlockSpawnPointSlot.IsBonusElement(spawnPointType)
            ? Settings.difficultySettings.RecalculateDistance
            : Settings.difficultySettings.DiffIncreaseDistance;

    /// <summary>
    /// The setting is a factor: 0.5 on a weight of 5 gives 2.5, floored to 2.
    /// </summary>
    private static int GetSlotWeight(BlockSpawnPointSlot slot) =>
        GameState.saveData.noobModeEnabled
            ? Maths.Floor(Settings.difficultySettings.noobModeWeightReduction * slot.weight)
            : slot.weight;

    private static void DisableObjectsInParentSlot(SceneObject element) =>
        element.Parent?.FindInParents<BlockSpawnPoint>()?.DeactivateSlot();

    private static void UpdateNoobModeState(float x)
    {
        if (x >= Settings.difficultySettings.noobModeMilesCount)
            GameState.saveData.noobModeEnabled = false;
    }

    private BlockSpawnPointSlot? SpawnTrapsAndInteractables(float x, int budget)
    {
        // Comes before the weights are read, so a point at or past the limit is already weighed in
        // full.
        UpdateNoobModeState(x);
        // Whole steps only: at x 250 with steps of 100 this is 2, so a chance of 20 with a gain of
        // 1.5 rolls as 23.
        var step = (int)x / GetIncreaseDistance();
        foreach (var slot in Shuffled(SlotsReached(x)))
        {
            if (GetSlotWeight(slot) <= budget && SpawnRules.Succeeds(slot.chance + (int)(slot.gain * step)))
                return slot;
        }
        return null;
    }

    private BlockSpawnPointSlot? SpawnChests(float x, int budget)
    {
        var (initial, increase) = (
            treasureSpawnSettings.initialChestSpawnChance,
            treasureSpawnSettings.increaseChestSpawnChance
        );
        return SpawnLoot(x, budget, ref GameState.chestSpawnChance, initial, increase);
    }

    private BlockSpawnPointSlot? SpawnGold(float x, int budget)
    {
        var (initial, increase) = (
            treasureSpawnSettings.initialGoldSpawnChance,
            treasureSpawnSettings.increaseGoldSpawnChanceByDistance
        );
        return SpawnLoot(x, budget, ref GameState.goldSpawnChance, initial, increase);
    }

    /// <summary>
    /// A point that yields nothing raises the chance once, however many slots it rolled, even if
    /// none was affordable. From 10 with an increase of 5, two such points leave 20; a success puts
    /// back the initial value.
    /// </summary>
    private BlockSpawnPointSlot? SpawnLoot(float x, int budget, ref int runningChance, int initial, int increase)
    {
        foreach (var slot in Shuffled(SlotsReached(x)))
        {
            if (slot.weight > budget || !SpawnRules.Succeeds(runningChance))
                continue;
            runningChance = initial;
            return slot;
        }
        runningChance += increase;
        return null;
    }

    private BlockSpawnPointSlot? SpawnWisps(float x, int budget)
    {
        foreach (var slot in SlotsReached(x))
        {
            if (slot.weight > budget)
                continue;
            if (SpawnRules.Succeeds(GameState.wispsSpawnChance))
            {
                GameState.wispsSpawnChance = treasureSpawnSettings.initialFlyingItemsSpawnChance;
                return slot;
            }
            // Raised after each failed slot, not once for the point: two affordable slots from 10
            // with an increase of 5 roll 10, then 15, and leave 20 if both fail.
            GameState.wispsSpawnChance += treasureSpawnSettings.increaseFlyingItemsSpawnChanceByDistance;
        }
        return null;
    }

    /// <summary>
    /// Rolls no chance and heeds no budget, so the charge can take that below zero. With no slot
    /// reached it picks from them all; only a point without slots gives null.
    /// </summary>
    private BlockSpawnPointSlot? SpawnCombined(float x) =>
        SlotsReached(x) is [_, ..] reached ? Rng.Pick(reached)
        : spawnPointSlots is [] ? null
        : Rng.Pick(spawnPointSlots);

    private List<BlockSpawnPointSlot> SlotsReached(float x)
    {
        candidates.Clear();
        foreach (var slot in spawnPointSlots)
        {
            if (slot.minMile <= x)
                candidates.Add(slot);
        }
        return candidates;
    }

    private static List<BlockSpawnPointSlot> Shuffled(List<BlockSpawnPointSlot> slots)
    {
        slots.Shuffle();
        return slots;
    }

    private int SpawnElementInSlot(BlockSpawnPointSlot slot)
    {
        handledParents.Clear();
        foreach (var element in slot.objects)
        {
            // Comes before the element is shown, since shutting a point hides what its slots list.
            // Objects with the same parent cause this once.
            if (HoldsLoot && element.Parent is { } parent && parent != Owner && !handledParents.Contains(parent))
            {
                handledParents.Add(parent);
                DisableObjectsInParentSlot(element);
            }
            element.SetActive(true);
        }
        return GetSlotWeight(slot);
    }

    private void DisableAllObjectsInSpawnPoint()
    {
        foreach (var slot in spawnPointSlots)
        foreach (var element in slot.objects)
            element.SetActive(false);
    }
}
