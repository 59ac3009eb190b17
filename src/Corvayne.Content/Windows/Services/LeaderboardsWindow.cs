/*
 * Builds the leaderboards window: a table with a row for each level and a column for each rank,
 * beside the list of records of the chosen board. Build collects a Board for every cell, tying its
 * toggle and label to level and rank, and gives them all to LeaderboardsView, which fills in
 * scores and handles choices. Record is called back by that view for each row of the list.
 */
using System.Globalization;

namespace Corvayne.Content;

/// <summary>The best distance on every board, beside the records of the chosen one.</summary>
public static class LeaderboardsWindow
{
    public const string Name = "Leaderboards";

    /// <summary>
    /// Used by the heads and the cells alike, so that the columns line up: the head row starts with
    /// an empty spacer of PlaceWidth, above the level pictures.
    /// </summary>
    private const float PlaceWidth = 186;
    private const float CellWidth = 112;
    private const float RowHeight = 122;

    public static SceneObject Build(Kit ui)
    {
        // The same array drives the head row and each level's row, which keeps a cell under the
        // head of its own rank.
        var ranks = Enum.GetValues<Rank>();
        // One group for the whole table, so that choosing a cell in one row releases the chosen
        // cell in another.
        var group = new ToggleGroup();
        List<LeaderboardsView.Board> boards = [];
        var table = ui.Column(
            ui.Row([ui.Spacer(0).Wide(PlaceWidth), .. ranks.Select(rank => RankHead(ui, rank))]).Spaced(Space.Tiny)
        );
        // The tutorial gets no row and therefore no board.
        foreach (var level in Level.All.Where(level => level != Level.Tutorial))
        {
            var row = ui.Row(Place(ui, level)).Spaced(Space.Tiny);
            foreach (var rank in ranks)
            {
                row.Holding(Cell(ui, out var toggle, out var best).Named($"Level {level.level} {rank}"));
                toggle.Group = group;
                // Boards are added row by row, and this order decides which one opens when none
                // has a record.
                boards.Add(new(level, rank, toggle, best));
            }
            table.Holding(row);
        }

        // The empty note must stay out of list.Content.Owner, whose children the view destroys
        // each time it shows a board.
        return ui.Window(
                Name,
                width: 1150,
                height: 600,
                ui.Title("Leaderboards/Title"),
                ui.CloseButton(),
                ui.Row(
                        table.Snug().With(group),
                        ui.Column(
                                ui.Row(ui.Icon(out var badge, size: 44), ui.Heading(out var title)).Spaced(Space.Small),
                                ui.ScrollList(out var list).Holding(Empty(ui).As(out var empty)),
                                ui.Caption("Leaderboards/Disconnected").As(out var disconnected)
                            )
                            .GrowDown()
                    )
                    .Spaced(Space.Large)
                    .GrowDown()
            )
            .With(
                new LeaderboardsView
                {
                    Boards = boards,
                    Badge = badge,
                    Title = title,
                    List = list,
                    EmptyNote = empty,
                    DisconnectedNote = disconnected,
                }
            );
    }

    /// <summary>One record of a board; the places count from 1.</summary>
    public static SceneObject Record(Kit ui, int place, BoardEntry entry)
    {
        var style = TextStyle.Value with { Color = place == 1 ? Palette.Gold : Palette.Ivory };
        // The translation supplies the pattern, but the invariant culture fills it in, so a
        // pattern with month names would give English ones in every language.
        var date = entry.Posted.ToString(Locale.Text("Leaderboards/DateFormat"), CultureInfo.InvariantCulture);
        return ui.ListRow(
                ui.Stack(
                    36,
                    32,
                    place == 1
                        ? ui.Icon(Icons.Trophy, 36)
                        : ui.Text(style with { Color = Palette.Faded }).Reading($"{place}")
                ),
                ui.Text(style).Reading($"{entry.Score}{Locale.Text("Run/MilesSuffix")}"),
                ui.Spacer(),
                ui.Text(TextStyle.Caption with { Wraps = false }).Reading(date)
            )
            .Spaced(Space.Small);
    }

    private static SceneObject RankHead(Kit ui, Rank rank) =>
        ui.Column(
                ui.Icon(Icons.Of(rank), 58),
                ui.Text(TextStyle.Value with { Size = 18 }, $"Unsorted/Difficulty{rank}")
            )
            .Spaced(0)
            .Wide(CellWidth);

    /// <summary>A strip of the level's card, under its name.</summary>
    private static SceneObject Place(Kit ui, Level level)
    {
        var place = LevelsWindow.PlaceOf(level);
        // At 210 by 353 the painting is larger than its cell of 186 by 122. The Clip on the view
        // cuts it down to a strip, and the offset of -44 chooses which part of the card is seen.
        var painting = ui.Picture(LevelsWindow.PaintingOf(level), 210, 353).Pinned(Anchor.Center, y: -44);
        return ui.Slot(
                ui.Box("View", painting, ui.Curtain(Palette.Dim).Pinned(Anchor.Bottom).Sized(PlaceWidth, 32))
                    .Filling(6)
                    .With(new Clip()),
                ui.Text(TextStyle.Value with { Size = 19 }, $"Level/{place}")
                    .Sized(PlaceWidth - Space.Large, 28)
                    .Pinned(Anchor.Bottom, y: Space.Small)
            )
            .Sized(PlaceWidth, RowHeight);
    }

    private static SceneObject Cell(Kit ui, out Toggle toggle, out Label best)
    {
        var cell = ui.Slot(ui.Text(out best, TextStyle.Value with { Size = 27 }).Filling(12))
            .Sized(CellWidth, RowHeight);
        // The mark is found by position, as the slot's first child. Putting anything in front of
        // it changes what the toggle shows as chosen.
        return cell.With(new Toggle { Mark = cell.Children[0], ClickSound = Kit.ClickSound }, out toggle)
            .With(new HoverSkin());
    }

    private static SceneObject Empty(Kit ui) =>
        ui.Column(ui.Icon(Icons.Miles, 88), ui.Paragraph("Leaderboards/Empty")).Wide(290).Pinned(Anchor.Center);
}
