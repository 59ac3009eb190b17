/*
 * Leads from the pre-run window to the run. StartLevelCharges answers the hub's before-start event
 * and either skips the window, on the tutorial level or by setting, or fills it and waits for
 * Continue. StartLevel then hands over the potions and the scroll, announces the start, uses the
 * scroll, and calls SetOff once the window has hidden. The other parts of the class supply the
 * potion bar, the scroll and the tutorials, which decide when Continue appears.
 */
namespace Corvayne;

/// <summary>Lets the player prepare in the pre-run window, and starts the run.</summary>
public sealed partial class LevelManager_LevelCharges : RunStep
{
    private const float ContinuePopSeconds = 0.3f;
    private const float HideDelay = 0.1f;
    private const float ClearOverlayAlpha = 0.01f;
    private const float NoDelay = -1;

    private ObjectivesWindowRefs objectivesWindow = null!;
    private UiElement objectivesElement = null!;
    private InfoPanelRefs infoPanel = null!;

    protected override void OnWake()
    {
        base.OnWake();
        objectivesWindow = SceneReferences.Require<ObjectivesWindowRefs>();
        objectivesElement = objectivesWindow.Element;
        infoPanel = SceneReferences.Require<InfoPanelRefs>();
        // Stays off until AddScrollIntoGame switches it on, so a run that skips the window never
        // shows it through this class.
        infoPanel.activeScroll.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        scrollTutorial = Tutorial_Master.Named(TutorialNames.Scroll);
        potionTutorial = Tutorial_Master.Named(TutorialNames.Potion);
        LevelHub.EventLevelBeforeStart += StartLevelCharges;
        GameHub.EventBackButtonClicked += OnBackButtonClicked;
    }

    protected override void OnDisable()
    {
        LevelHub.EventLevelBeforeStart -= StartLevelCharges;
        GameHub.EventBackButtonClicked -= OnBackButtonClicked;
    }

    private void StartLevelCharges()
    {
        ShowContinueButton(false);
        if (GameState.CurrentLevel == Level.Tutorial || Settings.gameSettings.hidePrepareWindow)
        {
            // The start is announced at once, but SetOff waits for the welcome, if there is one,
            // and then for the load overlay to clear.
            HidePrepareWindow();
            WelcomeThen(() => Run(StartGame()));
            return;
        }
        BuildItemButtons();
        BuildPotionBar();
        ShowChosenScroll(null);
        objectivesWindow.scrollRemoveButton.Clicked.Add(OnRemoveScrollButtonClick);
        objectivesWindow.tavernButton.Clicked.Add(GoToTavern);
        objectivesElement.Show(instant: true);
        objectivesWindow.continueButton.Clicked.AddOnce(StartLevel);
        // Continue was hidden above and comes back only when the chain of tutorials reaches its
        // end, which is at once if there is nothing to teach.
        After(Wait.EndOfFrame, RunTutorials);
    }

    /// <summary>
    /// Works on the button's parent, which is shown and hidden with it. The scale is zeroed first,
    /// so each showing grows from nothing to full size in 0.3 seconds.
    /// </summary>
    private void ShowContinueButton(bool show)
    {
        var holder = objectivesWindow.continueButton.Owner.Parent!;
        holder.SetActive(show);
        holder.LocalScale = Vector2.Zero;
        if (show)
            holder.ScaleTo(1, ContinuePopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private void HidePrepareWindow()
    {
        objectivesElement.Hide(instant: true);
        LevelHub.CallEventLevelStarted();
    }

    private IEnumerator<Wait> StartGame()
    {
        var overlay = SceneReferences.Require<LoadOverlayRefs>().loadOverlayCanvasGroup;
        // Polls until the overlay's alpha is at most 0.01, so a fade that stops just short of zero
        // does not hold up the run.
        yield return Wait.Until(() => overlay.Alpha <= ClearOverlayAlpha);
        SetOff();
        // No loadout was chosen on this path, so the bar is filled with two empty lists.
        GameHub.CallEventFillPotionBar([], []);
    }

    private void StartLevel()
    {
        CloseChoices();
        StopRoutines();
        // Those who hear of the start read the loadout; the scroll's buff needs the knight on stage.
        HandOverPotions();
        AddScrollIntoGame();
        LevelHub.CallEventLevelStarted();
        UseScroll();
        After(Wait.RealSeconds(HideDelay), HideAndSetOff);
    }

    private void HideAndSetOff()
    {
        // Earlier handlers are dropped so that only SetOff follows this hiding; it has to be added
        // before Hide is called.
        objectivesElement.HideFinished.Clear();
        objectivesElement.HideFinished.Add(SetOff);
        objectivesElement.Hide();
    }

    private void OnBackButtonClicked()
    {
        // CloseChoices makes Continue non-interactable, so the back button cannot lead to the
        // tavern once either way out has been taken.
        if (!Screens.BackClosesWindow && objectivesWindow.continueButton is { IsRunning: true, Interactable: true })
            GoToTavern();
    }

    private void GoToTavern()
    {
        CloseChoices();
        GameHub.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tavern, NoDelay);
    }

    // The window lingers for a moment after either way out has been taken.
    private void CloseChoices()
    {
        objectivesWindow.continueButton.Interactable = false;
        objectivesWindow.pointerShield.SetActive(true);
    }
}
