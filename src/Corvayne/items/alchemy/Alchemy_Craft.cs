/*
 * Turns the recipe held by Alchemy_RecipeSelect into a potion when the craft button is clicked.
 * TryCraftItem settles the payment first, in herbs if the bag has enough of each and otherwise in
 * crystals, and only then calls CraftPotion. CraftPotion starts the flight of the herbs, adds the
 * potion and asks for a save. If neither payment is possible, the crystal shop is opened and
 * nothing is taken or brewed.
 */
namespace Corvayne;

/// <summary>Brews the chosen recipe from its herbs or, when they are short, for its price in crystals.</summary>
public sealed partial class Alchemy_Craft : Component
{
    public required Color craftButtonColor;

    private Alchemy_Master alchemy = null!;
    private Inventory_Master inventory = null!;
    private AlchemyWindowRefs window = null!;

    /// <summary>
    /// Looked up on each use, so it follows the latest selection. It is null until a recipe has
    /// been selected.
    /// </summary>
    private AlchemyRecipe? Selected => alchemy.Owner.Get<Alchemy_RecipeSelect>().selectedAlchemyRecipe;

    public bool CanCraftPotion() => Selected is { HasIngredients: true };

    public void TryCraftItem()
    {
        if (Selected is not { } recipe)
            return;
        var price = recipe.itemRecipe.item.price;
        if (CanCraftPotion())
        {
            RemoveIngredients(recipe);
        }
        else if (GameState.saveData.crystalsQuantity >= price)
        {
            inventory.CallEventDeductCrystals(price);
        }
        else
        {
            Shop_Master.Instance?.CallEventShowCrystalsShop(alchemy.CallEventUpdateUI);
            return;
        }
        CraftPotion(recipe);
    }

    protected override void OnWake()
    {
        (alchemy, inventory) = (Alchemy_Master.Instance!, Inventory_Master.Instance!);
        window = SceneReferences.Require<AlchemyWindowRefs>();
        window.craftButton.Clicked.Add(TryCraftItem);
    }

    protected override void OnEnable() => alchemy.EventUpdateCraftButtonText += UpdateCraftButtonText;

    protected override void OnDisable() => alchemy.EventUpdateCraftButtonText -= UpdateCraftButtonText;

    /// <summary>
    /// A recipe that has not been opened has no entry, and then nothing is counted. Alchemy_Recipes
    /// reads a count of 0 as never brewed.
    /// </summary>
    private static void IncreaseCraftCount(int recipeID) =>
        GameState.saveData.openedAlchemyRecipes.Find(entry => entry.recipeID == recipeID)?.craftCount += 1;

    private static void SendAnalyticEvent(string potionSlug) =>
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("item_crafted", "item_name", potionSlug);

    private void UpdateCraftButtonText()
    {
        window.craftButtonText.Term = "Buttons/Craft";
        window.craftButtonTop.Color = craftButtonColor;
        window.craftButton.Owner.SetActive(CanCraftPotion());
    }

    private void RemoveIngredients(AlchemyRecipe recipe)
    {
        foreach (var ingredient in recipe.recipeIngredients)
            inventory.CallEventRemoveItem(ingredient.itemID, ingredient.amount);
        alchemy.CallEventUpdateUI();
    }

    /// <summary>
    /// Payment is already taken here. The potion and the count go in before CallEventPotionCrafted,
    /// on which Alchemy_Recipes updates its buttons, and before the save, which would otherwise
    /// miss them.
    /// </summary>
    private void CraftPotion(AlchemyRecipe recipe)
    {
        StartCraftAnimation();
        var potion = inventory.AddItemToInventory(recipe.itemResult.itemID, recipe.itemResult.amount);
        IncreaseCraftCount(recipe.itemRecipe.itemID);
        alchemy.CallEventPotionCrafted();
        SocialManager_Master.Instance?.CallEventSaveData();
        SendAnalyticEvent(potion.slug);
    }
}
