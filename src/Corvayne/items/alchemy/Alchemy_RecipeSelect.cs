/*
 * Reacts to EventRecipeSelected by storing the recipe and filling the window's texts, potion slot
 * and herb slots from it. The recipe is stored before the craft button's event is raised, because
 * Alchemy_Craft reads it back from here to decide whether it can be brewed.
 */
namespace Corvayne;

/// <summary>Holds the chosen recipe and lays it out on the alchemy table.</summary>
public sealed class Alchemy_RecipeSelect : Component
{
    private Alchemy_Master alchemy = null!;
    private AlchemyWindowRefs window = null!;

    public AlchemyRecipe? selectedAlchemyRecipe { get; private set; }

    public void RecipeSelected(AlchemyRecipe recipe)
    {
        selectedAlchemyRecipe = recipe;
        var potion = recipe.itemResult.item;
        (window.potionNameText.Text, window.potionNameText.Color) = (potion.TitleText, potion.PotionColor);
        window.potionDescriptionText.Text = potion.DescriptionText;
        window.craftedPotion.UpdateUI(potion, AlchemySlot.NoNeed);
        foreach (var (index, slot) in window.herbSlots.Index())
        {
            // Slots past the recipe's last herb get a null item, which makes UpdateUI hide them:
            // with two herbs, indexes 2 and 3 disappear.
            var ingredient = recipe.recipeIngredients.ElementAtOrDefault(index);
            slot.UpdateUI(ingredient?.item, ingredient?.amount ?? 0);
        }
        alchemy.CallEventUpdateCraftButtonText();
    }

    protected override void OnWake() =>
        (alchemy, window) = (Alchemy_Master.Instance!, SceneReferences.Require<AlchemyWindowRefs>());

    protected override void OnEnable() => alchemy.EventRecipeSelected += RecipeSelected;

    protected override void OnDisable() => alchemy.EventRecipeSelected -= RecipeSelected;
}
