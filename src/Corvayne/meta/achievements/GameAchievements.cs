/*
 * Holds the authored list and reports incremental achievements without a positive stepsCount, by
 * which Achievement divides when it converts steps for the game service.
 */
namespace Corvayne;

/// <summary>Every achievement of the game, as authored.</summary>
public sealed class GameAchievements : ICheckedSettings
{
    public required Achievement[] achievements;

    public IEnumerable<string> FindProblems() =>
        from achievement in achievements
        where achievement is { incremental: true, stepsCount: <= 0 }
        select $"\"{achievement.name}\" counts steps, so it needs a stepsCount above 0";
}
