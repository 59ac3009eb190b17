namespace Corvayne;

/// <summary>
/// Starts the alchemy tutorial in a scene that has no <see cref="GameManager_EnterTavern"/> to do it. Never use both:
/// each would advance it when the window opens.
/// </summary>
public sealed class Alchemy_Tutorial : Component
{
    private Tutorial_Master? alchemyTutorialMaster;

    public void ShowAlchemyTutorial()
    {
        var alchemyRecipes = Owner.Get<Alchemy_Recipes>();
        if (
            alchemyTutorialMaster is not { Enabled: true } tutorial
            || SceneReferences.GetReference<AlchemyButtonRefs>() is not { Owner.IsActive: true }
            || !alchemyRecipes.PlayerHaveIngredients(alchemyRecipes.startRecipeID)
        )
            return;
        var window = SceneReferences.Require<AlchemyWindowRefs>().alchemyWindow;
        window.ShowStarted.Add(tutorial.CallEventHideGUITutorial);
        window.ShowFinished.Add(tutorial.CallEventNextTutorialStep);
        tutorial.CallEventShowGUITutorial();
    }

    protected override void OnEnable()
    {
        alchemyTutorialMaster = Tutorial_Master.Named(TutorialNames.Alchemy);
        GameManager_Master.Instance?.EventSceneLoaded += ShowAlchemyTutorial;
    }

    protected override void OnDisable() => GameManager_Master.Instance?.EventSceneLoaded -= ShowAlchemyTutorial;
}
