/*
 * Adds analytics, sharing, notifications and, in the tavern, the account, ranking and rating
 * windows to a stage. Install fills the analytics hub first, with a last component that depends on
 * the scene, then the game hub, and leaves the tavern's windows and click counting to
 * InstallInTavern. That step looks up the menu's buttons, so the menu must be installed earlier.
 * Sinks and Lasting take no stage, so they can be used outside a scene's build.
 */
namespace Corvayne.Content;

/// <summary>Analytics, sharing and rating, and the windows of the game service.</summary>
public static class ServicesArea
{
    public static void Install(Stage stage)
    {
        var analytics = stage.Hub<Analytics_Master>().With(Sinks()).With(new Analytics_IAPEvents());
        // Episode1 alone gets the progress events; the tavern and the tutorial both take the other
        // branch.
        if (stage.Scene == ScenesEnum.Episode1)
            analytics.Add(new Analytics_GameProgress());
        else
            analytics.Add(new Analytics_OnboardingEvents());

        stage.Game.With(
            new GameManager_ShareAndRate(),
            new GameManager_LocalNotifications(),
            new GameManager_CloudMessaging()
        );
        if (stage.IsTavern)
            InstallInTavern(stage);
    }

    /// <summary>The components that belong after the analytics hub on its object.</summary>
    public static Component[] Sinks(bool startServices = false)
    {
        // Read anew at each call, and each call makes new components, so two hubs never share one.
        // With the default argument, startManually stays false.
        var settings = ServiceSettings.Read();
        return
        [
            new Analytics_Firebase(),
            new Analytics_Adjust
            {
                ADJUST_TOKEN = settings.AttributionToken,
                tokenDict = settings.AttributionEvents,
                startManually = startServices,
            },
        ];
    }

    /// <summary>What starts with the game and lasts as long.</summary>
    public static SceneObject Lasting() =>
        new SceneObject("Services").With(
            new IntegrationManager_FireBase(),
            new IntegrationManager_Facebook(),
            new MoreGamesSessionIncrement(),
            new SaveFailureNotice { toast = new Template("Save failed", new Kit().Notice), icon = Icons.Skull },
            new SaveLossNotice { toast = new Template("Save lost", new Kit().Notice), icon = Icons.Skull }
        );

    private static void InstallInTavern(Stage stage)
    {
        var ui = stage.Ui;
        // Built ahead of the canvas call because their views are also taken out of them for
        // GameServiceScreens below.
        var (leaderboards, achievements) = (LeaderboardsWindow.Build(ui), AchievementsWindow.Build(ui));
        stage.Canvas.Windows.Holding(AccountWindow.Build(ui), leaderboards, achievements, RateWindow.Build(ui));
        stage.Game.With(
            new RatePrompt(),
            new GameServiceScreens
            {
                Leaderboards = leaderboards.Get<LeaderboardsView>(),
                Achievements = achievements.Get<AchievementsView>(),
            }
        );

        // Get throws an InvalidOperationException if nothing installed so far holds
        // ButtonsPanelRefs. TavernScene therefore lists TavernMenu.Install before this area.
        var menu = stage.Get<ButtonsPanelRefs>();
        CountClicks(menu.playButton, "play");
        CountClicks(menu.inventoryButton.inventoryButton, "inventory");
        CountClicks(menu.shopButton.shopButton, "shop");
        CountClicks(menu.alchemyButton.alchemyButton, "alchemy");
        CountClicks(menu.questButton, "quests");
    }

    /// <summary>
    /// The buttons share one event name and differ only in the parameter: the shop button's trigger
    /// has tavern_button with button_name set to shop.
    /// </summary>
    private static void CountClicks(Button button, string name)
    {
        var trigger = new AnalyticEventTrigger
        {
            triggerType = AnalyticEventTriggerType.Button,
            eventName = "tavern_button",
            eventParams = [new("button_name", name)],
        };
        // The trigger sits on the button's own object, beside whatever else the button does on a
        // click.
        button.Owner.With(trigger).OnClick(trigger.SendFTUEIfNeeded);
    }
}
