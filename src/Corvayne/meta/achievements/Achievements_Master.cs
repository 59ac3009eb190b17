/*
 * Passes reported deeds on as events and keeps no state itself. Achievements_Progress, on the same
 * object, subscribes to them and applies them to the achievements; while nobody listens, a report
 * is lost.
 */
namespace Corvayne;

/// <summary>The scene's hub through which the game reports deeds, by the achievement's name.</summary>
public sealed class Achievements_Master : MasterSingleton<Achievements_Master>
{
    public event Action<string, int>? EventIncrementAchievement;
    public event Action<string>? EventRestartAchievement;
    public event Action<string>? EventFailAchievement;
    public event Action<string>? EventEarnAchievement;

    /// <summary>
    /// The steps are added to those already earned; they are not a new total.
    /// </summary>
    public void CallEventIncrementAchievement(string achievementName, int steps) =>
        EventIncrementAchievement?.Invoke(achievementName, steps);

    public void CallEventRestartAchievement(string achievementName) => EventRestartAchievement?.Invoke(achievementName);

    public void CallEventFailAchievement(string achievementName) => EventFailAchievement?.Invoke(achievementName);

    public void CallEventEarnAchievement(string achievementName) => EventEarnAchievement?.Invoke(achievementName);
}
