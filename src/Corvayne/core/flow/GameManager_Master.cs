/*
 * Declares the events through which a scene's components work together without references to one
 * another. Listeners fetch the Instance in OnWake, subscribe in OnEnable and unsubscribe in
 * OnDisable; the other side calls the matching CallEvent method of this class. The hub itself
 * decides nothing about a request: whoever listens does the work. Its two flags are plain shared
 * state, which its own methods leave untouched.
 */
namespace Corvayne;

/// <summary>The scene's game-flow hub: scene changes, pause, the shared windows and the tavern's features.</summary>
public sealed partial class GameManager_Master : MasterSingleton<GameManager_Master>
{
    /// <summary>The run has ended, won or lost. Stays set for the rest of the scene.</summary>
    public bool gameOver;

    /// <summary>The run has started and not yet ended.</summary>
    public bool gamePlaying;

    /// <summary>
    /// Shared by both load events, so one handler can serve either.
    /// </summary>
    public delegate void GameManagerSceneEventHandler(int sceneIndex, float loadDelay);
    public delegate void GameManagerButtonEventHandler(string buttonName);
    public delegate void GameManagerBoolEventHandler(bool value);
    public delegate void GameManagerFloatEventHandler(float timeScale);
    public delegate void GameManagerArrayEventHandler(int[] items, int[] amount);
    /// <summary>
    /// Despite its name, it carries an Achievement and a whole number.
    /// </summary>
    public delegate void GameManagerStringDoubleEventHandler(Achievement achievement, int progress);
    public delegate void GameManagerDialogEventHandler(DialogSettings dialogSettings);
    public delegate void GameManagerNotificationEventHandler(string notificationTerm, Color color, float lifeTime);
    /// <summary>
    /// The title comes before the message. Both are strings, so the compiler does not notice when
    /// they are swapped.
    /// </summary>
    public delegate void GameManagerNotificationWithTitleEventHandler(
        string titleTerm,
        string notificationTerm,
        Color color,
        float lifeTime
    );
    public delegate void GameManagerActionBarEventHandler(Sprite? sprite, Color color, float duration, bool isRealTime);
    /// <summary>
    /// Takes the same argument as Action&lt;Action&gt; but is a type of its own: a method fits
    /// both, while a stored delegate of one type is not accepted as the other.
    /// </summary>
    public delegate void GameManagerBuySlotEventHandler(Action callback);
    /// <summary>
    /// A handler must expect a null callback, which means that the caller does not wait for the
    /// end.
    /// </summary>
    public delegate void GameManagerRewardEventHandler(Reward reward, Action? callback);
    public delegate void GameManagerFloatingTextEventHandler(FloatingText floatingText);
    public delegate void GameManagerShareTextEventHandler(string subject, string body, bool captureScreenshoot);
    public delegate void GameManagerLocalNotificationEventHandler(Notification notification);

    // Scene flow, pause and time
    public event GameManagerSceneEventHandler? EventLoadScene;
    /// <summary>
    /// GameManager_LoadScene listens to this and to EventLoadScene with one shared guard, so the
    /// first request of either kind wins.
    /// </summary>
    public event GameManagerSceneEventHandler? EventLoadSceneWithoutSplash;
    /// <summary>
    /// Means that the overlay has cleared, not merely that the scene exists. With a delay of 0.2
    /// and a fade of 1.5 seconds, that is about 1.7 seconds after the first frame.
    /// </summary>
    public event Action? EventSceneLoaded;
    public event Action? EventApplyGameSettings;
    public event Action? EventTogglePause;
    public event Action? EventUnPause;
    public event GameManagerBoolEventHandler? EventEnablePauseCountDown;
    public event GameManagerFloatEventHandler? EventSetTimeScale;
    /// <summary>
    /// Listeners check for themselves whether the key belongs to a window, as GameManager_GameQuit
    /// does through Screens.BackClosesWindow.
    /// </summary>
    public event Action? EventBackButtonClicked;
    public event GameManagerButtonEventHandler? EventUIButtonClicked;
    public event Action? EventTryResurrectPlayer;

    // Choosing a level
    public event Action? EventPlayGame;
    public event Action? EventLoadMainMenu;
    public event Action? EventShowEpisodes;
    public event Action? EventHideLevelsPanel;
    public event Action<int>? EventSelectEpisode;

    // Shared interface
    public event GameManagerDialogEventHandler? EventShowConfirmationDialog;
    /// <summary>
    /// Carries a term to be looked up in Locale, where EventShowFloatingText carries a finished
    /// text.
    /// </summary>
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
    /// <summary>
    /// The number is a delay that the listener has to keep.
    /// </summary>
    public event Action<float>? EventHideAlchemyNotification;
    public event Action? EventShowQuestNotification;
    public event Action? EventHideQuestNotification;
    public event Action? EventUpdateNotifications;

    // Rewards and quests
    public event Action<Action>? EventShowDailyReward;
    /// <summary>
    /// A step of the tavern's queue, like EventShowDailyReward: the argument continues with the
    /// later steps, and a listener that keeps it ends the queue for this visit.
    /// </summary>
    public event Action<Action>? EventShowFortuneWheel;
    /// <summary>
    /// Raised from a button and not from the tavern's queue, so there is nothing to continue
    /// afterwards.
    /// </summary>
    public event Action? EventShowDailyQuests;
    public event Action? EventRenewDailyQuests;
    public event Action? EventQuestRewardReceived;
    public event GameManagerRewardEventHandler? EventShowReward;
    /// <summary>
    /// Has the same signature as EventShowReward, so a handler attached to the wrong one of the two
    /// still compiles.
    /// </summary>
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
    /// <summary>
    /// Listeners subscribe under this name without the prefix, while callers use
    /// CallEventRestorePurchases.
    /// </summary>
    public event Action? RestorePurchases;
    public event Action? EventShowDifficultyWindow;
    public event GameManagerShareTextEventHandler? EventShareText;
    public event Action? EventRateUs;
    public event GameManagerLocalNotificationEventHandler? EventSendLocalNotification;

    // The game service does not listen to these two, but to their namesakes on SocialManager_Master.
    public event GameManagerStringDoubleEventHandler? EventReportProgress;
    /// <summary>
    /// Takes the same arguments as EventReportProgress, so the compiler cannot tell a handler for
    /// one from a handler for the other.
    /// </summary>
    public event GameManagerStringDoubleEventHandler? EventIncrementProgress;
}
