/*
 * Switches the badges on the shop, alchemy and quest buttons when the game hub raises its show and
 * hide events. Shop and alchemy each have a Badge, which picks a random caption and can hide after
 * a delay, while the quest badge is simply switched on or off. When the scene has loaded, the
 * hub's own CallEventUpdateNotifications is called.
 */
namespace Corvayne;

/// <summary>Shows and hides the badges on the tavern's shop, alchemy and quest buttons.</summary>
public sealed class GameManager_ButtonWarningIcons : Component
{
    public required string[] shopNotificationsTerms;
    public required string[] alchemyNotificationsTerms;

    private GameManager_Master game = null!;
    private ButtonsPanelRefs? buttonsPanelRefs;
    private Badge? shop;
    private Badge? alchemy;

    protected override void OnWake()
    {
        // The hub must exist before this wakes, since OnEnable subscribes to it without a check.
        game = GameManager_Master.Instance!;
        buttonsPanelRefs = SceneReferences.GetReference<ButtonsPanelRefs>();
        // Without the panel both badges stay null, and the handlers below then do nothing.
        if (buttonsPanelRefs is null)
            return;
        shop = new Badge(this, buttonsPanelRefs.shopButton.notificationText);
        alchemy = new Badge(this, buttonsPanelRefs.alchemyButton.notificationText);
        shop.Hide();
        alchemy.Hide();
        HideQuestNotification();
    }

    protected override void OnEnable()
    {
        game.EventShowShopNotification += ShowShopNotification;
        game.EventHideShopNotification += HideShopNotification;
        game.EventShowAlchemyNotification += ShowAlchemyNotification;
        game.EventHideAlchemyNotification += HideAlchemyNotification;
        game.EventShowQuestNotification += ShowQuestNotification;
        game.EventHideQuestNotification += HideQuestNotification;
        game.EventSceneLoaded += game.CallEventUpdateNotifications;
    }

    protected override void OnDisable()
    {
        game.EventShowShopNotification -= ShowShopNotification;
        game.EventHideShopNotification -= HideShopNotification;
        game.EventShowAlchemyNotification -= ShowAlchemyNotification;
        game.EventHideAlchemyNotification -= HideAlchemyNotification;
        game.EventShowQuestNotification -= ShowQuestNotification;
        game.EventHideQuestNotification -= HideQuestNotification;
        game.EventSceneLoaded -= game.CallEventUpdateNotifications;
    }

    private void ShowShopNotification() => shop?.Show(shopNotificationsTerms);

    /// <summary>
    /// Even an immediate hide goes through HideAfter, which replaces any hide still waiting.
    /// </summary>
    private void HideShopNotification() => shop?.HideAfter(0);

    private void ShowAlchemyNotification() => alchemy?.Show(alchemyNotificationsTerms);

    private void HideAlchemyNotification(float delay) => alchemy?.HideAfter(delay);

    private void ShowQuestNotification() => buttonsPanelRefs?.questNotification.SetActive(true);

    private void HideQuestNotification() => buttonsPanelRefs?.questNotification.SetActive(false);

    /// <summary>
    /// Switches the caption's parent, not the caption alone, so the label must have one. The runner
    /// carries the delayed hide.
    /// </summary>
    private sealed class Badge(Component runner, Label caption)
    {
        private Routine? hiding;

        public void Show(string[] terms)
        {
            // A hide still waiting would take away the badge just shown: one due in 3 seconds,
            // followed by a show after 1, would remove it 2 seconds later.
            hiding?.Stop();
            caption.Term = Rng.Cosmetic.Pick(terms);
            caption.Owner.Parent!.SetActive(true);
        }

        public void HideAfter(float realSeconds)
        {
            // The latest request wins: a hide in 5 seconds followed by one in 1 second leaves just
            // the second.
            hiding?.Stop();
            hiding = runner.After(Wait.RealSeconds(realSeconds), Hide);
        }

        public void Hide() => caption.Owner.Parent!.SetActive(false);
    }
}
