/*
 * Lets other components raise the hub's events, which C# allows only from inside the declaring
 * class. The methods pass their arguments on unchanged and keep nothing. Handlers run one after
 * the other, in the order in which they subscribed, before the call returns; an exception in one
 * skips the rest and reaches the caller. Work that a handler starts as a tween or a wait goes on
 * after the return.
 */
namespace Corvayne;

// An event that nobody listens to is dropped, and its callback with it.
public sealed partial class GameManager_Master
{
    /// <summary>
    /// GameManager_LoadScene answers this by way of the loading screen. The loadDelay is the time
    /// in seconds before the curtain starts to close, and a negative value counts as 0.
    /// </summary>
    public void CallEventLoadScene(int sceneIndex, float loadDelay) => EventLoadScene?.Invoke(sceneIndex, loadDelay);

    /// <summary>
    /// Takes the same arguments, but the target is loaded directly. Once either request has been
    /// accepted, the scene ignores further ones of both kinds.
    /// </summary>
    public void CallEventLoadSceneWithoutSplash(int sceneIndex, float loadDelay) =>
        EventLoadSceneWithoutSplash?.Invoke(sceneIndex, loadDelay);

    /// <summary>
    /// GameManager_LoadScene calls this when the overlay has cleared, and not while the scene is
    /// being left.
    /// </summary>
    public void CallEventSceneLoaded() => EventSceneLoaded?.Invoke();

    public void CallEventApplyGameSettings() => EventApplyGameSettings?.Invoke();

    public void CallEventTogglePause() => EventTogglePause?.Invoke();

    public void CallEventUnPause() => EventUnPause?.Invoke();

    public void CallEventEnablePauseCountDown(bool value) => EventEnablePauseCountDown?.Invoke(value);

    public void CallEventSetTimeScale(float timeScale) => EventSetTimeScale?.Invoke(timeScale);

    /// <summary>
    /// GameManager_GameQuit answers with its quit dialog, unless the key still has a window to
    /// close or a scene change is under way.
    /// </summary>
    public void CallEventBackButtonClicked() => EventBackButtonClicked?.Invoke();

    /// <summary>
    /// GameManager_Buttons calls this before the button's own action, so listeners hear of the
    /// click first, also for names that have no route.
    /// </summary>
    public void CallEventUIButtonClicked(string buttonName) => EventUIButtonClicked?.Invoke(buttonName);

    public void CallEventTryResurrectPlayer() => EventTryResurrectPlayer?.Invoke();

    public void CallEventPlayGame() => EventPlayGame?.Invoke();

    public void CallEventLoadMainMenu() => EventLoadMainMenu?.Invoke();

    public void CallEventShowEpisodes() => EventShowEpisodes?.Invoke();

    public void CallEventHideLevelsPanel() => EventHideLevelsPanel?.Invoke();

    public void CallEventSelectEpisode(int episodeIndex) => EventSelectEpisode?.Invoke(episodeIndex);

    /// <summary>
    /// Returns when the dialog has been opened, not when it has been answered. The answer arrives
    /// later through the callbacks in the settings.
    /// </summary>
    public void CallEventShowConfirmationDialog(DialogSettings dialogSettings) =>
        EventShowConfirmationDialog?.Invoke(dialogSettings);

    /// <summary>
    /// Takes a Locale term, which GameManager_Notification translates; a text that is already
    /// translated would be looked up again.
    /// </summary>
    public void CallEventShowNotification(string notificationTerm, Color color, float lifeTime) =>
        EventShowNotification?.Invoke(notificationTerm, color, lifeTime);

    public void CallEventShowNotificationWithTitle(
        string titleTerm,
        string notificationTerm,
        Color color,
        float lifeTime
    ) => EventShowNotificationWithTitle?.Invoke(titleTerm, notificationTerm, color, lifeTime);

    public void CallEventShowOverlay(string overlayMessage) => EventShowOverlay?.Invoke(overlayMessage);

    public void CallEventHideOverlay() => EventHideOverlay?.Invoke();

    /// <summary>
    /// The text must already be translated. The spawned copy holds on to the request object during
    /// its flight, so pass a new one for another text instead of changing one in use.
    /// </summary>
    public void CallEventShowFloatingText(FloatingText floatingText) => EventShowFloatingText?.Invoke(floatingText);

    /// <summary>
    /// The sprite may be null, and handlers have to cope with that.
    /// </summary>
    public void CallEventShowActionBar(Sprite? sprite, Color color, float duration, bool isRealTime) =>
        EventShowActionBar?.Invoke(sprite, color, duration, isRealTime);

    /// <summary>
    /// Serves the buttons for music and for sound alike and carries no argument, so a handler has
    /// to find out by itself what changed.
    /// </summary>
    public void CallEventUpdateAudioState() => EventUpdateAudioState?.Invoke();

    public void CallEventSaveCurrentAudioStates() => EventSaveCurrentAudioStates?.Invoke();

    public void CallEventElementShow(string elementName) => EventElementShow?.Invoke(elementName);

    public void CallEventElementHide(string elementName) => EventElementHide?.Invoke(elementName);

    public void CallEventShowShopNotification() => EventShowShopNotification?.Invoke();

    public void CallEventHideShopNotification() => EventHideShopNotification?.Invoke();

    public void CallEventShowAlchemyNotification() => EventShowAlchemyNotification?.Invoke();

    /// <summary>
    /// The hub does not wait: the delay is handed to the handlers, who have to apply it.
    /// </summary>
    public void CallEventHideAlchemyNotification(float delay) => EventHideAlchemyNotification?.Invoke(delay);

    public void CallEventShowQuestNotification() => EventShowQuestNotification?.Invoke();

    public void CallEventHideQuestNotification() => EventHideQuestNotification?.Invoke();

    public void CallEventUpdateNotifications() => EventUpdateNotifications?.Invoke();

    /// <summary>
    /// Here next holds the remaining steps of the tavern's queue. A handler calls it to let the
    /// queue go on; two handlers that both called it would run the rest twice.
    /// </summary>
    public void CallEventShowDailyReward(Action next) => EventShowDailyReward?.Invoke(next);

    /// <summary>
    /// Follows the same contract as the daily reward, whose step comes just before it in the queue.
    /// </summary>
    public void CallEventShowFortuneWheel(Action next) => EventShowFortuneWheel?.Invoke(next);

    public void CallEventShowDailyQuests() => EventShowDailyQuests?.Invoke();

    public void CallEventRenewDailyQuests() => EventRenewDailyQuests?.Invoke();

    public void CallEventQuestRewardReceived() => EventQuestRewardReceived?.Invoke();

    /// <summary>
    /// The callback may be null, unlike the next of the daily reward, so handlers must check before
    /// they call it.
    /// </summary>
    public void CallEventShowReward(Reward reward, Action? callback) => EventShowReward?.Invoke(reward, callback);

    public void CallEventAddReward(Reward reward, Action? callback) => EventAddReward?.Invoke(reward, callback);

    public void CallEventShowWelcomeReward() => EventShowWelcomeReward?.Invoke();

    public void CallEventBuyCouragePotion() => EventBuyCouragePotion?.Invoke();

    public void CallEventShowCourageDecreaseEffect() => EventShowCourageDecreaseEffect?.Invoke();

    public void CallEventAddExtraCourage(int count) => EventAddExtraCourage?.Invoke(count);

    public void CallEventIncreaseCourage(int count) => EventIncreaseCourage?.Invoke(count);

    public void CallEventDecreaseCourage(int count) => EventDecreaseCourage?.Invoke(count);

    /// <summary>
    /// Both arrays are passed by reference, so a handler that changes an element changes it for the
    /// caller and for later handlers too.
    /// </summary>
    public void CallEventFillPotionBar(int[] items, int[] amount) => EventFillPotionBar?.Invoke(items, amount);

    public void CallEventUsePotionInSlot(int slotIndex) => EventUsePotionInSlot?.Invoke(slotIndex);

    public void CallEventPotionBarPositionChanged() => EventPotionBarPositionChanged?.Invoke();

    public void CallEventShowBuyPotionSlotDialog(Action callback) => EventShowBuyPotionSlotDialog?.Invoke(callback);

    public void CallEventResetProgress() => EventResetProgress?.Invoke();

    public void CallEventRemoveAdsClicked() => EventRemoveAdsClicked?.Invoke();

    /// <summary>
    /// The event raised here lacks the Event prefix that the others carry.
    /// </summary>
    public void CallEventRestorePurchases() => RestorePurchases?.Invoke();

    public void CallEventShowDifficultyWindow() => EventShowDifficultyWindow?.Invoke();

    public void CallEventShareText(string subject, string body, bool captureScreenshoot) =>
        EventShareText?.Invoke(subject, body, captureScreenshoot);

    public void CallEventRateUs() => EventRateUs?.Invoke();

    public void CallEventSendLocalNotification(Notification notification) =>
        EventSendLocalNotification?.Invoke(notification);

    public void CallEventReportProgress(Achievement achievement, int progress) =>
        EventReportProgress?.Invoke(achievement, progress);

    public void CallEventIncrementProgress(Achievement achievement, int progress) =>
        EventIncrementProgress?.Invoke(achievement, progress);
}
