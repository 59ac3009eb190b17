namespace Corvayne;

/// <summary>The best distance, in miles, on one level at one rank.</summary>
public sealed class HighScore(Level level, Rank rank, int score)
{
    public Level level = level;
    public Rank rank = rank;
    public int score = score;
}
