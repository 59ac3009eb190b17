namespace Corvayne;

/// <summary>Applies the game's settings to a level that is being prepared.</summary>
public sealed class GameManager_ApplyGameSettings : RunStep
{
    private const float WarmUpSeconds = 1;
    private static readonly Vector2 OutOfSight = new(-100, 0);

    protected override void OnEnable() => GameHub.EventApplyGameSettings += ApplyGameSettings;

    protected override void OnDisable() => GameHub.EventApplyGameSettings -= ApplyGameSettings;

    private static void ApplyGameSettings()
    {
        Pointer.DragThreshold = Settings.gameSettings.dragThreshold;
        WarmUpBattleText();
        PreparePauseWindow(SceneReferences.Require<PlayWindowRefs>());
        if (Settings.gameSettings.disableDragon)
            Dragon_Master.Instance?.Owner.SetActive(false);
        foreach (var potion in World.FindAll<Item_Master>().Where(found => found.item?.itemType == ItemTypes.Potion))
            potion.Owner.Destroy();
    }

    private static void WarmUpBattleText() =>
        PrefabNames
            .BattleText.Spawn(SceneReferences.Require<LevelElementsRefs>().tempParent, OutOfSight)
            .Recycle(WarmUpSeconds);

    private static void PreparePauseWindow(PlayWindowRefs window)
    {
        window.buttonsPanel.SetActive(true);
        window.shareButton.Owner.Parent!.SetActive(false);
        window.continueButton.Owner.Parent!.SetActive(true);
        window.titleText.Term = "Unsorted/Game paused";
    }
}
