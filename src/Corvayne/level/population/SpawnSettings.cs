using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>What the blocks of each level are filled with. Rows stay chosen until <see cref="ResetLevel"/>.</summary>
public sealed class SpawnSettings : ICheckedSettings
{
    private const int EventHerbChance = 50;

    /// <summary>No crossing comes before the block of this index.</summary>
    public int minBlockForCrossing = 10;

    /// <summary>The fewest blocks from one crossing to the next.</summary>
    public int spawnCrossingEveryBlock = 10;
    public required WeightSettings[] weight;
    public required ItemSpawnStack[] itemSpawnStacks;
    public required HerbsSpawnSettings[] herbsSpawnSettings;
    public required TreasureSpawnSettings[] treasureSpawnSettings;

    private WeightSettings? currentWeight;
    private HerbsSpawnSettings? currentHerbsSpawnSettings;
    private TreasureSpawnSettings? currentTreasureSpawnSettings;

    [JsonIgnore]
    public WeightSettings Weight => currentWeight ??= weight.CurrentRow();

    [JsonIgnore]
    public HerbsSpawnSettings HerbsSpawnSettings => currentHerbsSpawnSettings ??= herbsSpawnSettings.CurrentRow();

    [JsonIgnore]
    public TreasureSpawnSettings TreasureSpawnSettings =>
        currentTreasureSpawnSettings ??= treasureSpawnSettings.CurrentRow();

    public static ItemSpawnStack? GetRandomStack(List<ItemSpawnStack> stacks) => stacks is [] ? null : Rng.Pick(stacks);

    public static AlchemyRecipe? GetRandomRecipe(List<AlchemyRecipe> recipes) =>
        recipes is [] ? null : Rng.Pick(recipes);

    public void ResetLevel()
    {
        currentWeight = null;
        currentHerbsSpawnSettings = null;
        currentTreasureSpawnSettings = null;
    }

    /// <summary>The gold that one coin is worth this far into the run.</summary>
    public int GetCoinPrice() => TreasureSpawnSettings.CoinPriceAt(Terrain_Master.LastBlockIndex);

    /// <summary>A herb that may grow at that place, or during a timed event perhaps one of the event's.</summary>
    public ItemSpawnStack? GetRandomHerb(Vector2 position)
    {
        var level = GameState.CurrentLevel;
        if (
            level != Level.Tutorial
            && GetActiveEventsStack() is { Count: > 0 } eventHerbs
            && Rng.Range(0, 101) < EventHerbChance
        )
            return GetRandomStack(eventHerbs);

        return GetRandomStack([
            .. itemSpawnStacks.Where(herb => herb.level < level),
            .. itemSpawnStacks.Where(herb => herb.level == level && herb.minDistance <= position.X),
        ]);
    }

    public List<ItemSpawnStack> GetActiveEventsStack()
    {
        var eventIds = Settings.gameEvents.GetActiveEventsId();
        if (eventIds.Length == 0)
            return [];

        return
        [
            .. ItemsDatabase
                .FetchItems(ItemTypes.Ingredient)
                .Where(item => eventIds.Contains(item.eventId))
                .Select(item => new ItemSpawnStack { level = GameState.CurrentLevel, itemID = item.id }),
        ];
    }

    /// <summary>A potion whose recipe lies behind the knight or is the next one ahead of him.</summary>
    public Item? GetRandomPotion()
    {
        if (GetNextRecipe() is not { } next)
            return null;

        var level = GameState.CurrentLevel;
        var eventIds = Settings.gameEvents.GetActiveEventsId();
        var usable = Array.FindAll(
            Settings.alchemyRecipes.recipes,
            recipe => recipe.eventId == 0 || eventIds.Contains(recipe.eventId)
        );
        List<AlchemyRecipe> candidates =
        [
            .. usable.Where(recipe => recipe.openOnLevel < level),
            .. usable.Where(recipe => recipe.openOnLevel == level && recipe.openOnMiles <= next.openOnMiles),
        ];
        return GetRandomRecipe(candidates)?.itemResult.item;
    }

    /// <summary>The level's first recipe ahead of the knight, or else its last one behind him.</summary>
    public AlchemyRecipe? GetNextRecipe()
    {
        var x = Player_Master.Instance?.Owner.Position.X ?? 0;
        var recipes = Array.FindAll(
            Settings.alchemyRecipes.recipes,
            recipe => recipe.openOnLevel == GameState.CurrentLevel
        );
        return Array.Find(recipes, recipe => recipe.openOnMiles > x)
            ?? Array.FindLast(recipes, recipe => recipe.openOnMiles < x);
    }

    public IEnumerable<string> FindProblems() =>
        [
            .. weight.MissingRows(nameof(weight)),
            .. herbsSpawnSettings.MissingRows(nameof(herbsSpawnSettings)),
            .. treasureSpawnSettings.MissingRows(nameof(treasureSpawnSettings)),
            .. treasureSpawnSettings
                .Where(row => row.increaseGoldByDistance <= 0)
                .Select(row => $"{row.level}: {nameof(row.increaseGoldByDistance)} must be above 0"),
        ];
}
