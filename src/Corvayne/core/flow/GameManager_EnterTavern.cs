namespace Corvayne;

/// <summary>Shows what waits for the player in the tavern, one thing after the other: tutorials, rewards, offers.</summary>
public sealed class GameManager_EnterTavern : Component
{
    public required TutorialUI welcomeTutorial;
    public required Tutorial_Master alchemyTutorialMaster;
    public required Tutorial_Master adventureTutorialMaster;
    public required Tutorial_Master helpButtonTutorialMaster;
    public required TavernScroll tavernScroll;

    private Alchemy_Recipes alchemyRecipes = null!;
    private ButtonsPanelRefs buttonsPanelRefs = null!;

    /// <summary>Each step is handed the rest of the queue, and one that keeps it ends the queue for this visit.</summary>
    public void RunTavernEventsQueue()
    {
        var game = GameManager_Master.Instance!;
        RunInTurn(
            next => welcomeTutorial.ShowTutorial(0, next),
            ShowAlchemyTutorial,
            ShowAdventureTutorial,
            game.CallEventShowDailyReward,
            game.CallEventShowFortuneWheel,
            next => GameEventsManager_Master.Instance?.CallEventShowEventWindow(next),
            next => Shop_Master.Instance?.CallEventShowStartingBundle(next),
            _ => ShowHelpButtonTutorial()
        );
    }

    protected override void OnWake()
    {
        alchemyRecipes = Alchemy_Master.Instance!.Owner.Get<Alchemy_Recipes>();
        buttonsPanelRefs = SceneReferences.Require<ButtonsPanelRefs>();
        buttonsPanelRefs.playButton.Interactable = false;
    }

    protected override void OnFirstFrame()
    {
        // Hidden windows are active until this frame ends, and a tutorial's lock would catch their buttons.
        if (SceneLoader.CurrentIndex == (int)ScenesEnum.Tavern)
            After(Wait.EndOfFrame, RunTavernEventsQueue);
    }

    private static void RunInTurn(params Action<Action>[] steps) => steps[0](() => RunInTurn(steps[1..]));

    private void ShowAlchemyTutorial(Action next)
    {
        var tutorial = alchemyTutorialMaster;
        var canBrew = alchemyRecipes.PlayerHaveIngredients(alchemyRecipes.startRecipeID);
        if (tutorial.IsTutorialCompleted() || !(canBrew || TutorialProgress.AlwaysShown))
        {
            next();
            return;
        }
        var window = SceneReferences.Require<AlchemyWindowRefs>().alchemyWindow;
        tavernScroll.locked = true;
        window.ShowStarted.Add(tutorial.CallEventHideGUITutorial);
        window.ShowFinished.Add(tutorial.CallEventNextTutorialStep);
        window.HideFinished.AddOnce(OnWindowClosed);
        tutorial.CallEventShowGUITutorial();

        void OnWindowClosed()
        {
            window.ShowStarted.Remove(tutorial.CallEventHideGUITutorial);
            window.ShowFinished.Remove(tutorial.CallEventNextTutorialStep);
            // The back key closes the window at any step, and the lock must not outlast it.
            if (!tutorial.IsTutorialCompleted())
                tutorial.CallEventBreakTutorial();
            tavernScroll.locked = false;
            next();
            SocialManager_Master.Instance?.CallEventSaveData();
        }
    }

    private void ShowAdventureTutorial(Action next)
    {
        var tutorial = adventureTutorialMaster;
        buttonsPanelRefs.playButton.Interactable = true;
        if (tutorial.IsTutorialCompleted())
        {
            next();
            return;
        }
        tavernScroll.locked = true;
        var play = tutorial.Owner.Get<Tutorial_ConfigGUI>().stepConfigs[0].targetObject!.FindInChildren<Button>()!;
        play.Clicked.Add(Advance);
        tutorial.EventBreakTutorial += Release;
        tutorial.CallEventShowGUITutorial();

        void Advance()
        {
            Release();
            tutorial.CallEventNextTutorialStep();
        }

        // The back key breaks the guide off, as the click does, and the lock must not outlast it.
        void Release()
        {
            play.Clicked.Remove(Advance);
            tutorial.EventBreakTutorial -= Release;
            tavernScroll.locked = false;
        }
    }

    private void ShowHelpButtonTutorial()
    {
        if (!helpButtonTutorialMaster.IsTutorialCompleted())
            helpButtonTutorialMaster.CallEventShowGUITutorial();
    }
}
