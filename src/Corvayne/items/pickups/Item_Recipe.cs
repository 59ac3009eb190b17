namespace Corvayne;

/// <summary>A page that opens the level's next recipe that is due.</summary>
public sealed class Item_Recipe : ItemComponent
{
    private const int NoRecipe = -1;

    /// <summary>The first recipe of this level that the knight has reached and not yet opened, or -1.</summary>
    public int GetRecipeID()
    {
        var miles = Player_Master.Instance?.Owner.Position.X ?? 0;
        var due = Array.Find(
            Settings.alchemyRecipes.recipes,
            recipe =>
                recipe.openOnLevel == GameState.CurrentLevel
                && recipe.openOnMiles <= miles
                && recipe is { eventId: 0, IsOpened: false }
        );
        return due?.itemRecipe.itemID ?? NoRecipe;
    }

    public void PickUpItem()
    {
        var recipeID = GetRecipeID();
        if (recipeID == NoRecipe)
            return;

        GameState.saveData.openedAlchemyRecipes.Add(new RecipeCraftData(recipeID));
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    protected override void OnEnable() => itemMaster.EventPickUpItem += PickUpItem;

    protected override void OnDisable() => itemMaster.EventPickUpItem -= PickUpItem;
}
