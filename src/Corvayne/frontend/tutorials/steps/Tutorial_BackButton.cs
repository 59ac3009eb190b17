/*
 * Turns a press of the back button into the hub's break event, but only between the guide's
 * appearance and the tutorial's end.
 */
namespace Corvayne;

/// <summary>Lets the back button break a tutorial off, once the player has seen it.</summary>
public sealed class Tutorial_BackButton : TutorialComponent
{
    private bool isShown;

    protected override void OnEnable()
    {
        isShown = false;
        tutorialMaster.EventShowGUITutorial += OnShow;
        tutorialMaster.EventHideTutorial += OnHide;
        GameManager_Master.Instance?.EventBackButtonClicked += OnBackButtonClicked;
    }

    protected override void OnDisable()
    {
        tutorialMaster.EventShowGUITutorial -= OnShow;
        tutorialMaster.EventHideTutorial -= OnHide;
        GameManager_Master.Instance?.EventBackButtonClicked -= OnBackButtonClicked;
    }

    private void OnShow() => isShown = true;

    /// <summary>
    /// A break makes Tutorial_Steps raise the hide event, so a second press during the closing wait
    /// does not break the tutorial again.
    /// </summary>
    private void OnHide() => isShown = false;

    private void OnBackButtonClicked()
    {
        if (isShown)
            tutorialMaster.CallEventBreakTutorial();
    }
}
