namespace Corvayne.Content;

/// <summary>The tavern, where the player spends the time between runs.</summary>
public static class TavernScene
{
    public static IEnumerable<SceneObject?> Build() =>
        Stage.Build(
            ScenesEnum.Tavern,
            CoreArea.Install,
            InstallMusic,
            // The room and its buttons
            TavernMenu.Install,
            TavernRoom.Install,
            LevelsWindow.Install,
            CreditsWindow.Install,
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
            TavernLessons.Install
        );

    private static void InstallMusic(Stage stage) =>
        CoreArea.InstallMusic(
            stage,
            Array.ConvertAll(new[] { "TavernMusic", "TavernHearthMusic", "TavernReelMusic" }, Assets.Get<SoundClip>)
        );
}
