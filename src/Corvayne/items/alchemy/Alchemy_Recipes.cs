/*
 * Keeps the opened entries of the save in step with a list of buttons built from the recipe book.
 * Event recipes are settled on waking and the start recipe is added on the first frame, before
 * FillAllRecipesContent builds the list; a newly loaded save repeats all three steps. Showing the
 * window or changing the filter only switches existing buttons, unless the list is empty.
 * Selections arrive through EventRecipeSelected and update the marks on the buttons.
 */
namespace Corvayne;

/// <summary>Opens the start recipe and those of running events, and keeps the window's list of recipes.</summary>
public sealed class Alchemy_Recipes : Component
{
    /// <summary>The recipe that is always open.</summary>
    public required int startRecipeID;

    private readonly List<RecipeButton> recipeButtons = [];
    private Alchemy_Master alchemy = null!;
    private AlchemyWindowRefs alchemyWindowRefs = null!;
    private RecipeButton? selectedRecipeButton;
    private bool showOnlyHaveHerbsRecipes;

    private static AlchemyRecipe[] Book => Settings.alchemyRecipes.recipes;
    /// <summary>
    /// Read from GameState on each use, so it follows a replaced save. A stored reference would go
    /// on changing the old list.
    /// </summary>
    private static List<RecipeCraftData> Opened => GameState.saveData.openedAlchemyRecipes;

    /// <summary>
    /// False for an id that the book does not contain.
    /// </summary>
    public bool PlayerHaveIngredients(int recipeID) =>
        Array.Find(Book, recipe => recipe.itemRecipe.itemID == recipeID)?.HasIngredients ?? false;

    public void ShowAlchemyWindow()
    {
        GameManager_Master.Instance?.CallEventHideAlchemyNotification(0);
        if (recipeButtons is [])
            FillAllRecipesContent();
        else
            RefreshRecipeList();
    }

    public void FilterToggleValueChanged(bool isOn)
    {
        showOnlyHaveHerbsRecipes = isOn;
        RefreshRecipeList();
    }

    protected override void OnWake()
    {
        alchemy = Alchemy_Master.Instance!;
        alchemyWindowRefs = SceneReferences.Require<AlchemyWindowRefs>();
        UpdateGameEventsRecipes();
    }

    protected override void OnEnable()
    {
        // With the list empty, the next showing builds the buttons afresh instead of filtering the
        // old ones.
        recipeButtons.Clear();
        alchemy.EventShowAlchemyWindow += ShowAlchemyWindow;
        alchemy.EventPotionCrafted += RefreshRecipesButtons;
        alchemy.EventRecipeSelected += RecipeSelected;
        GameManager_Master.Instance?.EventUpdateNotifications += CheckNewRecipes;
        SocialManager_Master.Instance?.EventDataLoaded += FollowNewSave;
        Locale.Changed += Translate;
    }

    protected override void OnDisable()
    {
        alchemy.EventShowAlchemyWindow -= ShowAlchemyWindow;
        alchemy.EventPotionCrafted -= RefreshRecipesButtons;
        alchemy.EventRecipeSelected -= RecipeSelected;
        GameManager_Master.Instance?.EventUpdateNotifications -= CheckNewRecipes;
        SocialManager_Master.Instance?.EventDataLoaded -= FollowNewSave;
        Locale.Changed -= Translate;
    }

    protected override void OnFirstFrame()
    {
        alchemyWindowRefs.recipesFilterToggle.Changed += FilterToggleValueChanged;
        AddFirstRecipe();
        FillAllRecipesContent();
    }

    private static void UpdateGameEventsRecipes()
    {
        var events = Settings.gameEvents;
        // Inactive events go first, so a recipe whose event id is in both lists ends up open.
        // Removing an entry also drops its craftCount.
        foreach (var recipe in events.GetInactiveEvents().SelectMany(RecipesOf))
        {
            if (recipe.CraftData is { } entry)
                Opened.Remove(entry);
        }
        foreach (var recipe in events.GetActiveEvents().SelectMany(RecipesOf))
            Open(recipe.itemRecipe.itemID);
    }

    private static void Open(int recipeID)
    {
        // Keeps one entry per recipe, so waking, the first frame and a loaded save can all ask for
        // the same one. An existing entry keeps its craftCount.
        if (!Opened.Exists(entry => entry.recipeID == recipeID))
            Opened.Add(new RecipeCraftData(recipeID));
    }

    private static IEnumerable<AlchemyRecipe> RecipesOf(GameEvents.EventSettings timedEvent) =>
        Book.Where(recipe => recipe.eventId == timedEvent.eventId);

    private void AddFirstRecipe() => Open(startRecipeID);

    // After a reset or a sign-in the list would still offer the recipes of the save that was replaced.
    private void FollowNewSave()
    {
        UpdateGameEventsRecipes();
        AddFirstRecipe();
        FillAllRecipesContent();
    }

    private void Translate()
    {
        foreach (var button in recipeButtons)
        {
            if (button.alchemyRecipe is { } recipe)
                button.UpdateUI(recipe);
        }
        // The window's name and description are written on selection, so the chosen recipe is
        // selected again to bring them into the new language.
        selectedRecipeButton?.SelectRecipe();
    }

    private void CheckNewRecipes()
    {
        // One recipe is enough: opened, never brewed, and with all its herbs in the bag.
        if (Opened.Exists(entry => entry.craftCount == 0 && PlayerHaveIngredients(entry.recipeID)))
            GameManager_Master.Instance?.CallEventShowAlchemyNotification();
    }

    private void FillAllRecipesContent()
    {
        alchemyWindowRefs.allRecieptsContent.RecycleChildren();
        recipeButtons.Clear();
        foreach (var recipe in Settings.alchemyRecipes.GetRecipesSortedByAvailability())
        {
            var button = PrefabNames.RecipeButton.Spawn<RecipeButton>(alchemyWindowRefs.allRecieptsContent);
            button.Owner.Named($"Recipe Button {recipe.itemRecipe.itemID}").Scaled(1);
            button.UpdateUI(recipe);
            recipeButtons.Add(button);
        }
        // Opened recipes are sorted to the front, so the first button is an opened one if the book
        // has any. An empty book selects nothing.
        recipeButtons.FirstOrDefault()?.SelectRecipe();
    }

    private void RefreshRecipeList()
    {
        // With the filter on, an opened recipe that is short of a herb is hidden, and so is an
        // unopened one whose herbs are all there.
        foreach (var button in recipeButtons)
            button.Owner.SetActive(
                !showOnlyHaveHerbsRecipes || button.alchemyRecipe is { IsOpened: true, HasIngredients: true }
            );

        var anyShown = recipeButtons.Exists(button => button.Owner.IsSwitchedOn);
        alchemyWindowRefs.emptyListText.Owner.SetActive(!anyShown);
        alchemyWindowRefs.herbsPanel.SetActive(anyShown);
        alchemyWindowRefs.craftedPotion.Owner.SetActive(anyShown);
        // The selection stays for when the list fills again, but a recipe that is not listed is not described.
        alchemyWindowRefs.potionNameText.Owner.SetActive(anyShown);
        alchemyWindowRefs.potionDescriptionText.Owner.SetActive(anyShown);
        // The parent is switched and not the button, because Alchemy_Craft switches the button
        // itself by whether the herbs suffice.
        alchemyWindowRefs.craftButton.Owner.Parent!.SetActive(anyShown);
    }

    private void RecipeSelected(AlchemyRecipe recipe)
    {
        // Null when no listed button holds this recipe; the marks are then updated with no button
        // chosen.
        selectedRecipeButton = recipeButtons.Find(button => button.alchemyRecipe == recipe);
        RefreshRecipesButtons();
    }

    private void RefreshRecipesButtons() => recipeButtons.ForEach(button => button.UpdateMarks(selectedRecipeButton));
}
