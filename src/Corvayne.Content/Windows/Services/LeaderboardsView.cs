/*
 * Fills the leaderboards window and keeps its table, title and list in step. Open refreshes the
 * best scores, picks a board, shows its records and then opens the window. After that the toggles
 * wired in OnWake call Show whenever another board is chosen.
 */
namespace Corvayne.Content;

/// <summary>Fills the leaderboards window with what the game service has on record.</summary>
public sealed class LeaderboardsView : Component
{
    public required IReadOnlyList<Board> Boards { get; init; }
    public required Image Badge { get; init; }
    public required Label Title { get; init; }
    public required ScrollView List { get; init; }
    public required SceneObject EmptyNote { get; init; }
    public required SceneObject DisconnectedNote { get; init; }

    /// <summary>Opens on that board or, given none, on the one with the newest record.</summary>
    public void Open(string? boardId)
    {
        var scores = Boards.ToDictionary(board => board, board => board.ReadScores());
        foreach (var (board, entries) in scores)
        {
            board.Best.Text = entries is [var best, ..] ? $"{best.Score}" : "–";
            board.Best.Alpha = entries is [] ? 0.4f : 1;
        }
        // Boards without records count with the default date, the earliest there is, so they lose
        // to a board that has one. If all are empty, the first board wins.
        var chosen =
            Boards.FirstOrDefault(board => board.Id == boardId)
            ?? Boards.MaxBy(board => scores[board] is [var best, ..] ? best.Posted : default)!;
        // Set silently, so that Changed does not call Show a second time; the next line does it
        // once.
        chosen.Toggle.SetSilently(true);
        Show(chosen);
        DisconnectedNote.SetActive(!App.Services.Get<IGameService>().IsSignedIn);
        Screens.Open(Owner.Get<UiElement>());
    }

    protected override void OnWake()
    {
        foreach (var board in Boards)
        {
            // Changed also fires for the toggle that goes off, which must not bring its board
            // back.
            board.Toggle.Changed += isOn =>
            {
                if (isOn)
                    Show(board);
            };
        }
    }

    private void Show(Board board)
    {
        var (ui, scores, rows) = (new Kit(), board.ReadScores(), List.Content.Owner);
        Badge.Sprite = Icons.Of(board.Rank);
        Title.Term = $"Level/{LevelsWindow.PlaceOf(board.Level)}";
        EmptyNote.SetActive(scores is []);
        // Copied to an array first, because destroying a row changes the collection being walked.
        foreach (var row in rows.Children.ToArray())
            row.DestroyNow();
        rows.Holding(scores.Select((entry, index) => LeaderboardsWindow.Record(ui, index + 1, entry)));
        List.ScrollY = 0;
    }

    /// <summary>A level at a rank, and its cell in the table.</summary>
    public sealed record Board(Level Level, Rank Rank, Toggle Toggle, Label Best)
    {
        public string Id => SocialManager_Leaderboard.GetLeaderboardNameByLevel(Level, Rank);

        public IReadOnlyList<BoardEntry> ReadScores() => App.Services.Get<IGameServiceScreens>().ScoresOn(Id);
    }
}
