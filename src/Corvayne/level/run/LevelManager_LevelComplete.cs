/*
 * Clears the stage when EventLevelComplete is raised and opens the window for the results. The hub
 * raises EventShowLevelResults straight after this handler, and the results then switch the scroll
 * and the buttons back on. After the last level the final screen comes up instead of the window,
 * and a click on it opens the window and raises the results again. Closing a note also shows the
 * results, unless the run has failed.
 */
namespace Corvayne;

/// <summary>Ends the run that has reached the level's end; after the last level, with the final screen.</summary>
public sealed class LevelManager_LevelComplete : RunStep
{
    private const string CloseNoteButtonName = "CloseNote";

    /// <summary>Built switched off. Its first button leads on to the results.</summary>
    public required SceneObject finalScreenCanvas;
    public required SoundClip levelCompleteSound;

    private static PlayWindowRefs PlayWindow => SceneReferences.Require<PlayWindowRefs>();

    protected override void OnEnable()
    {
        LevelHub.EventLevelComplete += LevelComplete;
        GameHub.EventUIButtonClicked += OnButtonClicked;
    }

    protected override void OnDisable()
    {
        LevelHub.EventLevelComplete -= LevelComplete;
        GameHub.EventUIButtonClicked -= OnButtonClicked;
    }

    private void LevelComplete()
    {
        SceneReferences.Require<InfoPanelRefs>().activeScroll.CallEventDestroyScroll();
        SocialManager_Master.Instance?.CallEventSaveData();
        Dragon_Master.Instance?.CallEventDisableDragon();

        // Both are hidden before the window opens, so that it does not show their earlier state
        // until the results have been prepared.
        PlayWindow.buttonsPanel.SetActive(false);
        PlayWindow.resultsScroll.Owner.SetActive(false);
        PlayWindow.titleText.Term = "Unsorted/Level Complete";
        if (GameState.CurrentLevel == Level.LastLevel)
            ShowFinalScreen();
        else
            ShowPlayWindow();
    }

    private void ShowFinalScreen()
    {
        // The canvas is still switched off here, so the search has to include inactive objects.
        finalScreenCanvas.FindInChildren<Button>(includeInactive: true)!.Clicked.AddOnce(OnFinalScreenClick);
        finalScreenCanvas.SetActive(true);
    }

    private void ShowPlayWindow()
    {
        PlayWindow.Element.Show();
        SoundManager.Instance?.PlaySingle(levelCompleteSound);
    }

    private void OnFinalScreenClick()
    {
        GameHub.CallEventTogglePause();
        finalScreenCanvas.SetActive(false);
        ShowPlayWindow();
        // The results were already raised once behind the final screen; this second showing
        // restarts the count in the window now open.
        LevelHub.CallEventShowLevelResults();
    }

    private void OnButtonClicked(string buttonName)
    {
        // Button clicks arrive here by name from the whole game, hence the filter.
        if (buttonName == CloseNoteButtonName && !LevelHub.levelFailed)
            LevelHub.CallEventShowLevelResults();
    }
}
