/*
 * Fills one row of the recipe list from an AlchemyRecipe and reports clicks on it through
 * Alchemy_Master's recipe-selected event. UpdateUI binds the row and RemoveListeners unbinds it;
 * in between, UpdateMarks can run alone to move the selection.
 */
namespace Corvayne;

/// <summary>One recipe in the alchemy window's list: its potion, or a lock while it has not been found.</summary>
public sealed class RecipeButton : Component
{
    public required Button uiButton;
    public required ItemImages itemImages;
    public required Label titleText;
    public required SceneObject newMark;
    public required SceneObject selectedMark;
    public required SceneObject locked;

    public AlchemyRecipe? alchemyRecipe { get; private set; }

    public void UpdateUI(AlchemyRecipe recipe)
    {
        alchemyRecipe = recipe;
        var (potion, opened) = (recipe.itemResult.item, recipe.IsOpened);
        (titleText.Text, titleText.Color) = (potion.TitleText, potion.TitleColor);
        itemImages.UpdateImages(potion);
        titleText.Owner.SetActive(opened);
        itemImages.Owner.SetActive(opened);
        locked.SetActive(!opened);
        uiButton.Interactable = opened;
        // Clearing first leaves one handler, so a row filled twice still selects once per click.
        uiButton.Clicked.Clear();
        uiButton.Clicked.Add(SelectRecipe);
        UpdateMarks(selectedButton: null);
    }

    public void UpdateMarks(RecipeButton? selectedButton)
    {
        // New means found but not yet crafted: a null CraftData or a craftCount of 1 shows no
        // mark.
        newMark.SetActive(alchemyRecipe?.CraftData is { craftCount: 0 });
        selectedMark.SetActive(selectedButton == this && alchemyRecipe is { IsOpened: true });
    }

    public void SelectRecipe()
    {
        if (alchemyRecipe is not null)
            Alchemy_Master.Instance?.CallEventRecipeSelected(alchemyRecipe);
    }

    public void RemoveListeners()
    {
        alchemyRecipe = null;
        uiButton.Clicked.Clear();
    }
}
