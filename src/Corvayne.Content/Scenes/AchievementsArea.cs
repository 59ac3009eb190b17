/*
 * Hangs the list, progress and announcements of achievements on the hub of Achievements_Master,
 * and adds Achievements_Unscathed outside the tavern.
 */
namespace Corvayne.Content;

/// <summary>The achievements, which the tavern and the levels both keep.</summary>
public static class AchievementsArea
{
    public static void Install(Stage stage)
    {
        var hub = stage
            .Hub<Achievements_Master>()
            .With(
                new Achievements_AchievementsList { _achievements = Read() },
                new Achievements_Progress(),
                new Achievements_Announcement
                {
                    toast = new Template("Achievement", stage.Ui.Notice),
                    fanfare = Assets.Get<SoundClip>("Achievement"),
                }
            );
        if (!stage.IsTavern)
            hub.Add(new Achievements_Unscathed());
    }

    /// <summary>
    /// Needs no stage, so the list can be read without installing anything.
    /// </summary>
    public static GameAchievements Read() => SettingsFiles.Read<GameAchievements>(Assets.Content, "achievements");
}
