/*
 * Decides which template goes at the next joint of the chain. AddNewChunk raises lastBlockIndex
 * and then calls GetNextRandomBlock, which tries its rules in order and stops at the first that
 * applies; a null answer leads to ReportNoBlock. After each placement UpdateBlockStatistics
 * updates the counts on which GetRandomBlock bases later choices.
 */
namespace Corvayne;

// Which block comes next: a beginner's opening, a recipe that is due, a crossing that is due, or else the freshest of
// the level's list.
public sealed partial class Terrain_Generator
{
    private const int LowUsedCount = 3;

    /// <summary>How often each block was placed, in the order of their first placements.</summary>
    private readonly OrderedDictionary<string, int> blockSpawnStatistics = [];

    private readonly List<string> lowUsedBlocks = [];
    private readonly List<int> spawnedRecipesIDs = [];
    private readonly List<Template> candidates = [];
    /// <summary>
    /// Zero stands for no crossing yet, which lifts the spacing rule for the first one.
    /// </summary>
    private int lastCrossingBlockIndex;
    private Inventory_Items? inventoryItems;
    private int crossingKeyItemID;
    private int keyCountToUnlock;
    private bool reportedNoBlock;

    private Template? GetNextRandomBlock(Vector2 position)
    {
        // The left block is chosen while the index is still -1, so the opening starts with block 0
        // on the right.
        if (GameState.saveData.noobModeEnabled && lastBlockIndex >= 0 && lastBlockIndex < beginnersOpening.Length)
            return beginnersOpening[lastBlockIndex];
        if (IsNeedSpawnRecipeBlock(position))
            return recipeBlock;
        if (!IsNeedSpawnCrossingBlock())
            return GetRandomBlock(position);

        lastCrossingBlockIndex = lastBlockIndex;
        return crossingBlock;
    }

    private bool IsNeedSpawnRecipeBlock(Vector2 position)
    {
        AlchemyRecipe? due = null;
        foreach (var recipe in Settings.alchemyRecipes.recipes)
        {
            if (recipe.openOnLevel == GameState.CurrentLevel && recipe.openOnMiles <= position.X && recipe.eventId == 0)
                due = recipe;
        }
        if (due is null || spawnedRecipesIDs.Contains(due.itemRecipe.itemID) || due.IsOpened)
            return false;

        // Noted before the block is placed, so that the next call does not ask for the same recipe
        // again.
        spawnedRecipesIDs.Add(due.itemRecipe.itemID);
        return true;
    }

    private bool IsNeedSpawnCrossingBlock()
    {
        var spawning = Settings.spawnSettings;
        if (lastBlockIndex < spawning.minBlockForCrossing)
            return false;
        // With a spacing of 10 and a crossing at block 20, blocks 21 to 29 are refused and 30 is
        // the first allowed.
        if (lastCrossingBlockIndex > 0 && lastBlockIndex < lastCrossingBlockIndex + spawning.spawnCrossingEveryBlock)
            return false;

        return (inventoryItems?.GetItemAmount(crossingKeyItemID) ?? 0) >= keyCountToUnlock;
    }

    private Template? GetRandomBlock(Vector2 position)
    {
        // The lookup uses the template's Name while the counts are kept under blockNumber, so the
        // two must match.
        if (Pick(position.X, static (self, block) => !self.blockSpawnStatistics.ContainsKey(block.Name)) is { } unseen)
            return unseen;

        UpdateLowUsedBocks();
        // The low-used pick also demands an idle copy, which spares a build; failing that, any
        // block whose distance is reached will do.
        return Pick(position.X, static (self, block) => self.CanSpawnBlock(block))
            ?? Pick(position.X, static (_, _) => true);
    }

    private Template? Pick(float x, Func<Terrain_Generator, Template, bool> qualifies)
    {
        candidates.Clear();
        foreach (var slot in terrainBlocks)
        {
            if (slot.minSpawnDistance <= x && qualifies(this, slot.terrainBlockMaster))
                candidates.Add(slot.terrainBlockMaster);
        }
        return candidates is [] ? null : Rng.Pick(candidates);
    }

    private bool CanSpawnBlock(Template block) =>
        lowUsedBlocks.Contains(block.Name) && FindFreeInstance(block) is not null;

    private void UpdateLowUsedBocks()
    {
        lowUsedBlocks.Clear();
        while (lowUsedBlocks.Count < Math.Min(LowUsedCount, blockSpawnStatistics.Count))
        {
            var (rarest, fewest) = ("", int.MaxValue);
            foreach (var (blockNumber, count) in blockSpawnStatistics)
            {
                // The strict comparison settles a tie for the block placed first: counts of A 2, B
                // 1, C 1, D 3 give B, C, A.
                if (count < fewest && !lowUsedBlocks.Contains(blockNumber))
                    (rarest, fewest) = (blockNumber, count);
            }
            lowUsedBlocks.Add(rarest);
        }
    }

    private void UpdateBlockStatistics(TerrainBlock_Master block) =>
        blockSpawnStatistics[block.blockNumber] = blockSpawnStatistics.GetValueOrDefault(block.blockNumber) + 1;

    private void ReportNoBlock(Vector2 position)
    {
        // AddNewChunk tries again on later frames, and without the flag each try would log the
        // same error.
        if (!reportedNoBlock)
            Log.Error($"No block of {level} may be placed at mile {(int)position.X}.");
        reportedNoBlock = true;
    }
}
