/*
 * Relays three events of SocialManager_Master to the game service. The two progress methods pass a
 * change on and log an error if the service answers false; without a signed-in player they send
 * nothing and keep nothing for later.
 */
namespace Corvayne;

/// <summary>Passes the progress of achievements on to the game service and opens its list of them.</summary>
public sealed class SocialManager_Achievements : Component
{
    private SocialManager_Master social = null!;

    private static IGameService? Service => App.Services.Find<IGameService>();

    /// <summary>
    /// The steps are an amount to add, unlike the percentage that ReportAchievementProgress sends.
    /// </summary>
    public static void IncrementProgress(Achievement achievement, int steps)
    {
        if (Service is { IsSignedIn: true } service)
            service.IncrementAchievement(achievement.googleResourceID, steps, LogFailure(achievement));
    }

    public static void ReportAchievementProgress(Achievement achievement, int progress)
    {
        if (Service is { IsSignedIn: true } service)
            service.ReportAchievementProgress(achievement.googleResourceID, progress, LogFailure(achievement));
    }

    public static void ShowAchievements() => Service?.ShowAchievements();

    protected override void OnWake() => social = SocialManager_Master.Instance!;

    protected override void OnEnable()
    {
        social.EventIncrementProgress += IncrementProgress;
        social.EventReportProgress += ReportAchievementProgress;
        social.EventShowAchievements += ShowAchievements;
    }

    protected override void OnDisable()
    {
        social.EventIncrementProgress -= IncrementProgress;
        social.EventReportProgress -= ReportAchievementProgress;
        social.EventShowAchievements -= ShowAchievements;
    }

    /// <summary>
    /// Captures the achievement, because the answer carries only a bool and may arrive in a later
    /// frame, when the log still needs the name.
    /// </summary>
    private static Action<bool> LogFailure(Achievement achievement) =>
        reported =>
        {
            if (!reported)
                Log.Error($"The progress of \"{achievement.name}\" was not reported.");
        };
}
