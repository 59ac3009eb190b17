namespace Corvayne;

/// <summary>Posts best distances to the game service and opens its leaderboards.</summary>
public sealed class SocialManager_Leaderboard : Component
{
    private SocialManager_Master social = null!;

    private static IGameService? Service => App.Services.Find<IGameService>();

    /// <summary>The id of the board for a level at a rank; empty for the tutorial and anything else that has none.</summary>
    public static string GetLeaderboardNameByLevel(Level? level, Rank rank) =>
        level is { episode: 1, level: >= 1 and <= 3 } && Enum.IsDefined(rank)
            ? $"miles_e1_l{level.level}_rank_{(int)rank}"
            : "";

    public static void ReportScore(Level level, Rank rank, int score)
    {
        var board = GetLeaderboardNameByLevel(level, rank);
        if (board == "" || Service is not { IsSignedIn: true } service)
            return;

        service.ReportScore(
            board,
            score,
            posted =>
            {
                if (!posted)
                    Log.Error($"The score {score} was not posted to {board}.");
            }
        );
    }

    public static void ShowLeaderboard()
    {
        var board = GetLeaderboardNameByLevel(GameState.MaxUnlockedLevel, GameState.CurrentRank);
        Service?.ShowLeaderboards(board == "" ? null : board);
    }

    public static void ShowLeaderBoards() => Service?.ShowLeaderboards(null);

    protected override void OnWake() => social = SocialManager_Master.Instance!;

    protected override void OnEnable()
    {
        social.EventReportScore += ReportScore;
        social.EventShowLeaderboard += ShowLeaderboard;
        social.EventShowLeaderBoards += ShowLeaderBoards;
    }

    protected override void OnDisable()
    {
        social.EventReportScore -= ReportScore;
        social.EventShowLeaderboard -= ShowLeaderboard;
        social.EventShowLeaderBoards -= ShowLeaderBoards;
    }
}
