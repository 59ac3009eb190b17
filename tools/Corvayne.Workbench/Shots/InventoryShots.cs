/*
 * Opens the bag and the alchemy table from the tavern, with either a fresh save or a stocked one,
 * and presses their elements by name. Stocked is the common start: it opens recipes in the save
 * and fills the inventory, and only then do the shots click their way into a window. Describe and
 * ShowRichestRecipe go on to pick one item or recipe to show in detail.
 */
using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>The bag and the alchemy table.</summary>
internal sealed class InventoryShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("inventory/bag", game => Stocked(game).Click("GoToInventoryMenu").Settle()),
            new("inventory/new_player", game => game.InTavern().Click("GoToInventoryMenu").Settle()),
            new("inventory/potion", game => Describe(game, Item(ItemTypes.Potion))),
            new("inventory/equipment", game => Describe(game, Item(ItemTypes.Equipment))),
            new("alchemy/table", game => Stocked(game).Click("GoToAlchemyMenu").Wait(1)),
            new("alchemy/short", game => game.InTavern().Click("GoToAlchemyMenu").Wait(1)),
            new("alchemy/four_herbs", ShowRichestRecipe),
            new("alchemy/brewing", game => Stocked(game).Click("GoToAlchemyMenu").Click("Craft").Wait(0.5f))
            {
                Frames = 4,
                Interval = 0.2f,
            },
        ];

    /// <summary>
    /// Gives a function and not an item, so that the database is read once the game is up and not
    /// while the list of shots is being made. An item type with nothing above level 1 makes First
    /// throw.
    /// </summary>
    private static Func<Item> Item(ItemTypes type) =>
        () => ItemsDatabase.FetchItems(type).First(item => item.level > 1);

    private static void Describe(Scenario game, Func<Item> item)
    {
        Stocked(game);
        // The item is added even if the bag already holds it, and the slug that comes back names
        // the element to click.
        var slug = Inventory_Master.Instance!.AddItemToInventory(item().id, 1).slug;
        game.Click("GoToInventoryMenu").Click(slug).Settle();
    }

    private static void ShowRichestRecipe(Scenario game)
    {
        game.InTavern().Click("GoToAlchemyMenu");
        // Tuples compare from the left: the most ingredients win, and the length of the
        // description only settles a tie. This gives the fullest page the layout must hold.
        var richest = Settings.alchemyRecipes.recipes.MaxBy(recipe =>
            (recipe.recipeIngredients.Length, recipe.itemResult.item.DescriptionText.Length)
        )!;
        Alchemy_Master.Instance!.CallEventRecipeSelected(richest);
        game.Wait(1);
    }

    private static Scenario Stocked(Scenario game)
    {
        // Recipes are put into the save while it is being prepared; the items below need the
        // running inventory, so they come after.
        game.InTavern(prepare: save =>
            save.openedAlchemyRecipes.AddRange(
                Settings.alchemyRecipes.recipes.Take(5).Select(recipe => new RecipeCraftData(recipe.itemRecipe.itemID))
            )
        );
        // Amounts follow from the id, from 1 to 7, so they vary but are the same on every run: id
        // 15 gives 1 + 1 = 2.
        foreach (var item in ItemsDatabase.FetchItems([ItemTypes.Ingredient, ItemTypes.Scroll]))
            Inventory_Master.Instance!.AddItemToInventory(item.id, 1 + item.id % 7);
        foreach (var item in ItemsDatabase.FetchItems(ItemTypes.Equipment).Where(item => item.level == 3))
            Inventory_Master.Instance!.AddItemToInventory(item.id, 1);
        Inventory_Master.Instance!.AddItemToInventory(ItemIds.HealingPotion, 3);
        return game;
    }
}
