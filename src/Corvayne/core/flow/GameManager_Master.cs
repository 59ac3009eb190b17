namespace Corvayne;

/// <summary>The scene's game-flow hub: scene changes, pause, the shared windows and the tavern's features.</summary>
public sealed class GameManager_Master : MasterSingleton<GameManager_Master>
{
    /// <summary>The run has ended, won or lost. Stays set for the rest of the scene.</summary>
    public bool gameOver;

    /// <summary>The run has started and not yet ended.</summary>
    public bool gamePlaying;

    public delegate void GameManagerSceneEventHandler(int sceneIndex, float loadDelay);
    public delegate void GameManagerButtonEventHandler(string buttonName);
    public delegate void GameManagerBoolEventHandler(bool value);
    public delegate void GameManagerFloatEventHandler(float timeScale);
    public delegate void GameManagerArrayEventHandler(int[] items, int[] amount);
    public delegate void GameManagerDialogEventHandler(DialogSettings dialogSettings);
    public delegate void GameManagerNotificationEventHandler(string notificationTerm, Color color, float lifeTime);
    public delegate void GameManagerNotificationWithTitleEventHandler(
        string titleTerm,
        string notificationTerm,
        Color color,
        float lifeTime
    );
    public delegate void GameManagerActionBarEventHandler(Sprite? sprite, Color color, float duration, bool isRealTime);
    public delegate void GameManagerBuySlotEventHandler(Action callback);
    public delegate void GameManagerRewardEventHandler(Reward reward, Action? callback);
    public delegate void GameManagerFloatingTextEventHandler(FloatingText floatingText);
    public delegate void GameManagerShareTextEventHandler(string subject, string body, bool captureScreenshoot);
    public delegate void GameManagerLocalNotificationEventHandler(Notification notification);

    // Scene flow, pause and time
    public event GameManagerSceneEventHandler? EventLoadScene;
    public event GameManagerSceneEventHandler? EventLoadSceneWithoutSplash;
    public event Action? EventSceneLoaded;
    public event Action? EventApplyGameSettings;
    public event Action? EventTogglePause;
    public event Action? EventUnPause;
    public event GameManagerBoolEventHandler? EventEnablePauseCountDown;
    public event GameManagerFloatEventHandler? EventSetTimeScale;
    public event Action? EventBackButtonClicked;
    public event GameManagerButtonEventHandler? EventUIButtonClicked;
    public event Action? EventTryResurrectPlayer;

    // Shared interface
    public event GameManagerDialogEventHandler? EventShowConfirmationDialog;
    public event GameManagerNotificationEventHandler? EventShowNotification;
    public event GameManagerNotificationWithTitleEventHandler? EventShowNotificationWithTitle;
    public event Action<string>? EventShowOverlay;
    public event Action? EventHideOverlay;
    public event GameManagerFloatingTextEventHandler? EventShowFloatingText;
    public event GameManagerActionBarEventHandler? EventShowActionBar;
    public event Action? EventUpdateAudioState;
    public event Action? EventSaveCurrentAudioStates;
    public event Action<string>? EventElementShow;
    public event Action<string>? EventElementHide;

    // Badges on the tavern's buttons
    public event Action? EventShowShopNotification;
    public event Action? EventHideShopNotification;
    public event Action? EventShowAlchemyNotification;
    public event Action<float>? EventHideAlchemyNotification;
    public event Action? EventShowQuestNotification;
    public event Action? EventHideQuestNotification;
    public event Action? EventUpdateNotifications;

    // Rewards and quests
    public event Action<Action>? EventShowDailyReward;
    public event Action<Action>? EventShowFortuneWheel;
    public event Action? EventShowDailyQuests;
    public event Action? EventRenewDailyQuests;
    public event Action? EventQuestRewardReceived;
    public event GameManagerRewardEventHandler? EventShowReward;
    public event GameManagerRewardEventHandler? EventAddReward;
    public event Action? EventShowWelcomeReward;

    // Courage
    public event Action? EventBuyCouragePotion;
    public event Action? EventShowCourageDecreaseEffect;
    public event Action<int>? EventAddExtraCourage;
    public event Action<int>? EventIncreaseCourage;
    public event Action<int>? EventDecreaseCourage;

    // Potion bar
    public event GameManagerArrayEventHandler? EventFillPotionBar;
    public event Action<int>? EventUsePotionInSlot;
    public event Action? EventPotionBarPositionChanged;
    public event GameManagerBuySlotEventHandler? EventShowBuyPotionSlotDialog;

    // Settings and outside services
    public event Action? EventResetProgress;
    public event Action? EventRemoveAdsClicked;
    public event Action? RestorePurchases;
    public event Action? EventShowDifficultyWindow;
    public event GameManagerShareTextEventHandler? EventShareText;
    public event Action? EventRateUs;
    public event GameManagerLocalNotificationEventHandler? EventSendLocalNotification;

    public void CallEventLoadScene(int sceneIndex, float loadDelay) => EventLoadScene?.Invoke(sceneIndex, loadDelay);

    public void CallEventLoadSceneWithoutSplash(int sceneIndex, float loadDelay) =>
        EventLoadSceneWithoutSplash?.Invoke(sceneIndex, loadDelay);

    public void CallEventSceneLoaded() => EventSceneLoaded?.Invoke();

    public void CallEventApplyGameSettings() => EventApplyGameSettings?.Invoke();

    public void CallEventTogglePause() => EventTogglePause?.Invoke();

    public void CallEventUnPause() => EventUnPause?.Invoke();

    public void CallEventEnablePauseCountDown(bool value) => EventEnablePauseCountDown?.Invoke(value);

    public void CallEventSetTimeScale(float timeScale) => EventSetTimeScale?.Invoke(timeScale);

    public void CallEventBackButtonClicked() => EventBackButtonClicked?.Invoke();

    public void CallEventUIButtonClicked(string buttonName) => EventUIButtonClicked?.Invoke(buttonName);

    public void CallEventTryResurrectPlayer() => EventTryResurrectPlayer?.Invoke();

    public void CallEventShowConfirmationDialog(DialogSettings dialogSettings) =>
        EventShowConfirmationDialog?.Invoke(dialogSettings);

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

    public void CallEventShowFloatingText(FloatingText floatingText) => EventShowFloatingText?.Invoke(floatingText);

    public void CallEventShowActionBar(Sprite? sprite, Color color, float duration, bool isRealTime) =>
        EventShowActionBar?.Invoke(sprite, color, duration, isRealTime);

    public void CallEventUpdateAudioState() => EventUpdateAudioState?.Invoke();

    public void CallEventSaveCurrentAudioStates() => EventSaveCurrentAudioStates?.Invoke();

    public void CallEventElementShow(string elementName) => EventElementShow?.Invoke(elementName);

    public void CallEventElementHide(string elementName) => EventElementHide?.Invoke(elementName);

    public void CallEventShowShopNotification() => EventShowShopNotification?.Invoke();

    public void CallEventHideShopNotification() => EventHideShopNotification?.Invoke();

    public void CallEventShowAlchemyNotification() => EventShowAlchemyNotification?.Invoke();

    public void CallEventHideAlchemyNotification(float delay) => EventHideAlchemyNotification?.Invoke(delay);

    public void CallEventShowQuestNotification() => EventShowQuestNotification?.Invoke();

    public void CallEventHideQuestNotification() => EventHideQuestNotification?.Invoke();

    public void CallEventUpdateNotifications() => EventUpdateNotifications?.Invoke();

    public void CallEventShowDailyReward(Action next) => EventShowDailyReward?.Invoke(next);

    public void CallEventShowFortuneWheel(Action next) => EventShowFortuneWheel?.Invoke(next);

    public void CallEventShowDailyQuests() => EventShowDailyQuests?.Invoke();

    public void CallEventRenewDailyQuests() => EventRenewDailyQuests?.Invoke();

    public void CallEventQuestRewardReceived() => EventQuestRewardReceived?.Invoke();

    public void CallEventShowReward(Reward reward, Action? callback) => EventShowReward?.Invoke(reward, callback);

    public void CallEventAddReward(Reward reward, Action? callback) => EventAddReward?.Invoke(reward, callback);

    public void CallEventShowWelcomeReward() => EventShowWelcomeReward?.Invoke();

    public void CallEventBuyCouragePotion() => EventBuyCouragePotion?.Invoke();

    public void CallEventShowCourageDecreaseEffect() => EventShowCourageDecreaseEffect?.Invoke();

    public void CallEventAddExtraCourage(int count) => EventAddExtraCourage?.Invoke(count);

    public void CallEventIncreaseCourage(int count) => EventIncreaseCourage?.Invoke(count);

    public void CallEventDecreaseCourage(int count) => EventDecreaseCourage?.Invoke(count);

    public void CallEventFillPotionBar(int[] items, int[] amount) => EventFillPotionBar?.Invoke(items, amount);

    public void CallEventUsePotionInSlot(int slotIndex) => EventUsePotionInSlot?.Invoke(slotIndex);

    public void CallEventPotionBarPositionChanged() => EventPotionBarPositionChanged?.Invoke();

    public void CallEventShowBuyPotionSlotDialog(Action callback) => EventShowBuyPotionSlotDialog?.Invoke(callback);

    public void CallEventResetProgress() => EventResetProgress?.Invoke();

    public void CallEventRemoveAdsClicked() => EventRemoveAdsClicked?.Invoke();

    public void CallEventRestorePurchases() => RestorePurchases?.Invoke();

    public void CallEventShowDifficultyWindow() => EventShowDifficultyWindow?.Invoke();

    public void CallEventShareText(string subject, string body, bool captureScreenshoot) =>
        EventShareText?.Invoke(subject, body, captureScreenshoot);

    public void CallEventRateUs() => EventRateUs?.Invoke();

    public void CallEventSendLocalNotification(Notification notification) =>
        EventSendLocalNotification?.Invoke(notification);
}
