namespace Corvayne.Content;

/// <summary>A run: the tutorial's cellar, or whichever level of the episode is the current one.</summary>
public static class LevelScene
{
    public static IEnumerable<SceneObject?> Build(ScenesEnum scene) =>
        Stage.Build(
            scene,
            CoreArea.Install,
            // The knight and the dragon
            KnightArea.Install,
            DragonArea.Install,
            // Terrain and cameras
            TerrainArea.Install,
            // The run and its windows
            RunArea.Install,
            // Items
            InventoryArea.Install,
            ShopArea.Install,
            // Quests, events and rewards
            QuestsArea.Install,
            AchievementsArea.Install,
            // Services
            ServicesArea.Install,
            // Settings and tutorials
            SettingsWindow.Install,
            LevelLessons.Install
        );
}
