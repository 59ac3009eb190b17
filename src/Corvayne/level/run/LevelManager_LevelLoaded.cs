/*
 * Runs the two ends of a level's start. When a scene has loaded, it toggles the pause, hides the
 * characters and raises the preparation events; when EventLevelStarted comes, it connects the
 * potion panel's setting and shows the characters. Both ways go through ShowCharacters.
 */
namespace Corvayne;

/// <summary>Holds a freshly loaded level still and empty, and brings the characters on when the run starts.</summary>
public sealed class LevelManager_LevelLoaded : RunStep
{
    public static void RebuildTerrains() => World.FindAll<PathTerrain>().ForEach(terrain => terrain.Rebuild());

    protected override void OnEnable()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        LevelHub.EventLevelStarted += OnLevelStarted;
    }

    protected override void OnDisable()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        LevelHub.EventLevelStarted -= OnLevelStarted;
    }

    private static void OnLevelStarted()
    {
        SceneReferences.Require<SettingsWindowRefs>().potionPanelPositionDropdown.Changed += GameManager_Master
            .Instance!.Owner.Get<GameManager_Potions>()
            .OnDropDownValueChanged;
        Achievements_Master.Instance?.CallEventRestartAchievement("Stone Head");
        ShowCharacters(true);
        Inventory_Master.Instance?.CallEventInventoryItemChanged();
    }

    private static void ShowCharacters(bool show)
    {
        // Without a knight the dragon is left untouched as well.
        if (Player_Master.Instance is not { } knight)
            return;
        knight.Owner.SetActive(show);
        knight.CallEventUpdateActiveSkin();

        // A dragon disabled in the settings is neither shown nor hidden here.
        if (Settings.gameSettings.disableDragon || Dragon_Master.Instance is not { } dragon)
            return;
        dragon.Owner.SetActive(show);
        dragon.CallEventUpdateActiveSkin();
    }

    private void OnSceneLoaded(int sceneIndex)
    {
        GameHub.CallEventTogglePause();
        // The characters are hidden before the events, so listeners to the preparation find them
        // switched off; EventLevelPrepare comes before EventLevelBeforeStart.
        ShowCharacters(false);
        LevelHub.CallEventLevelPrepare();
        LevelHub.CallEventLevelBeforeStart();
    }
}
