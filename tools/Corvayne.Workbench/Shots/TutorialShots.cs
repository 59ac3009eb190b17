/*
 * Lists the pictures of the tutorials, each a name paired with a script that drives a Scenario to
 * the moment to be shown. Building the list plays nothing; a script runs only when its shot is
 * taken. Page opens a paged tutorial directly at one page, while Follow clicks through the earlier
 * steps of a sequence and stops at the wanted one. Unschooled and InCellar set up the save and the
 * level that the scripts start from.
 */
namespace Corvayne.Workbench;

/// <summary>Everything that a new player is taught.</summary>
internal sealed class TutorialShots : IShotList
{
    /// <summary>
    /// The order matters: Follow waits for each step in turn, so it must be the order in which the
    /// game advises them.
    /// </summary>
    private static readonly string[] TavernSteps = ["Alchemy1", "Alchemy2", "Alchemy3", "Alchemy4", "Adventure", "LT"];
    private static readonly string[] LoadoutSteps =
    [
        "ScrollTutorial1",
        "ScrollTutorial2",
        "PotionTutorial1",
        "PotionTutorial2",
    ];

    public IEnumerable<Shot> Shots =>
        [
            .. Each("welcome", 3, (game, page) => Page(Unschooled(game, Level.Tutorial), TutorialNames.Welcome, page)),
            .. Each("tavern", 4, (game, page) => Page(game.UpFromTheCellar(), TutorialNames.TavernWelcome, page)),
            .. Each(
                "hand",
                TavernSteps.Length,
                (game, step) => Follow(game.UpFromTheCellar().Back(), TavernSteps, step)
            ),
            .. Each(
                "loadout",
                LoadoutSteps.Length,
                (game, step) => Follow(Unschooled(game, Level.FirstLevel), LoadoutSteps, step)
            ),
            .. new[] { 8, 56, 222, 283, 340, 398, 466, 520, 590, 592 }.Select(mile => new Shot(
                $"tutorials/cellar_{mile:000}",
                game => InCellar(game).PlayTo(mile)
            )),
            new("tutorials/whisper_in_another_language", WhisperInAnotherLanguage),
            new(
                "tutorials/menu",
                game =>
                    InCellar(game)
                        .Play(new Bot(), () => game.IsOpen("Play"), 200)
                        .UntilAdvised(TutorialNames.Menu)
                        .Wait(1)
            ),
            new(
                "tutorials/help",
                game =>
                    game.InTavern(prepare: save => save.tutorials.Remove(TutorialNames.HelpButton))
                        .UntilAdvised(TutorialNames.HelpButton)
            ),
        ];

    /// <summary>
    /// Names count from one and the script's index from zero: a count of 3 gives welcome_1 to
    /// welcome_3, played with 0 to 2.
    /// </summary>
    private static IEnumerable<Shot> Each(string name, int count, Action<Scenario, int> play) =>
        Enumerable
            .Range(0, count)
            .Select(index => new Shot($"tutorials/{name}_{index + 1}", game => play(game, index)));

    private static Scenario Unschooled(Scenario game, Level level) =>
        game.InLevel(
            level,
            save =>
            {
                save.tutorials.Clear();
                // Levels above the one being played are locked again, while that level and those
                // below it stay as they were.
                save.unlockedLevels.RemoveAll(open => open.CompareTo(level) > 0);
            }
        );

    /// <summary>The first whisper, half written when the player switched languages, goes on in the new one.</summary>
    private static void WhisperInAnotherLanguage(Scenario game)
    {
        InCellar(game);
        var pen = World.Find<TextRevealer>()!;
        // The switch has to fall while the text is still being written, so the wait is for the
        // start of the writing and only a little more.
        game.Until(() => pen.IsRevealing).Wait(0.4f);
        // Takes the first language that is not in use, so the shot works whichever one the
        // pictures are made in; it needs at least two languages.
        var other = Locale.Languages.First(language => language != Locale.Current).OwnName;
        game.Back().Click("Settings").Click(other).Back().Settle().Back().UntilResumed().Wait(0.2f);
    }

    private static Scenario InCellar(Scenario game) => Unschooled(game, Level.Tutorial).Back().UntilResumed();

    private static void Page(Scenario game, string name, int page)
    {
        TutorialUI.Named(name)!.ShowTutorialStep(page);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Here count is the number of steps to finish before the picture, so it must stay below the
    /// length of steps. With TavernSteps and 2, Alchemy1 and Alchemy2 are clicked away and the
    /// picture shows Alchemy3.
    /// </summary>
    private static void Follow(Scenario game, string[] steps, int count)
    {
        foreach (var step in steps[..count])
        {
            // The wait comes first in the condition, so it happens for every step. A step that
            // points at nothing, or whose name ends in Tutorial2, is clicked at a fixed spot; for
            // the others the click goes where the hand points.
            if (game.UntilAdvised(step).PointedAt is null || step.EndsWith("Tutorial2", StringComparison.Ordinal))
                game.ClickAt(Vector2.One);
            else
                game.ClickUnderHand();
        }
        game.UntilAdvised(steps[count]).Wait(0.7f);
    }
}
