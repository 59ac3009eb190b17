namespace Corvayne;

/// <summary>What a game service without screens of its own offers to the windows that stand for them.</summary>
public interface IGameServiceScreens
{
    /// <summary>The player wants to see one leaderboard or, given null, all of them.</summary>
    event Action<string?>? LeaderboardsRequested;

    event Action? AchievementsRequested;

    /// <summary>The board's best scores, the highest first.</summary>
    IReadOnlyList<BoardEntry> ScoresOn(string boardId);

    AchievementStanding StandingOf(string achievementId);
}

/// <summary>A score on a leaderboard, with the local time at which it was posted.</summary>
public sealed record BoardEntry(long Score, DateTime Posted);

/// <summary>What the service has been told of an achievement. At 100 percent it is unlocked.</summary>
public readonly record struct AchievementStanding(int Steps, int Percent);
