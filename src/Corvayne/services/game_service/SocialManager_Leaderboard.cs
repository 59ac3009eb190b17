namespace Corvayne;

/// <summary>Posts best distances to the game service and opens its leaderboards.</summary>
public sealed class SocialManager_Leaderboard : Component
{
    /// <summary>The boards whose saved best the service has not yet taken, one id after another.</summary>
    private const string UnpostedKey = "UnpostedScores";

    /// <summary>The boards with a post under way, which is not to be repeated before it is answered.</summary>
    private static HashSet<string> posting = [];

    private SocialManager_Master social = null!;

    private static IGameService? Service => App.Services.Find<IGameService>();

    /// <summary>The id of the board for a level at a rank; empty for the tutorial and anything else that has none.</summary>
    public static string GetLeaderboardNameByLevel(Level? level, Rank rank) =>
        level is { episode: 1, level: >= 1 and <= 3 } && Enum.IsDefined(rank)
            ? $"miles_e1_l{level.level}_rank_{(int)rank}"
            : "";

    /// <summary>
    /// Posts a new best, and keeps its board among those to post again until the service has taken it: it is stored
    /// with the save that follows, so what the save knows and the service does not survives a failing disk and a quit.
    /// </summary>
    public static void ReportScore(Level level, Rank rank, int score)
    {
        var board = GetLeaderboardNameByLevel(level, rank);
        if (board == "" || Service is not { IsSignedIn: true } service)
            return;

        MarkUnposted(board, true);
        Post(service, board, score, isNew: true);
    }

    /// <summary>Posts again the saved best of every board that the service has not taken.</summary>
    public static void PostUnposted()
    {
        if (Service is not { IsSignedIn: true } service)
            return;

        foreach (var board in Unposted())
        {
            if (posting.Contains(board))
                continue;
            if (SavedBestOn(board) is > 0 and var best)
                Post(service, board, best, isNew: false);
            else
                MarkUnposted(board, false);
        }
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
        social.EventDataLoaded += PostUnposted;
        social.EventDataSaved += PostUnpostedIfWritten;
        social.EventReportScore += ReportScore;
        social.EventShowLeaderboard += ShowLeaderboard;
        social.EventShowLeaderBoards += ShowLeaderBoards;
    }

    protected override void OnDisable()
    {
        social.EventDataLoaded -= PostUnposted;
        social.EventDataSaved -= PostUnpostedIfWritten;
        social.EventReportScore -= ReportScore;
        social.EventShowLeaderboard -= ShowLeaderboard;
        social.EventShowLeaderBoards -= ShowLeaderBoards;
    }

    // A save that reached the disk says that the disk has room again.
    private static void PostUnpostedIfWritten()
    {
        if (LocalSave.IsOnDisk)
            PostUnposted();
    }

    // A post again that fails is not told: the first failure said that it would be made.
    private static void Post(IGameService service, string board, int score, bool isNew)
    {
        posting.Add(board);
        service.ReportScore(
            board,
            score,
            posted =>
            {
                posting.Remove(board);
                if (!posted && isNew)
                    Log.Error($"The score {score} was not posted to {board}; it is posted again at the next chance.");
                else if (posted && score >= SavedBestOn(board))
                    MarkUnposted(board, false);
            }
        );
    }

    private static int SavedBestOn(string board) =>
        (
            from level in new[] { 1, 2, 3 }
            from rank in Enum.GetValues<Rank>()
            where GetLeaderboardNameByLevel(new Level(1, level), rank) == board
            select GameState.GetLevelHighMiles(new Level(1, level), rank)
        ).FirstOrDefault();

    private static string[] Unposted() =>
        PlayerPrefsHelper.GetString(UnpostedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void MarkUnposted(string board, bool unposted)
    {
        var others = Unposted().Where(other => other != board);
        // A new one goes to the disk with the save that follows it; one that was taken goes at once, lest it be posted twice.
        if (unposted)
            PlayerPrefsHelper.Set(UnpostedKey, string.Join(' ', others.Append(board)));
        else
            PlayerPrefsHelper.Save(UnpostedKey, string.Join(' ', others));
    }
}
