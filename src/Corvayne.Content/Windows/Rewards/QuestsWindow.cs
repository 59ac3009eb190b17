/*
 * Builds the window of daily quests, with one row for each value of QuestDifficulty in the order
 * of the enum. Row makes the widgets and a QuestRefs that holds them, and Build gathers those into
 * QuestsWindowRefs, so a quest's place in that array is also its row on screen. Objectives,
 * progress, rewards and the time of renewal are left blank for whoever uses the refs.
 */
namespace Corvayne.Content;

/// <summary>The four daily quests, with their progress and rewards.</summary>
public static class QuestsWindow
{
    public const string Name = "DailyQuests";

    public static SceneObject Build(Kit ui)
    {
        // ToArray matters, because the rows are read twice: once to fill the column and once to
        // collect their QuestRefs. A lazy query would build a second set of rows, and the refs
        // would point at widgets that are not in the window. Four rows of 103 with gaps of 6 take
        // 430 of the height of 600, and a further difficulty would add 109.
        var rows = Enum.GetValues<QuestDifficulty>().Select(difficulty => Row(ui, difficulty)).ToArray();
        var window = ui.Window(
            Name,
            width: 980,
            height: 600,
            ui.Title("Quests/Title"),
            ui.CloseButton(),
            ui.Column(rows).Spaced(6).GrowDown(),
            ui.Row(
                    ui.Icon(Icons.Courage, 36),
                    ui.Value("Quests/AllFour"),
                    ui.Spacer(),
                    ui.Icon(Icons.Clock, 30),
                    ui.Text(out var renewal, TextStyle.Caption with { Size = 19, Wraps = false })
                )
                .Spaced(Space.Small)
                .Tall(40)
        );
        window.Get<UiElement>().Panel!.At(0, -34);
        return window.With(
            new QuestsWindowRefs
            {
                questsWindow = window.Get<UiElement>(),
                quests = [.. rows.Select(row => row.Get<QuestRefs>())],
                renewalText = renewal,
            }
        );
    }

    private static SceneObject Row(Kit ui, QuestDifficulty difficulty)
    {
        // One star for each difficulty, filled up to the row's own: the second of four values
        // gives two full stars and two empty ones.
        var stars = Enum.GetValues<QuestDifficulty>()
            .Select(step => ui.Icon(step <= difficulty ? Icons.Star : Icons.StarEmpty, 22));
        // The dead button, the check mark and the live claim share one box. The Understudy on the
        // row shows the dead one while the objects of the other two are both off, so whatever sets
        // a quest's state has to switch just those two.
        return ui.ListRow(
                ui.Medallion(out var kind, 80),
                ui.Column(
                        ui.Text(out var objectives, TextStyle.Value).Sized(470, 36).Aligned(Anchor.Left),
                        ui.Row(ui.QuestBar(out var fill, out var progress, 350), ui.Row(stars).Spaced(0).Snug())
                            .Aligned(Anchor.Left)
                    )
                    .Spaced(Space.Tiny)
                    .Wide(470),
                ui.Text(out var reward, TextStyle.Value with { Size = 32 }).Sized(80, 50),
                ui.Stack(
                    168,
                    70,
                    ui.UnearnedClaim(168).As(out var unearned),
                    ui.Icon(out var check, size: 70),
                    ui.Button(out var claim, Tone.Primary, "Buttons/Claim").Named($"Claim {difficulty}").Wide(168)
                )
            )
            .Tall(103)
            .With(new Understudy { Piece = unearned, For = [check.Owner, claim.Owner] })
            .With(
                new QuestRefs
                {
                    kindImage = kind,
                    objectivesText = objectives,
                    progressText = progress,
                    progressFill = fill,
                    rewardText = reward,
                    checkMark = check,
                    getRewardButton = claim.Button,
                }
            );
    }
}
