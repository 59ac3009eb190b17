/*
 * Turns level events into analytics through the inherited Send. OnEnable attaches the handlers in
 * every scene but the tutorial, and OnDisable detaches them. A start reports what the player
 * brings along, a completion or failure the miles, and a load of the tavern before completion
 * counts as a quit.
 */
namespace Corvayne;

/// <summary>Reports the start and the end of a run on any level but the tutorial.</summary>
public sealed class Analytics_GameProgress : AnalyticsProducer
{
    /// <summary>
    /// Never cleared, so after a completion this instance reports no quit.
    /// </summary>
    private bool levelComplete;

    /// <summary>
    /// Read anew at each send; episode 1, level 2 gives "ep_1 level_2".
    /// </summary>
    private static (string, object) LevelName =>
        ("level_full_name", $"ep_{GameState.CurrentLevel.episode} level_{GameState.CurrentLevel.level}");

    /// <summary>
    /// Has no null check, so read it only while the level manager exists, as in its own event
    /// handlers.
    /// </summary>
    private static (string, object) Miles => ("miles", LevelManager_Master.Instance!.Miles);

    protected override void OnEnable()
    {
        if (IsIn(ScenesEnum.Tutorial))
            return;

        LevelManager_Master.Instance?.EventLevelStarted += LevelStarted;
        LevelManager_Master.Instance?.EventLevelComplete += LevelComplete;
        LevelManager_Master.Instance?.EventLevelFailed += LevelFailed;
        GameManager_Master.Instance?.EventLoadSceneWithoutSplash += LevelQuit;
    }

    protected override void OnDisable()
    {
        LevelManager_Master.Instance?.EventLevelStarted -= LevelStarted;
        LevelManager_Master.Instance?.EventLevelComplete -= LevelComplete;
        LevelManager_Master.Instance?.EventLevelFailed -= LevelFailed;
        GameManager_Master.Instance?.EventLoadSceneWithoutSplash -= LevelQuit;
    }

    private static void LevelStarted()
    {
        var scroll = SceneReferences.Require<InfoPanelRefs>().activeScroll.item;
        var potions = GameManager_Master.Instance!.Owner.Find<GameManager_Potions>();
        // A missing scroll or an id of 0 or less is sent as "None", a missing potion component as
        // 0.
        Send(
            "level_start",
            LevelName,
            ("scroll_slug", scroll is { id: > 0 } ? scroll.slug : "None"),
            ("potion_count", potions?.GetPotionAmount() ?? 0),
            ("active_skin", Settings.storeProducts.GetSkinName(GameState.saveData.activeSkin))
        );
    }

    private static void LevelFailed() => Send("level_end", LevelName, Miles);

    private void LevelComplete()
    {
        levelComplete = true;
        Send("level_complete", LevelName, Miles);
    }

    private void LevelQuit(int sceneIndex, float loadDelay)
    {
        // A failure leaves the flag false, so a tavern load after it sends level_quit as well as
        // level_end.
        if (sceneIndex == (int)ScenesEnum.Tavern && !levelComplete)
            Send("level_quit", LevelName);
    }
}
