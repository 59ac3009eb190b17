/*
 * Takes button names from Screens.ButtonClicked while enabled, announces them on the hub and then
 * runs the action that Route finds. The actions raise events on the hub or on another master, such
 * as those of the shop or the social service. Those other masters are reached through
 * null-conditional calls, so a click passes without effect where the master does not exist.
 * GoToTavern also decides the target scene, the delay and the order of saving.
 */
namespace Corvayne;

/// <summary>Turns the names of clicked buttons into the hub events that they stand for.</summary>
public sealed class GameManager_Buttons : Component
{
    public const string SignInButtonName = "GameService";

    /// <summary>
    /// GameManager_LoadScene raises a negative delay to 0, so the curtain starts to close at once.
    /// </summary>
    private const float NoDelay = -1;
    private const float LevelSelectDelay = 1;

    private GameManager_Master game = null!;

    public void OnButtonClick(string buttonName)
    {
        game.CallEventUIButtonClicked(buttonName);
        // A name without a route yields null, and the click ends with the announcement above.
        Route(buttonName)?.Invoke();
    }

    public void GoToTavern(bool navigateFromLevel)
    {
        var inTutorial = GameState.CurrentLevel == Level.Tutorial;
        if (!inTutorial)
            IntegrationManager_Master.Instance?.CallEventShowInterstitialVideo();
        // From a menu, a player whose current level is the tutorial goes to the Tutorial scene and
        // others go to the tavern, after a delay of 1 second. From inside a level the target is
        // the tavern, even in the tutorial.
        if (!navigateFromLevel)
        {
            var scene = inTutorial ? ScenesEnum.Tutorial : ScenesEnum.Tavern;
            game.CallEventLoadSceneWithoutSplash((int)scene, LevelSelectDelay);
            return;
        }
        SoundManager.Instance?.StopPlayAllSfx();
        game.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Tavern, NoDelay);
        // The load request returns while the curtain is still closing, so the level's master is
        // still there to record the score.
        LevelManager_Master.Instance?.CallEventSaveLevelHighscore();
        // The scene change saved before the best distance was recorded.
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    public static void ShowInventoryWindow() => Inventory_Master.Instance?.CallEventInventoryWindowShown();

    public static void ShowShopWindow() => Shop_Master.Instance?.CallEventShowMainShop();

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => Screens.ButtonClicked += OnButtonClick;

    protected override void OnDisable() => Screens.ButtonClicked -= OnButtonClick;

    /// <summary>
    /// Picks the action without running it. Names are compared exactly, with their case and
    /// spelling, so a button renamed in the interface needs the same change here, or its click
    /// falls through to null.
    /// </summary>
    private Action? Route(string buttonName) =>
        buttonName switch
        {
            "GoToPlayMenu" => game.CallEventTogglePause,
            "GoToLevelSelect" => () => GoToTavern(navigateFromLevel: false),
            "GoToLevelSelectFromGame" => () => GoToTavern(navigateFromLevel: true),
            "RestartLevel" => () => LevelManager_Master.Instance?.CallEventRestartLevel(),
            "Back" => () => Screens.BackEnabled = true,
            "MuteMusic" or "MuteSound" => game.CallEventUpdateAudioState,
            "ResetProgress" => game.CallEventResetProgress,
            "RemoveAds" => game.CallEventRemoveAdsClicked,
            "RestorePurchaces" => game.CallEventRestorePurchases,
            "BuyCourage" => game.CallEventBuyCouragePotion,
            "GoToQuestsMenu" => game.CallEventShowDailyQuests,
            "GoToDifficultyMenu" => game.CallEventShowDifficultyWindow,
            "GoToAlchemyMenu" => () => Alchemy_Master.Instance?.CallEventShowAlchemyWindow(),
            "GoToInventoryMenu" or "ButtonInventory" => ShowInventoryWindow,
            "GoToShopMenu" => ShowShopWindow,
            "BuyGold" => () => Shop_Master.Instance?.CallEventShowGoldShop(null),
            "BuyCrystals" => () => Shop_Master.Instance?.CallEventShowCrystalsShop(null),
            "ShowLeaderboard" => () => SocialManager_Master.Instance?.CallEventShowLeaderboard(),
            "ShowLeaderboards" => () => SocialManager_Master.Instance?.CallEventShowLeaderBoards(),
            "ShowAchievements" => () => SocialManager_Master.Instance?.CallEventShowAchievements(),
            SignInButtonName => () => SocialManager_Master.Instance?.CallEventToggleSocialConnection(),
            _ => null,
        };
}
