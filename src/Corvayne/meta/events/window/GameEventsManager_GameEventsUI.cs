/*
 * On waking, finds the current event and shows or hides its button in the tavern. The window opens
 * from that button or, once for each event, from the hub's request, and is filled before it is
 * shown. Claiming the skin retires the event at once, but the window closes and the dialog appears
 * only after the particle effects. The activeEvent field may change in between, so what the dialog
 * needs is passed along.
 */
namespace Corvayne;

/// <summary>The tavern's event button and the window that it opens, in which an event's days and its skin are claimed.</summary>
public sealed partial class GameEventsManager_GameEventsUI : Component
{
    private const int WinnerExtraVolume = 100;

    private GameEventsManager_Master hub = null!;
    private ActiveEventWindowRefs activeEventWindowRefs = null!;
    private ButtonsPanelRefs buttonsPanelRefs = null!;
    private GameEvents.EventSettings? activeEvent;

    /// <summary>Opens by itself on the first visit during an event, and then ends the tavern's queue.</summary>
    public void ShowEventWindow(Action? next)
    {
        var notified = GameState.saveData.notifiedGameEvents;
        // With nothing to announce, control goes straight on to the next step of the queue.
        if (activeEvent is null || notified.Contains(activeEvent.eventId))
        {
            next?.Invoke();
            return;
        }
        // Only the opening by itself is limited this way; the button can open the window again at
        // any time while the event is active.
        notified.Add(activeEvent.eventId);
        OnEventButtonClick();
    }

    public void OnEventButtonClick()
    {
        if (activeEvent is null)
            return;
        UpdateActiveEventWindow(activeEvent);
        ShowActiveEventWindow();
    }

    public void OnGetEventRewardClick()
    {
        // The local keeps the won event, because HideEvent replaces activeEvent before the effects
        // end. A second click fails in ClaimEvent.
        if (activeEvent is not { } won || !EventRewards.ClaimEvent(won, out var crystals))
            return;
        // Hidden by hand, since UpdateEventQuests turns back once the event is no longer the
        // active one.
        activeEventWindowRefs.getEventRewardButton.Owner.SetActive(false);
        HideEvent();
        activeEventWindowRefs.CompleteEffects.Execute(() => CloseEventWindowAfterComplete(won.eventId, crystals));
    }

    protected override void OnWake()
    {
        // Needed before OnEnable, which subscribes through the hub.
        hub = GameEventsManager_Master.Instance!;
        buttonsPanelRefs = SceneReferences.Require<ButtonsPanelRefs>();
        activeEventWindowRefs = SceneReferences.Require<ActiveEventWindowRefs>();
        // Comes after the references are fetched, as it redraws the tavern's button through them.
        UpdateActiveEvent();
        // The listeners are added on waking and not on enabling, so that switching the component
        // off and on does not double them.
        AddListeners();
    }

    protected override void OnEnable()
    {
        hub.EventShowEventWindow += ShowEventWindow;
        hub.EventShowEventQuestsByDay += UpdateEventQuests;
    }

    protected override void OnDisable()
    {
        hub.EventShowEventWindow -= ShowEventWindow;
        hub.EventShowEventQuestsByDay -= UpdateEventQuests;
    }

    private static void ShowEventCompleteDialog(int eventId, int rewardAmount) =>
        GameManager_Master.Instance!.CallEventShowConfirmationDialog(
            new DialogSettings
            {
                titleText = Locale.Text($"Events/Event{eventId}_RewardTitle"),
                dialogText =
                    rewardAmount != 0
                        ? Locale.Format($"Events/Event{eventId}_RewardTextCrystals", rewardAmount)
                        : Locale.Text($"Events/Event{eventId}_RewardTextSkin"),
                button2Color = Colors.orange,
                rightButtonText = Locale.Text("Buttons/Close"),
            }
        );

    private void AddListeners()
    {
        buttonsPanelRefs.gameEventButton.Clicked.Add(OnEventButtonClick);
        activeEventWindowRefs.getEventRewardButton.Clicked.Add(OnGetEventRewardClick);
        // The lambda reads the index at the click, so it claims the day on view then and not the
        // one chosen at the start.
        activeEventWindowRefs.getQuestsRewardButton.Clicked.Add(() => OnGetQuestsRewardClick(selectedDayIndex));
    }

    private void UpdateActiveEvent()
    {
        activeEvent = Settings.gameEvents.GetActiveEvent();
        UpdateActiveEventButton();
    }

    private void UpdateActiveEventButton()
    {
        var panel = buttonsPanelRefs;
        panel.gameEventButtonBackground.Sprite = activeEvent?.eventButtonSprite;
        panel.gameEventButtonBackgroundBack.Sprite = activeEvent?.eventButtonSprite2;
        // An event without a back layer switches the image off instead of leaving it there with no
        // sprite.
        panel.gameEventButtonBackgroundBack.Enabled = activeEvent?.eventButtonSprite2 is not null;
        ShowEventButton(activeEvent is not null);
    }

    /// <summary>It takes the place of the credits' button.</summary>
    private void ShowEventButton(bool shown)
    {
        buttonsPanelRefs.gameEventButton.Owner.SetActive(shown);
        buttonsPanelRefs.creditsButton.Owner.SetActive(!shown);
    }

    private void UpdateActiveEventWindow(GameEvents.EventSettings timedEvent)
    {
        var window = activeEventWindowRefs;
        window.titleText.Text = timedEvent.eventName;
        window.descriptionText.Text = timedEvent.eventDescription;
        window.eventBackdropImage.Sprite = timedEvent.eventBackdrop;
        window.eventRewardImage.Sprite = GetRewardSkin();
        // Picks the day as well, so the window opens on the first one that is open and unclaimed.
        UpdateEventDaysButtons(timedEvent);
    }

    private Sprite? GetRewardSkin() => activeEvent?.RewardSkin?.sprite;

    private void ShowActiveEventWindow() => Screens.Open(activeEventWindowRefs.gameEventWindow);

    private void HideEvent()
    {
        // The list of active events is cached, so without this the won event would be found again.
        // Afterwards the next active event, if there is one, takes over the button.
        Settings.gameEvents.ClearActiveEvents();
        UpdateActiveEvent();
    }

    private void CloseEventWindowAfterComplete(int eventId, int rewardAmount)
    {
        // Not a step back: the player may have left the window during the fireworks.
        Screens.Close(activeEventWindowRefs.gameEventWindow);
        ShowEventCompleteDialog(eventId, rewardAmount);
        SoundManager.Instance?.PlaySingle("Winner", WinnerExtraVolume);
    }
}
