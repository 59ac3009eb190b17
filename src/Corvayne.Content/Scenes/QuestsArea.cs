/*
 * Hands one quest template to two hubs in whichever scene installs this area, and builds the
 * reward windows only when the stage is the tavern. Install fills the game hub and the events hub
 * first; InstallWindows then adds its windows to the canvas and more components to the same two
 * objects. Components on one object wake in the order they were installed, so the quest managers
 * stand ahead of those that show and give rewards.
 */
namespace Corvayne.Content;

/// <summary>Quests and timed events, which count everywhere, and the tavern's windows that hand out rewards.</summary>
public static class QuestsArea
{
    public static void Install(Stage stage)
    {
        var quest = new Template("Quest", Quest);
        stage.Game.Add(new GameManager_DailyQuests { questPrefab = quest });
        stage.Hub<GameEventsManager_Master>().Add(new GameEventsManager_GameEvents { questPrefab = quest });
        if (stage.IsTavern)
            InstallWindows(stage);
    }

    private static SceneObject Quest() =>
        new SceneObject("Quest").With(
            new Quest_Master(),
            new Quest_Config(),
            new Quest_UpdateUI { checkMarkCompleted = RewardArt.Seal },
            new Quest_Reset()
        );

    private static void InstallWindows(Stage stage)
    {
        var (ui, wheel) = (stage.Ui, FortuneWheel.Read());
        // Built before the windows because EventWindow.Build below needs the executor that this
        // call gives out.
        stage.Canvas.Dialogs.Holding(EventWindow.Fireworks(ui).Giving(out ParticleChainExecutor fireworks));
        stage.Canvas.Windows.Holding(
            QuestsWindow.Build(ui),
            CalendarWindow.Build(ui),
            WheelWindow.Build(ui),
            EventWindow.Build(ui, fireworks),
            RewardWindow.Build(ui)
        );
        stage.Hub<GameEventsManager_Master>().Add(new GameEventsManager_GameEventsUI());
        stage.Game.With(
            new GameManager_RecieveReward(),
            new GameManager_ShowReward { rewardSound = Assets.Get<SoundClip>("Reward") },
            new GameManager_DailyReward(),
            new GameManager_FortuneWheel
            {
                wheelSound = Assets.Get<SoundClip>("WheelSpin"),
                availableRewards = wheel.Rewards,
                animationCurves = wheel.Spins,
            }
        );
    }
}
