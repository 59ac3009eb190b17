/*
 * Tests which blocks the terrain generator lays, where, and when it cuts them, using the Chain
 * scene. Each test picks slots and settings, moves the camera and compares the starts of the
 * active blocks or the history in Placed. Blocks are 50 long and the first starts at -50, so every
 * expected position is a multiple of 50.
 */
using static Corvayne.Tests.Chain;

namespace Corvayne.Tests;

public sealed class GeneratorTests
{
    [Fact]
    public void The_chain_reaches_90_ahead_is_cut_60_behind_and_reuses_its_copies()
    {
        using var chain = new Chain([Slot("a")]);
        IEnumerable<float> Starts() => chain.Game.Terrain.activeInstances.Select(block => block.LeftHook.X);

        // At 10 the chain must reach 100, where the block from 50 ends. At 60 it must reach 150,
        // and the first block, ending at 0, is just 60 behind and stays. At 60.1 both limits are
        // passed: one block is added and one is cut.
        chain.MoveTo(10);
        Assert.Equal([-50, 0, 50], Starts());
        chain.MoveTo(60);
        Assert.Equal([-50, 0, 50, 100], Starts());
        chain.MoveTo(60.1f);
        Assert.Equal([0, 50, 100, 150], Starts());
        Assert.Equal(3, Terrain_Master.LastBlockIndex);

        chain.MoveTo(3000);
        // More than sixty blocks have been laid by now, yet five copies, idle ones included, were
        // enough.
        Assert.Equal(
            5,
            World.FindAll<TerrainBlock_Master>(includeInactive: true).Count(block => block.blockNumber == "a")
        );
    }

    [Fact]
    public void Unseen_blocks_come_first_then_the_least_used_and_none_before_its_mile()
    {
        string[] early = ["a", "b", "c", "d", "e", "f"];
        using var chain = new Chain([.. early.Select(name => Slot(name)), Slot("late", from: 1000)]);

        // At 900 the chain need only reach 990, which the block from 950 covers. At 920 it must
        // reach 1010, so a block is laid at 1000, the first place where "late" is allowed.
        chain.MoveTo(900);
        Assert.Equal(early, Placed.Take(early.Length).Order());
        Assert.DoesNotContain("late", Placed);
        var counts = Placed.CountBy(name => name).Select(count => count.Value).ToList();
        Assert.InRange(counts.Max() - counts.Min(), 0, 2);

        Assert.Equal("late", chain.MoveTo(920).Game.Terrain.activeInstances[^1].blockNumber);
    }

    [Fact]
    public void Each_unopened_recipe_comes_once_at_its_mile()
    {
        static AlchemyRecipe Recipe(int id, int miles, int eventId = 0) =>
            new()
            {
                itemResult = new() { itemID = 0 },
                itemRecipe = new() { itemID = id },
                recipeIngredients = [],
                openOnLevel = Level.FirstLevel,
                openOnMiles = miles,
                eventId = eventId,
            };
        using var chain = new Chain(
            [Slot("a")],
            () =>
            {
                Settings.alchemyRecipes.recipes =
                [
                    Recipe(1, 100),
                    Recipe(2, 200),
                    Recipe(3, 300, eventId: 1),
                    Recipe(4, 401),
                ];
                GameState.saveData.openedAlchemyRecipes.Add(new RecipeCraftData(2));
            }
        );

        chain.MoveTo(1000);
        // Recipe 1 comes at 100. Recipe 2 is already opened and recipe 3 belongs to an event, so
        // neither comes. Recipe 4 asks for 401 and has to wait for the next block start, 450.
        Assert.Equal([100, 450], MilesOf("recipe"));
    }

    [Theory]
    [InlineData(0, new[] { 500, 1000 })]
    [InlineData(1, new int[0])]
    public void Crossings_come_every_ten_blocks_while_the_keys_are_held(int keysNeeded, int[] miles)
    {
        using var chain = new Chain(
            [Slot("a")],
            () => Settings.gameSettings.levelUnlockKeysCount.RowOf(Level.FirstLevel)!.keyCount = keysNeeded
        );

        // At 1300 the chain reaches 1390, short of a third crossing at 1500.
        chain.MoveTo(1300);
        Assert.Equal(miles, MilesOf("crossing"));
    }

    [Fact]
    public void With_no_block_allowed_it_says_so_once_and_adds_none()
    {
        using var chain = new Chain([Slot("late", from: 10)]);

        chain.Game.ExpectingError("No block").Step(5);
        // Five steps find no block to lay, but the message may appear only once.
        Assert.Single(chain.Game.LogLines, line => line.Contains("No block"));
        Assert.Empty(Placed);
        Assert.Equal(-1, Terrain_Master.LastBlockIndex);
    }

    /// <summary>
    /// Placed keeps blocks that have been cut, so an index gives a position: index 0 lies at -50,
    /// index 3 at 100.
    /// </summary>
    private static IEnumerable<int> MilesOf(string name) =>
        Placed.Index().Where(block => block.Item == name).Select(block => (block.Index - 1) * BlockLength);
}
