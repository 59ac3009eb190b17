/*
 * Builds the window that leads a player through a list of tutorial pages and wires it to the
 * TutorialUI that runs it. Install lays out the frame, picture, texts, buttons and dots, hands
 * them to a new TutorialUI, and only then connects the events that call back into it. Plate puts
 * the figures of all pages over one shared image, and Dot serves as the template for a page's dot.
 */
namespace Corvayne.Content;

/// <summary>The window of a paged tutorial: a picture over a few lines, between two buttons and the page dots.</summary>
public static class PagesWindow
{
    /// <summary>
    /// Illustrations place their figures against this size: from the middle, the edges lie at 412
    /// to the sides and 154.5 above and below. A change here moves the edges but not the figures.
    /// </summary>
    public static readonly Vector2 PictureSize = new(824, 309);

    /// <summary>
    /// The height is nearly used up: 62 and 321 for the picture's plate, then 108 and 112 for the
    /// text, make 603 of 612.
    /// </summary>
    private static readonly Vector2 FrameSize = new(920, 612);

    /// <summary>Adds the window, which is known to <see cref="Screens"/> by the tutorial's name.</summary>
    public static TutorialUI Install(Stage stage, string name, TutorialUIStep[] pages)
    {
        var ui = stage.Ui;
        // The group sits on the frame alone, not on the panel, so fading it leaves the title, text
        // and buttons as they are.
        var sheet = ui.Frame().Sized(FrameSize.X, FrameSize.Y).With(new UiGroup(), out var background);
        // Later children lie over earlier ones, which keeps the two buttons and the dots above a
        // page that fills the screen. The panel is moved down by 16, and the full screen container
        // up by 16 to be centred on the screen again.
        var panel = ui.Stack(
                FrameSize.X,
                FrameSize.Y,
                sheet.With(new Button { Punch = 0 }, out var sheetButton),
                Plate(ui, pages, out var picture).Pinned(Anchor.Top, y: 62),
                ui.Title(out var title),
                ui.Text(out var text, TextStyle.Body with { Size = 23 }).Sized(800, 108).Pinned(Anchor.Bottom, y: 112),
                // Under a page that covers the screen, which brings a cross of its own to the screen's corner.
                ui.CloseButton(),
                ui.Stack(Screen.Width, Screen.Height).Named("Full screen").At(0, 16).As(out var fullScreen),
                ui.Button(out var prior, term: "Tutorial/Previous", icon: Icons.Back).Pinned(Anchor.BottomLeft, 48, 40),
                ui.Button(out var next, Tone.Primary, "Tutorial/Next", icon: Icons.Next)
                    .Named("Next")
                    .Pinned(Anchor.BottomRight, 48, 40),
                ui.Row().Named("Pages").Snug().Pinned(Anchor.Bottom, y: 60).With(new ToggleGroup(), out var dots)
            )
            .At(0, -16);
        var window = ui.Modal(name, panel).With(new PageKeys { Next = next.Button, Previous = prior.Button });

        var tutorial = new TutorialUI
        {
            tutorialName = name,
            steps = pages,
            scrollCanvasGroup = background,
            overlay = window.Get<Image>(),
            fullScreenContainer = fullScreen,
            image = picture,
            titleText = title,
            text = text,
            nextStepButton = next.Button,
            nextStepText = next.Caption,
            priorStepButton = prior.Button,
            sheetTogglePrefab = new Template("Page", () => Dot(ui)),
            sheetToggleGroup = dots,
        };
        // The click handlers and LetBackSkip need the finished tutorial, which itself needs the
        // window's parts, so they come last.
        sheetButton.Clicked.AddPermanent(tutorial.OnScrollClick);
        LetBackSkip(window.Get<UiElement>(), tutorial);
        // The tutorial sits on a box around the window, so its own object stays on while it
        // switches the window off.
        stage.Canvas.Windows.Holding(ui.Box($"{name} pages", window).With(tutorial));
        return tutorial;
    }

    /// <summary>
    /// Closing the window by other means than its page buttons must also end the tutorial, which is
    /// why the end of hiding leads to SkipTutorial.
    /// </summary>
    private static void LetBackSkip(UiElement window, TutorialUI tutorial)
    {
        // The tutorial switches the window on and off itself.
        window.StartsHidden = false;
        window.ShowStarted.AddPermanent(() => Screens.Remember(window));
        window.HideFinished.AddPermanent(tutorial.SkipTutorial);
    }

    /// <summary>
    /// Layers the shared image, the figures and a vignette over both. Pages without figures are
    /// dropped by OfType, which skips nulls. The plate is 12 larger each way than the picture,
    /// leaving a rim of 6 around it, and Clip cuts off figures that reach past the view.
    /// </summary>
    private static SceneObject Plate(Kit ui, TutorialUIStep[] pages, out Image picture)
    {
        // Lets presses through to the sheet's button behind it.
        picture = new Image { BlocksPointer = false };
        var view = ui.Box(
            "View",
            ui.Box("Picture").With(picture),
            Tableau.Of(picture, pages.Select(page => page.figures).OfType<SceneObject>()),
            ui.Vignette(Palette.Night.WithAlpha(0.6f))
        );
        return ui.Stack(PictureSize.X + 12, PictureSize.Y + 12, view.Filling(6).With(new Clip()))
            .With(new Image { Sprite = Kit.Art("frames/well"), BlocksPointer = false });
    }

    private static SceneObject Dot(Kit ui) =>
        ui.PageDot(out _).Adjusting<Toggle>(dot => (dot.Interactable, dot.ClickSound) = (true, Kit.ClickSound));
}
