namespace Corvayne.Services;

/// <summary>A game service with one player, which keeps his saved games, scores and achievements in files.</summary>
public sealed class LocalGameService : IGameService, IGameServiceScreens
{
    public const string Folder = "game_service";
    private const int BoardLength = 10;

    private readonly JsonFile<Records> recordsFile = new(Folder, "records.json");

    public event Action<string?>? LeaderboardsRequested;
    public event Action? AchievementsRequested;

    public bool IsSignedIn { get; private set; }

    public string PlayerName => Locale.Text("Account/LocalPlayer");

    public bool HasStoragePermission => true;

    public void SignIn(SignInInteractivity interactivity, Action<SignInResult> done) =>
        Courier.Send(
            result =>
            {
                IsSignedIn = true;
                done(result);
            },
            SignInResult.Success
        );

    public void SignOut() => IsSignedIn = false;

    public void RequestStoragePermission(Action<bool> done) => Courier.Send(done, true);

    public void OpenSavedGame(string name, Action<SavedGame?> done) =>
        Courier.Send(done, IsSignedIn ? new SavedGame(name) : null);

    public void ReadSavedGame(SavedGame game, Action<byte[]?> done) =>
        Courier.Send(done, FileOf(game).TryRead(out var stored) ? stored?.Data ?? [] : null);

    public void CommitSavedGame(SavedGame game, string description, byte[] data, Action<bool> done) =>
        Courier.Send(done, FileOf(game).TryWrite(new StoredGame(description, data)));

    public void ReportScore(string boardId, long score, Action<bool> done) =>
        Change(
            records =>
                records.Boards[boardId] = [
                    .. records
                        .ScoresOn(boardId)
                        .Append(new BoardEntry(score, App.Now))
                        .OrderByDescending(entry => entry.Score)
                        .Take(BoardLength),
                ],
            done
        );

    public void IncrementAchievement(string achievementId, int steps, Action<bool> done) =>
        ChangeStanding(achievementId, old => old with { Steps = old.Steps + steps }, done);

    public void ReportAchievementProgress(string achievementId, int percent, Action<bool> done) =>
        ChangeStanding(achievementId, old => old with { Percent = Math.Max(old.Percent, percent) }, done);

    public void ShowLeaderboards(string? boardId) => LeaderboardsRequested?.Invoke(boardId);

    public void ShowAchievements() => AchievementsRequested?.Invoke();

    public IReadOnlyList<BoardEntry> ScoresOn(string boardId) => ReadRecords()?.ScoresOn(boardId) ?? [];

    public AchievementStanding StandingOf(string achievementId) =>
        ReadRecords()?.Achievements.GetValueOrDefault(achievementId) ?? default;

    private static JsonFile<StoredGame> FileOf(SavedGame game) =>
        new(Folder, $"{game.Name}.json") { HoldsProgress = true };

    private void ChangeStanding(
        string achievementId,
        Func<AchievementStanding, AchievementStanding> change,
        Action<bool> done
    ) =>
        Change(
            records =>
                records.Achievements[achievementId] = change(records.Achievements.GetValueOrDefault(achievementId)),
            done
        );

    private void Change(Action<Records> change, Action<bool> done)
    {
        var records = ReadRecords();
        if (records is not null)
            change(records);
        Courier.Send(done, records is not null && recordsFile.TryWrite(records));
    }

    /// <summary>Null when the disk fails.</summary>
    private Records? ReadRecords() => recordsFile.TryRead(out var records) ? records ?? new Records([], []) : null;

    private sealed record StoredGame(string Description, byte[] Data);

    private sealed record Records(
        Dictionary<string, BoardEntry[]> Boards,
        Dictionary<string, AchievementStanding> Achievements
    )
    {
        public BoardEntry[] ScoresOn(string boardId) => Boards.GetValueOrDefault(boardId) ?? [];
    }
}
