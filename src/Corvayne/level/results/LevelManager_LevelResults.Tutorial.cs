/*
 * Turns the menu button of the results into the way to the tavern and starts the menu tutorial
 * that points to it; without that tutorial the button stays as it was.
 */
namespace Corvayne;

// After the tutorial level the hand shows the way to the tavern.
public sealed partial class LevelManager_LevelResults
{
    private const float MenuTutorialDelay = 0.5f;
    private const float NoOverlayDelay = -1;

    private void ShowMenuTutorial()
    {
        if (Tutorial_Master.Named(TutorialNames.Menu) is not { } tutorial)
            return;
        var button = playWindowRefs.menuButton;
        button.ButtonName = "";
        // Earlier handlers go, so that a click runs just the one added below.
        button.Clicked.Clear();
        button.Clicked.AddOnce(() =>
        {
            tutorial.CallEventHideTutorial();
            SoundManager.Instance?.StopPlayAllSfx();
            GameHub.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tavern, NoOverlayDelay);
        });
        tutorial.CallEventShowGUITutorial();
    }
}
