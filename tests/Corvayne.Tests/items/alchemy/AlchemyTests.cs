/*
 * Drives the tavern's alchemy table through its buttons and checks what a brew does to the bag,
 * the crystals and the save. xUnit builds a new instance for each test, so every test plays in its
 * own Scenario, which Dispose ends. The usual path is to stock the bag or the purse, open the
 * table, let it settle, brew, and then read the save or the objects in the scene. The last test
 * leaves the table alone and reloads the tavern to see whether a recipe is open.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class AlchemyTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InTavern(crystals: 7);

    /// <summary>
    /// Looked up at each use, so that after a relaunch a test asks the instance set by then and not
    /// the earlier one.
    /// </summary>
    private static Inventory_Master Inventory => Inventory_Master.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buying_the_missing_herb_allows_one_brew_which_uses_the_herbs_up()
    {
        var potions = Inventory.GetItemAmount(ItemIds.HealingPotion);
        Inventory.AddItemToInventory(ItemIds.Redcap, 1);
        game.Click("GoToAlchemyMenu").Settle();
        // One Redcap is not enough, since the recipe also takes a Mossbell, so the button must
        // refuse until that is bought.
        Assert.False(game.CanClick("Craft"));

        // Half a second falls within the animation, when one Redcap and one Mossbell are in
        // flight. Two seconds later both must be gone, and the button is dead again because the
        // herbs are used up.
        game.Click("Buy herb").Click("Craft").Wait(0.5f);
        Assert.Equal(2, World.FindAll<HerbAnimationRefs>().Count);
        Assert.False(game.Wait(2).CanClick("Craft"));
        Assert.Empty(World.FindAll<HerbAnimationRefs>());

        // Everything below is read after a kill, so it shows what reached the save and not merely
        // what was in memory.
        game.KillAndRelaunch();
        Assert.Equal(
            [potions + 1, 0, 0],
            new[] { ItemIds.HealingPotion, ItemIds.Redcap, ItemIds.Mossbell }.Select(Inventory.GetItemAmount)
        );
        Assert.Equal(7 - ItemsDatabase.FetchItemByID(ItemIds.Mossbell).price, game.Save.crystalsQuantity);
        Assert.Equal(
            1,
            game.Save.openedAlchemyRecipes.Single(entry => entry.recipeID == ItemIds.StartRecipe).craftCount
        );
    }

    /// <summary>
    /// With spare 0 he has exactly the price: one potion is brewed and 0 crystals remain. With
    /// spare -1 he is one short: nothing is brewed, price - 1 remains and the shop is asked for
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 1)]
    public void Without_herbs_a_brew_costs_the_recipes_price_or_asks_for_crystals(int spare, int brewed, int shopVisits)
    {
        var (potions, visits) = (Inventory.GetItemAmount(ItemIds.HealingPotion), 0);
        var price = ItemsDatabase.FetchItemByID(ItemIds.StartRecipe).price;
        game.Save.crystalsQuantity = price + spare;
        Shop_Master.Instance!.EventShowCrystalsShop += _ => visits++;
        game.Click("GoToAlchemyMenu").Settle();
        // Called directly, because the Craft button cannot be clicked while herbs are missing, as
        // the first test checks.
        World.Find<Alchemy_Craft>()!.TryCraftItem();
        Assert.Equal((potions + brewed, shopVisits), (Inventory.GetItemAmount(ItemIds.HealingPotion), visits));
        Assert.Equal(price + spare - brewed * price, game.Save.crystalsQuantity);
    }

    [Fact]
    public void The_filter_leaves_only_known_recipes_whose_herbs_are_in_the_bag()
    {
        game.Click("GoToAlchemyMenu").Click("Only what I can brew");
        Assert.True(game.Sees("Not enough herbs"));
        Assert.False(game.Sees("Potion of healing") || game.Sees("Restores"));

        // With nine of every ingredient in the bag, a recipe that is still hidden is hidden for
        // being unknown and not for want of herbs.
        foreach (var herb in ItemsDatabase.FetchItems(ItemTypes.Ingredient))
            Inventory.AddItemToInventory(herb.id, 9);
        game.Back().Settle().Click("GoToAlchemyMenu").Settle();
        Assert.Equal(
            ItemIds.StartRecipe,
            Assert.Single(World.FindAll<RecipeButton>()).alchemyRecipe!.itemRecipe.itemID
        );
        Assert.True(game.Sees("Restores"));
    }

    [Fact]
    public void Hasty_brewing_and_leaving_in_mid_flight_leave_the_table_as_it_was()
    {
        Inventory.AddItemToInventory(ItemIds.Redcap, 3);
        Inventory.AddItemToInventory(ItemIds.Mossbell, 3);
        var table = SceneReferences.Require<AlchemyWindowRefs>();
        game.Click("GoToAlchemyMenu").Settle();

        table.craftButton.Click();
        // Three steps later the first brew is still under way, so the second click cuts into its
        // animation. The potion's scale must nevertheless come back to 1.
        game.Step(3);
        table.craftButton.Click();
        game.Wait(2);
        Assert.Equal(1, table.craftedPotion.widget.Owner.LocalScale.X, precision: 3);

        game.Click("Craft").Back().Wait(3).Click("GoToAlchemyMenu").Settle();
        Assert.Empty(World.FindAll<HerbAnimationRefs>());
        // A new player has 2 potions, and the three clicks on the button make one each, so 2 + 3 =
        // 5. The brew he walked away from counts too.
        Assert.Equal("5", table.craftedPotion.amountText.Text);
    }

    [Fact]
    public void The_table_follows_a_change_of_language()
    {
        // The first visit fills the table in the old language, so the second has to replace texts
        // that are already there.
        game.Click("GoToAlchemyMenu").Settle().Back().Settle();
        Locale.Choose("ru");

        game.Click("GoToAlchemyMenu").Settle();

        var title = ItemsDatabase.FetchItemByID(ItemIds.HealingPotion).TitleText;
        Assert.Equal(
            title,
            World.FindAll<RecipeButton>().Single(button => button.selectedMark.IsActive).titleText.Text
        );
        Assert.Equal(title, SceneReferences.Require<AlchemyWindowRefs>().potionNameText.Text);
    }

    [Fact]
    public void An_events_recipe_is_open_only_while_the_event_runs()
    {
        var recipe = Settings.alchemyRecipes.recipes.First(recipe => recipe.eventId > 0);
        var festival = new GameEvents.EventSettings
        {
            eventId = recipe.eventId,
            startDate = App.Now.AddDays(-1),
            endDate = App.Now.AddDays(1),
        };
        Settings.gameEvents.events = [festival];
        Assert.True(IsOpenAtNextVisit());

        // The dates still include today, so only this flag can close the recipe.
        festival.disabled = true;
        Assert.False(IsOpenAtNextVisit());

        bool IsOpenAtNextVisit()
        {
            // The active events are cleared before the scene loads, so that the answer comes from
            // the settings as they are now.
            Settings.gameEvents.ClearActiveEvents();
            SceneLoader.Load((int)ScenesEnum.Tavern);
            game.Step().Until(() => !SceneLoader.IsLoading).Step(2);
            return recipe.IsOpened;
        }
    }
}
