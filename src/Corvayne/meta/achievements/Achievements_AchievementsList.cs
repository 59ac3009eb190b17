/*
 * Builds a fresh copy of each authored achievement on waking and loads its stored progress into
 * it, so that play changes the copies and not the authored data. Achievements_Progress and
 * Achievements_Unscathed then look the copies up by name.
 */
namespace Corvayne;

/// <summary>The scene's working copies of the achievements, with what the player has earned so far.</summary>
public sealed class Achievements_AchievementsList : Component
{
    public required GameAchievements _achievements;

    public readonly List<Achievement> achievements = [];

    public void LoadAchievementsList()
    {
        achievements.Clear();
        foreach (var authored in _achievements.achievements)
        {
            // The empty strings only satisfy the required members; CopyFrom replaces them before
            // LoadAchievement uses the name as its key.
            var achievement = new Achievement { name = "", googleResourceID = "" };
            achievement.CopyFrom(authored);
            achievement.LoadAchievement();
            achievements.Add(achievement);
        }
    }

    /// <summary>
    /// Ignores case, and gives null for an unknown name.
    /// </summary>
    public Achievement? GetAchievement(string name)
    {
        foreach (var achievement in achievements)
        {
            if (achievement.name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return achievement;
        }
        return null;
    }

    public Achievement? GetAchievementByResouceID(string id) =>
        achievements.Find(achievement => achievement.googleResourceID == id);

    protected override void OnWake() => LoadAchievementsList();
}
