namespace Corvayne;

/// <summary>A recipe that the player has found, as the save holds it.</summary>
public sealed class RecipeCraftData(int recipeID)
{
    public int recipeID = recipeID;
    public int craftCount;
}
