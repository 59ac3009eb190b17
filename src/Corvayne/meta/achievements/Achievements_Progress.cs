/*
 * Connects the events of Achievements_Master to the achievements in the list beside it. Each
 * handler finds its achievement by name through Counting and leaves the rules, such as ignoring
 * one already unlocked, to the Achievement itself. Subscriptions last only while the component is
 * enabled.
 */
namespace Corvayne;

/// <summary>Applies the deeds that the game reports. In the tutorial only finishing it counts.</summary>
public sealed class Achievements_Progress : Component
{
    private const string TutorialAchievement = "Master";

    private Achievements_Master hub = null!;
    private Achievements_AchievementsList achievementsList = null!;

    /// <summary>
    /// Both components must sit on this object, and they are fetched on waking because OnEnable
    /// already needs the hub.
    /// </summary>
    protected override void OnWake() =>
        (hub, achievementsList) = (Owner.Get<Achievements_Master>(), Owner.Get<Achievements_AchievementsList>());

    protected override void OnEnable()
    {
        hub.EventIncrementAchievement += IncrementAchievement;
        hub.EventRestartAchievement += RestartAchievement;
        hub.EventFailAchievement += FailAchievement;
        hub.EventEarnAchievement += EarnAchievement;
    }

    protected override void OnDisable()
    {
        hub.EventIncrementAchievement -= IncrementAchievement;
        hub.EventRestartAchievement -= RestartAchievement;
        hub.EventFailAchievement -= FailAchievement;
        hub.EventEarnAchievement -= EarnAchievement;
    }

    private void IncrementAchievement(string name, int steps) => Counting(name)?.IncrementAchievement(steps);

    private void RestartAchievement(string name) => Counting(name)?.RestartAchievement();

    private void FailAchievement(string name) => Counting(name)?.FailAchievement();

    /// <summary>
    /// Looks past the tutorial rule for this one name, which has to match exactly, case included.
    /// </summary>
    private void EarnAchievement(string name) =>
        (name == TutorialAchievement ? achievementsList.GetAchievement(name) : Counting(name))?.EarnAchievement();

    /// <summary>
    /// Null, in the tutorial or for an unknown name, makes the handlers drop the deed without a
    /// word.
    /// </summary>
    private Achievement? Counting(string name) =>
        SceneLoader.CurrentIndex == (int)ScenesEnum.Tutorial ? null : achievementsList.GetAchievement(name);
}
