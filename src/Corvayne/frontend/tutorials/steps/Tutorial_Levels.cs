/*
 * Starts the guide when the levels window has opened with the first level unlocked, and breaks the
 * tutorial off if that window starts to hide.
 */
namespace Corvayne;

/// <summary>Points at the first level's card when the player first sees it open.</summary>
public sealed class Tutorial_Levels : TutorialComponent
{
    public required UiElement levelsWindow;

    protected override void OnEnable() => levelsWindow.ShowFinished.Add(Show);

    protected override void OnDisable()
    {
        levelsWindow.ShowFinished.Remove(Show);
        levelsWindow.HideStarted.Remove(tutorialMaster.CallEventBreakTutorial);
    }

    private void Show()
    {
        // Returning before the handler is removed lets a later opening try again.
        if (!GameState.saveData.unlockedLevels.Contains(Level.FirstLevel))
            return;
        levelsWindow.ShowFinished.Remove(Show);
        levelsWindow.HideStarted.Add(tutorialMaster.CallEventBreakTutorial);
        tutorialMaster.CallEventShowGUITutorial();
    }
}
