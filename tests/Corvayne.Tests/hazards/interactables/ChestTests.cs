/*
 * Checks how a chest is searched: the gold comes in steps, an interruption keeps what was paid,
 * and a bonus may follow at the end. InBlock places the chest, StopAtIt has him stand there for a
 * given time, and Placed finds the parts to inspect. Payments and Bonuses use the running game's
 * inventory and settings, so they are called after the scenario exists and before the search
 * begins.
 */
using static Corvayne.Tests.InteractableStory;

namespace Corvayne.Tests;

public sealed class ChestTests
{
    private const string Chest = "{'kind': 'chest', 'on': 10}";
    private const string RichChest = "{'kind': 'chest', 'on': 10, 'gold': 300}";

    [Fact]
    public void A_search_pays_in_steps_once_and_the_chest_is_full_again_in_the_next_placement()
    {
        using var game = Scenario.NewPlayer().InBlock(RichChest);
        Bonuses(key: false, crystals: false, herb: false);
        var (paid, opened) = (Payments(), 0);
        LevelManager_Master.Instance!.EventChestOpened += () => opened++;

        game.StopAtIt(1);
        Assert.True(game.Knight.playerController.search);
        Assert.Contains("ChestSearch", game.Sounds.Audible);
        game.Wait(4);
        // The first ten payments add up to the 300 gold. They fit a growing share of what is left,
        // rounded down: 10% of 300 is 30, 20% of 270 is 54, 30% of 216 is 64, and the tenth takes
        // the last 1. The eleventh is a separate payment based on the coin price.
        Assert.Equal([30, 54, 64, 60, 46, 27, 13, 4, 1, 1, 10 * Settings.spawnSettings.GetCoinPrice()], paid);
        Assert.False(game.Knight.playerController.search);
        Assert.False(Placed<Interactable_Chest>().Owner.Get<SpriteRenderer>().Enabled);
        Assert.DoesNotContain("ChestSearch", game.Sounds.Audible);
        Assert.Null(Placed<ProgressCircleRefs>());
        Assert.False(AchievementTests.Named("Treasure Hunter").unlocked);

        var once = paid.Sum();
        game.ComeAgain().StopAtIt(2.2f);
        // A doubled sum shows that the second placement paid in full again, and did not continue
        // from an emptied chest.
        Assert.Equal((2, 2 * once), (opened, paid.Sum()));
    }

    [Theory]
    [InlineData("letting go")]
    [InlineData("a wound")]
    [InlineData("the block leaving")]
    public void A_broken_search_turns_the_circle_red_frees_the_knight_and_keeps_what_was_paid(string cause)
    {
        using var game = Scenario.NewPlayer().InBlock(RichChest);
        var paid = Payments();
        game.StopAtIt(0.7f);
        // The circle is fetched while the search is running, so the same object can be inspected
        // after the break.
        var circle = Placed<ProgressCircleRefs>();

        if (cause == "letting go")
            game.Release(Keys.Left).Step(2);
        else if (cause == "a wound")
            game.Knight.CallEventTakeDamage(1);
        else
            Placed<Interactable_Chest>().Owner.SetActive(false);

        Assert.Equal(Color.Hex(0xFF0000), circle.ProgressCircle.Color);
        Assert.False(game.Knight.playerController.search);
        Assert.DoesNotContain("ChestSearch", game.Sounds.Audible);
        Assert.Equal([30, 54, 64], paid);
        game.Wait(0.3f);
        // After a wound he is still holding the key, so the search begins again on what is left:
        // 300 less 148 is 152, and 10% of that is 15. In the other two cases nothing more is paid.
        Assert.Equal(cause == "a wound" ? [15] : [], paid.Skip(3));
    }

    /// <summary>
    /// The two percentages are added and taken off a search of 2 seconds: 25 and 25 leave 1 second.
    /// 60 and 70 exceed 100, and the result is 0, not a negative time.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 1)]
    [InlineData(50, 0, 1)]
    [InlineData(60, 70, 0)]
    public void Equipment_and_a_scroll_shorten_the_search(float worn, float scroll, float seconds)
    {
        using var game = Scenario.NewPlayer().InBlock(Chest);
        game.Wear(new Item { featureType2 = ItemFeatureTypes.SearchSpeed, value2 = worn });
        // Without a scroll value he gets a jump buff instead, which must not affect the search.
        game.Give(new PlayerBuff(scroll > 0 ? BuffTypes.SearchSpeed : BuffTypes.Jump, duration: 60) { value = scroll });
        var (duration, reported) = (-1f, new List<float>());
        Placed<Interactable_Master>().EventBeginProgress += time => duration = time;
        Placed<Interactable_Master>().EventProgress += reported.Add;

        game.StopAtIt(seconds + 0.1f);
        Assert.Equal(seconds, duration);
        Assert.Single(reported, 100f);
        Assert.True(AchievementTests.Named("Treasure Hunter").unlocked);
    }

    /// <summary>
    /// The key comes first, but not if he holds keys already or has unlocked the last level.
    /// Crystals are next, and the herb is left when they are ruled out.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, "key")]
    [InlineData(true, 3, false, "crystals")]
    [InlineData(true, 0, true, "crystals")]
    [InlineData(false, 3, false, "herb")]
    public void The_bonus_is_the_first_that_is_wanted_and_found(bool crystals, int keys, bool passed, string bonus)
    {
        using var game = Scenario.NewPlayer().InBlock(Chest);
        game.Save.unlockedLevels = [passed ? Level.LastLevel : Level.FirstLevel];
        if (keys > 0)
            Inventory_Master.Instance!.AddItemToInventory(Interactable_Crossing.KeyId, keys);
        // Key and herb are certain in these rows, so a missing key is due to the keys he holds or
        // the level, not to chance.
        Bonuses(key: true, crystals, herb: true);
        List<string> found = [];
        Inventory_Master.Instance!.EventIncreaseCrystals += _ => found.Add("crystals");
        LevelManager_Master.Instance!.EventItemPickedUp += item =>
            found.Add(item.itemType == ItemTypes.Ingredient ? "herb" : "key");

        game.StopAtIt(2.3f);
        Assert.Equal([bonus], found);
        // Crystals go straight to the inventory, so the item object is active only for a key or a
        // herb.
        Assert.Equal(bonus != "crystals", Placed<ItemFromChest>().Owner.IsActive);
        Assert.Equal(bonus == "key" ? 1 : keys, Interactable_Crossing.KeysHeld);
    }

    /// <summary>
    /// A threshold counts as soon as it is equalled: 15 gives step 1. An amount of 2 is below them
    /// all and still gets step 0, and 900 stays at the last step.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(15, 1)]
    [InlineData(900, 2)]
    public void The_look_is_the_highest_threshold_reached_or_else_the_smallest(int gold, int step) =>
        Assert.Equal(step, Interactable_Chest.SizeStep([5, 15, 45], gold));

    private static List<int> Payments()
    {
        List<int> paid = [];
        Inventory_Master.Instance!.EventIncreaseGold += paid.Add;
        return paid;
    }

    private static void Bonuses(bool key, bool crystals, bool herb)
    {
        var treasure = Settings.spawnSettings.TreasureSpawnSettings;
        Fix(treasure.keySpawnSettings, key);
        Fix(treasure.crystalSpawnSettings, crystals);
        Fix(treasure.herbSpawnSettings, herb);

        // Setting both ends to one value leaves the chance no room to grow between them: 100 makes
        // the find certain and -1 rules it out.
        static void Fix(ChestContentSettings content, bool certain) =>
            content.baseChance = content.maxChance = certain ? 100 : -1;
    }
}
