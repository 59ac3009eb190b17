namespace Corvayne;

/// <summary>The player's rank. It selects the difficulty, the best distances and the leaderboard; saves hold its number.</summary>
public enum Rank
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Platinum = 3,
}
