/*
 * Checks how a TutorialUI built by hand decides whether it was finished or merely broken off, and
 * how it swaps between picture pages and full-screen ones. Window() assembles the component with
 * its parts and puts it into the empty scenario's world, and Show() opens it and lets a second
 * pass. The tests then turn pages by calling OnNextStep and OnPriorStep directly. Results are read
 * from the active state of the parts, from the saved tutorial names and from the callback count.
 */
namespace Corvayne.Tests;

public sealed class PageWindowTests : IDisposable
{
    private const string Name = TutorialNames.Welcome;

    private readonly Scenario game = Scenario.Empty();
    /// <summary>
    /// Goes up whenever TutorialUI runs the callback given in Show. xUnit makes a new instance of
    /// the class for each test, so it starts at 0.
    /// </summary>
    private int callbacks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_broken_off_as_its_element_hides_is_not_completed_and_shows_again()
    {
        var shade = new UiElement();
        World.Add(Canvas.Create("Shade").With(shade));
        shade.Show(instant: true);
        var pages = Window(pageCount: 1, hideWithElement: shade);
        // With a single page there is nothing to choose between, so the row of dots stays hidden.
        Assert.False(pages.sheetToggleGroup.Owner.IsActive);

        Show(pages);
        Assert.True(pages.Owner.Children[0].IsActive);
        // Hiding the shade takes the window down too, yet neither the callback nor the save may
        // record it, or the next Show would display nothing.
        shade.Hide(instant: true);
        game.Wait(1);
        Assert.Equal((0, false), (callbacks, GameState.saveData.tutorials.Contains(Name)));
        Assert.DoesNotContain(pages.Owner.Children.ToArray(), child => child.IsActive);

        Show(pages);
        // On the last page a step forward finishes the tutorial: the callback runs and the name is
        // saved.
        pages.OnNextStep();
        game.Wait(1);
        Assert.Equal((1, true), (callbacks, GameState.saveData.tutorials.Contains(Name)));

        // The name is saved by now, so the callback still runs, taking the count from 1 to 2, but
        // no page appears.
        Show(pages);
        Assert.Equal(2, callbacks);
        Assert.DoesNotContain(pages.Owner.Children.ToArray(), child => child.IsActive);
    }

    [Fact]
    public void A_page_over_the_whole_screen_stands_in_for_picture_and_text_and_is_replaced_by_the_next()
    {
        var screen = new Template("Screen", () => new SceneObject("Screen"));
        var pages = Window(pageCount: 3, fullScreen: [null, screen, screen]);
        Show(pages);
        Assert.True(pages.image.Owner.IsActive);

        pages.OnNextStep();
        game.Wait(1.1f);
        Assert.Equal((false, true), (pages.image.Owner.IsActive, pages.fullScreenContainer.IsActive));
        var first = Assert.Single(pages.fullScreenContainer.Children.ToArray());
        pages.OnNextStep();
        game.Wait(1.1f);
        // A single child that is not the first one proves that the old page was removed, not just
        // covered.
        Assert.NotSame(first, Assert.Single(pages.fullScreenContainer.Children.ToArray()));
        // Both steps back are asked for without a wait and both must count: from the third page,
        // one alone would end on the second, which is full-screen too.
        pages.OnPriorStep();
        pages.OnPriorStep();
        game.Wait(2.5f);
        Assert.Equal((true, false), (pages.image.Owner.IsActive, pages.fullScreenContainer.IsActive));
    }

    private void Show(TutorialUI pages)
    {
        pages.ShowTutorial(0, () => callbacks++);
        game.Wait(1);
    }

    /// <summary>
    /// When fullScreen is given it needs an entry for each page, since it is indexed by page
    /// number; a null entry leaves that page with picture and text.
    /// </summary>
    private static TutorialUI Window(int pageCount, UiElement? hideWithElement = null, Template?[]? fullScreen = null)
    {
        var pages = new TutorialUI
        {
            tutorialName = Name,
            steps =
            [
                .. Enumerable
                    .Range(0, pageCount)
                    .Select(page => new TutorialUIStep { fullScreenObjectPrefab = fullScreen?[page] }),
            ],
            scrollCanvasGroup = new UiGroup(),
            overlay = new Image(),
            titleText = new Label(),
            image = new Image(),
            text = new Label(),
            fullScreenContainer = new SceneObject("Full screen"),
            nextStepButton = new Button(),
            priorStepButton = new Button(),
            sheetTogglePrefab = new Template("Page", () => new SceneObject("Dot").With(new Toggle())),
            sheetToggleGroup = new ToggleGroup(),
            hideWithElement = hideWithElement,
        };
        // As in the game, the window's parts stand in one child: the tutorial shows and hides its children.
        var window = new SceneObject("Window").Holding(
            new SceneObject("Sheet").With(pages.scrollCanvasGroup, pages.overlay),
            new SceneObject("Title").With(pages.titleText),
            new SceneObject("Picture").With(pages.image),
            new SceneObject("Text").With(pages.text),
            pages.fullScreenContainer,
            new SceneObject("Next").With(pages.nextStepButton),
            new SceneObject("Previous").With(pages.priorStepButton),
            new SceneObject("Dots").With(pages.sheetToggleGroup)
        );
        World.Add(Canvas.Create("Pages").With(pages).Holding(window));
        return pages;
    }
}
