namespace Corvayne;

/// <summary>The recipe book, in the order in which it is listed and searched.</summary>
public sealed class AlchemyRecipes
{
    public required AlchemyRecipe[] recipes;

    /// <summary>The whole book with the opened recipes first.</summary>
    public AlchemyRecipe[] GetRecipesSortedByAvailability() => [.. recipes.OrderBy(recipe => !recipe.IsOpened)];

    public AlchemyRecipe? GetFirstReciept() => recipes.FirstOrDefault();
}
