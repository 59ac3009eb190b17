/*
 * Checks the balance of the whole game. One test plays a seeded campaign to its end and on to the
 * top rank, and judges it by the log of its runs. The other only compares the settings for herbs
 * and recipes.
 */
namespace Corvayne.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_newcomer_who_buys_nothing_from_the_store_passes_every_crossing_and_reaches_the_top_rank()
    {
        using var campaign = new Campaign(seed: 1);
        // The save is read after a relaunch, so it shows what outlasts the session.
        var (save, runs) = (campaign.PlayToTheEnd().Game.QuitAndRelaunch().Save, campaign.Runs);

        Assert.True(save.episode1Completed);
        Assert.Equal([1, 2, 3], runs.Where(run => run.Death is null).Select(run => run.Level));
        Assert.InRange(runs[0].Seconds, 40, 180);
        Assert.True(runs[3].Gear > 0, "Three runs buy the first piece of equipment.");
        Assert.True(campaign.Tavern.PotionsBrewed > 0 && runs.Sum(run => run.PotionsDrunk) > 0);

        Assert.Equal(Rank.Platinum, campaign.PlayOnTo(Rank.Platinum).Game.Save.currentRank);
    }

    [Fact]
    public void The_herbs_of_a_recipe_grow_no_further_on_than_the_recipe_lies()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var herbs = Settings.spawnSettings.itemSpawnStacks;
        // Only recipes with event id 0 are held to the rule. Subset takes the larger set first:
        // the herbs found by then must include every ingredient.
        Assert.All(
            Settings.alchemyRecipes.recipes.Where(recipe => recipe.eventId == 0),
            recipe =>
                Assert.Subset(
                    herbs.Where(herb => GrowsBefore(herb, recipe)).Select(herb => herb.itemID).ToHashSet(),
                    recipe.recipeIngredients.Select(herb => herb.itemID).ToHashSet()
                )
        );

        // A herb of an earlier level counts at any distance. On the same level, a recipe at 200
        // accepts a herb from 200 but not from 201.
        static bool GrowsBefore(ItemSpawnStack herb, AlchemyRecipe recipe) =>
            herb.level < recipe.openOnLevel
            || (herb.level == recipe.openOnLevel && herb.minDistance <= recipe.openOnMiles);
    }
}
