/*
 * Checks the tables that steer a run: when their rows are chosen, which faulty files are refused,
 * how coin prices grow, and which loose herbs and potions can be drawn. Each test starts from a
 * bare game and changes the static Settings or GameState, or swaps in an altered data file.
 * Reading the settings and adding them to the world plays the part of a scene start.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class RunSettingsTests : IDisposable
{
    private readonly Scenario game = BareGame.New();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_follow_the_level_and_rank_only_when_a_scene_starts()
    {
        game.Loaded();
        var difficulty = Settings.difficultySettings;
        (Level, Level, Rank) Rows() =>
            (Settings.spawnSettings.Weight.level, difficulty.Characters.level, difficulty.DifficultyLevel.level);
        // The rows are noted before the level and rank change, to show that the change alone does
        // not move them.
        var before = Rows();

        GameState.CurrentLevel = Level.LastLevel;
        GameState.SetCurrentDiffLevel(Rank.Gold);
        Assert.Equal(before, Rows());

        World.Add(new SceneObject("Next scene").With(SettingsFiles.Read(Assets.Content)));
        // The settings object stays the same and only its chosen rows change, so a reference taken
        // before the scene start remains usable.
        Assert.Same(difficulty, Settings.difficultySettings);
        Assert.Equal((Level.LastLevel, Level.LastLevel, Rank.Gold), Rows());
    }

    /// <summary>
    /// Each case spoils one rule by a regex replacement in the real file. Renaming "Platinum" to
    /// "Gold", for example, leaves one rank without a row. The complaint must name the file as well
    /// as the fault.
    /// </summary>
    [Theory]
    [InlineData(
        "spawn_settings.json",
        "\"increaseGoldByDistance\": \\d+",
        "\"increaseGoldByDistance\": 0",
        "increaseGoldByDistance"
    )]
    [InlineData("spawn_settings.json", "\"level\": 3", "\"level\": 4", "no row for episode 1, level 3")]
    [InlineData("difficulty_settings.json", "\"Platinum\"", "\"Gold\"", "no row for Platinum")]
    [InlineData("difficulty_settings.json", "\"recalculateDistance\": \\d+", "\"recalculateDistance\": 0", "above 0")]
    public void A_table_that_would_break_a_run_is_refused(
        string file,
        string pattern,
        string replacement,
        string complaint
    )
    {
        var text = File.ReadAllText(Path.Combine(ContentLibrary.DefaultRoot, "data", file));
        game.WithData(file, System.Text.RegularExpressions.Regex.Replace(text, pattern, replacement)).Launch();

        var message = Assert.Throws<ContentException>(() => SettingsFiles.Read(Assets.Content)).Message;

        Assert.Contains(file, message);
        Assert.Contains(complaint, message);
    }

    /// <summary>
    /// The price starts at 10 and gains 10 over blocksToDouble blocks. Block 10 of 20 gives 10 + 5
    /// = 15. Index -1 is allowed and lowers the price: 9.5 rounds to 10, and with 4 blocks 7.5
    /// rounds to 8.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 15)]
    [InlineData(20, -1, 10)]
    [InlineData(4, -1, 8)]
    public void Coins_gain_worth_block_by_block_with_halves_rounded_to_even(
        int blocksToDouble,
        int blockIndex,
        int price
    )
    {
        game.Step();
        var row = Settings.spawnSettings.TreasureSpawnSettings;
        (row.initialGoldAmount, row.increaseGoldByDistance) = (10, blocksToDouble);

        Assert.Equal(price, row.CoinPriceAt(blockIndex));
    }

    /// <summary>
    /// The level is 1-2. Herb 1 belongs to an earlier level, so its 999 miles do not hold it back;
    /// herb 2 joins at exactly 300; herb 3 waits for a later level. Potion 4 is likewise too late,
    /// and potion 5, which has an event id, is not drawn. Potion 3 follows no plain threshold: it
    /// is drawn at 300, not at 400, and again at 900.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 1 }, new[] { 1, 2 })]
    [InlineData(299.9f, new[] { 1 }, new[] { 1, 2, 3 })]
    [InlineData(300, new[] { 1, 2 }, new[] { 1, 2, 3 })]
    [InlineData(400, new[] { 1, 2 }, new[] { 1, 2 })]
    [InlineData(900, new[] { 1, 2 }, new[] { 1, 2, 3 })]
    public void Loose_herbs_and_potions_depend_on_how_far_the_knight_has_come(float x, int[] herbs, int[] potions)
    {
        static AlchemyRecipe Recipe(int potion, int level, int miles, int eventId = 0) =>
            new()
            {
                itemResult = new() { itemID = potion },
                itemRecipe = new() { itemID = 0 },
                recipeIngredients = [],
                openOnLevel = new(1, level),
                openOnMiles = miles,
                eventId = eventId,
            };
        static ItemSpawnStack Herb(int id, int level, int miles) =>
            new()
            {
                itemID = id,
                level = new(1, level),
                minDistance = miles,
            };
        // Sixty draws make a missed id very unlikely: with three equal chances, one stays out with
        // odds of (2/3)^60, under one in ten billion.
        static int[] Drawn(Func<int> draw) => [.. Enumerable.Range(0, 60).Select(_ => draw()).Distinct().Order()];

        game.WithItems([.. Enumerable.Range(1, 5).Select(id => new Item { id = id })]).Step();
        GameState.CurrentLevel = new Level(1, 2);
        // GetRandomPotion takes no position, so a knight has to stand in the world at x; the herb
        // draw is handed its position.
        World.Add(new SceneObject("Knight").At(x, 0).With(new Player_Master()));
        Settings.alchemyRecipes.recipes =
        [
            Recipe(1, 1, 999),
            Recipe(5, 1, 0, eventId: 7),
            Recipe(2, 2, 100),
            Recipe(3, 2, 400),
            Recipe(4, 3, 0),
        ];
        Settings.spawnSettings.itemSpawnStacks = [Herb(1, 1, 999), Herb(2, 2, 300), Herb(3, 3, 0)];

        Assert.Equal(herbs, Drawn(() => Settings.spawnSettings.GetRandomHerb(new Vector2(x, 0))!.itemID));
        Assert.Equal(potions, Drawn(() => Settings.spawnSettings.GetRandomPotion()!.id));
    }
}
