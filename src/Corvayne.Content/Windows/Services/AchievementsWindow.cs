/*
 * Builds the achievements window and the entries in it. Build makes only the frame, with an empty
 * grid and a blank tally; AchievementsView.Open clears the grid, calls Entry for each achievement
 * and then shows the window.
 */
namespace Corvayne.Content;

/// <summary>Every achievement with its badge, and how far the player has come with it.</summary>
public static class AchievementsWindow
{
    public const string Name = "Achievements";

    /// <summary>
    /// Two cells take 1008 of the window's width of 1150; a third would not fit beside them.
    /// </summary>
    private static readonly Vector2 CellSize = new(504, 108);
    private static readonly Color Unearned = Color.Hex(0x7C8498);

    public static SceneObject Build(Kit ui) =>
        ui.Window(
                Name,
                width: 1150,
                height: 600,
                ui.Title("Achievements/Title"),
                ui.CloseButton(),
                ui.ScrollGrid(out var list, CellSize),
                ui.Plaque(out var tally).Pinned(Anchor.Bottom, y: -8)
            )
            .With(new AchievementsView { List = list, Tally = tally });

    /// <summary>
    /// The caller decides what is earned, because AchievementsView also counts what the game
    /// service has on record. Use the parameter here and not achievement.unlocked, or the entry and
    /// the tally could disagree.
    /// </summary>
    public static SceneObject Entry(Kit ui, Achievement achievement, bool earned)
    {
        var titleStyle = TextStyle.Value with { Size = 21, Color = earned ? Palette.Gold : Palette.Ivory };
        var words = ui.Column(
            ui.Text(titleStyle, achievement.TitleTerm).Wide(360).Aligned(Anchor.Left),
            ui.Text(TextStyle.Caption)
                .Reading(Locale.Format(achievement.DescriptionTerm, achievement.stepsCount))
                .Aligned(Anchor.Left)
        );
        // An earned achievement gets no bar, as its local step count may lag behind the service's
        // record.
        if (achievement.incremental && !earned)
            words.Holding(Progress(ui, achievement));

        var badge = ui.Icon(achievement.icon, 88)
            .Tinted(earned ? Color.White : Unearned)
            .Holding(ui.Icon(earned ? Icons.Check : Icons.Lock, 32).Pinned(Anchor.BottomRight, -4, -2));
        return ui.ListRow(badge, words.Spaced(2).Aligned(Anchor.Left))
            .Named(achievement.name)
            .Padded(new Insets(14, 6, 20, 10))
            .Adjusting<Image>(frame => frame.Sprite = Kit.Art(earned ? "frames/row_selected" : "frames/row"));
    }

    private static SceneObject Progress(Kit ui, Achievement achievement)
    {
        var steps = $"{achievement.stepsEarned} / {achievement.stepsCount}";
        var bar = ui.ProgressBar(out var fill, Palette.Moss, 360, 26);
        // The cast comes before the division: 3 of 12 steps give 0.25, where whole numbers would
        // give 0.
        fill.Fill = (float)achievement.stepsEarned / achievement.stepsCount;
        return bar.Holding(ui.Text(TextStyle.Value with { Size = 15 }).Reading(steps).Filling());
    }
}
