namespace Corvayne;

/// <summary>Opens the login calendar on arrival in the tavern, once a day has passed since the last claim.</summary>
public sealed class GameManager_DailyReward : Component
{
    /// <summary>The tutorial that a player must be past before the daily gifts begin.</summary>
    public const string RequiredTutorial = TutorialNames.Alchemy;

    private GameManager_Master game = null!;
    private DailyRewardWindowRefs dailyRewardWindow = null!;
    private UiElement dailyRewardElement = null!;

    public static bool IsDailyRewardTime() =>
        DailyClock.Left(GameState.saveData.lastDailyRewardDateInTicks) < TimeSpan.Zero;

    public void ShowDailyReward(Action? next)
    {
        if (!GameState.saveData.tutorials.Contains(RequiredTutorial) || !IsDailyRewardTime())
        {
            next?.Invoke();
            return;
        }
        // One gift a visit: the wheel only greets a knight who comes from a level.
        GameState.PrevSceneIndex = 0;
        UpdateDailyRewardWindow();
        ShowDailyRewardWindow(next);
    }

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        dailyRewardWindow = SceneReferences.Require<DailyRewardWindowRefs>();
        dailyRewardElement = dailyRewardWindow.dailyRewardWindow;
        // Closing the window cuts the claim's animation short, but not its pay.
        dailyRewardElement.HideStarted.Add(OwedPrize.Pay);
    }

    protected override void OnEnable() => game.EventShowDailyReward += ShowDailyReward;

    protected override void OnDisable() => game.EventShowDailyReward -= ShowDailyReward;

    private void UpdateDailyRewardWindow()
    {
        dailyRewardWindow.bonusesGrid.RecycleChildren();
        for (var day = 0; day < Settings.dailyBonuses.dailyBonuses.Length; day++)
            PrefabNames.DailyBonusSlot.Spawn<DailyBonusSlot>(dailyRewardWindow.bonusesGrid).UpdateSlot(day);
    }

    private void ShowDailyRewardWindow(Action? next)
    {
        dailyRewardElement.HideFinished.AddOnce(() => next?.Invoke());
        Screens.Open(dailyRewardElement);
    }
}
