namespace Corvayne;

/// <summary>Readies the settings, the bag and the HUD for a run, and counts it against a beginner's easy ones.</summary>
public sealed class LevelManager_PrepareLevel : RunStep
{
    protected override void OnEnable() => LevelHub.EventLevelPrepare += PrepareLevel;

    protected override void OnDisable() => LevelHub.EventLevelPrepare -= PrepareLevel;

    private static void UseBeginnerRun(SaveData save)
    {
        if (App.DeveloperMode)
            save.noobModeEnabled = false;
        if (save.noobModeEnabled)
            save.noobModeEnabled = --save.noobModeRunsRemaining > 0;
    }

    private void PrepareLevel()
    {
        GameHub.CallEventApplyGameSettings();
        Inventory_Master.Instance?.CallEventInitializeInventory();
        UseBeginnerRun(GameState.saveData);
        SceneReferences.Require<LevelGUIElementsRefs>().Owner.SetActive(true);
    }
}
