namespace Corvayne;

/// <summary>How one potion is brewed, and where its recipe is found.</summary>
public sealed class AlchemyRecipe
{
    public required AlchemyItemResult itemResult;

    /// <summary>The recipe's own item. Its id names the recipe; its price brews the potion without herbs.</summary>
    public required AlchemyItemRecipe itemRecipe;
    public required AlchemyIngredient[] recipeIngredients;
    public required Level openOnLevel;
    public required int openOnMiles;

    /// <summary>The timed event that the recipe belongs to, or 0.</summary>
    public int eventId;

    public bool IsOpened => CraftData is not null;

    /// <summary>The recipe's entry in the save, once it has been opened.</summary>
    public RecipeCraftData? CraftData =>
        GameState.saveData.openedAlchemyRecipes.Find(opened => opened.recipeID == itemRecipe.itemID);

    /// <summary>Whether the bag holds enough of every herb.</summary>
    public bool HasIngredients =>
        recipeIngredients.All(herb => Inventory_Master.Instance?.GetItemAmount(herb.itemID) >= herb.amount);
}

/// <summary>An item of the catalogue that a recipe names.</summary>
public abstract class AlchemyItem
{
    public required int itemID;

    public Item item => ItemsDatabase.FetchItemByID(itemID);
}

/// <summary>A herb that a recipe needs.</summary>
public sealed class AlchemyIngredient : AlchemyItem
{
    public int amount = 1;
}

/// <summary>The potion that a recipe makes.</summary>
public sealed class AlchemyItemResult : AlchemyItem
{
    public int amount = 1;
}

/// <summary>The item that stands for a recipe.</summary>
public sealed class AlchemyItemRecipe : AlchemyItem;
