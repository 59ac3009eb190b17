/*
 * Listens to the social hub while enabled and answers each progress report with a sound and a
 * toast that carries the achievement's title and icon.
 */
namespace Corvayne;

/// <summary>Shows the badge of an achievement at the moment that it is earned.</summary>
public sealed class Achievements_Announcement : Component
{
    private const float Seconds = 3.5f;

    public required Template toast;
    public required SoundClip fanfare;

    protected override void OnEnable() => SocialManager_Master.Instance?.EventReportProgress += Announce;

    protected override void OnDisable() => SocialManager_Master.Instance?.EventReportProgress -= Announce;

    /// <summary>
    /// The percentage is not looked at, so any report is shown as earned. Toasts are queued for
    /// when several arrive together.
    /// </summary>
    private void Announce(Achievement achievement, int percent)
    {
        SoundManager.Instance?.PlaySingle(fanfare);
        var (heading, title) = (Locale.Text("Achievements/Earned"), Locale.Text(achievement.TitleTerm));
        Toast.Show(toast, title, Seconds, heading, achievement.icon, queued: true);
    }
}
