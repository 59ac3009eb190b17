using static Corvayne.Tutorial_ConfigGUI;

namespace Corvayne.Content;

/// <summary>What the tavern teaches, and the queue that shows it along with the day's rewards and offers.</summary>
public static class TavernLessons
{
    /// <summary>Along the bottom of the screen the hand points high on a button, so that it stays in sight.</summary>
    private static readonly Vector2 Raised = new(0, 24);

    /// <summary>From the middle of the play button to a point right of its caption.</summary>
    private static readonly Vector2 PastPlayCaption = new(76, 14);

    /// <summary>From the middle of the brewing button to a point right of its caption.</summary>
    private static readonly Vector2 PastBrewCaption = new(108, 10);

    public static void Install(Stage stage)
    {
        Guide.Install(stage);
        var menu = stage.Get<ButtonsPanelRefs>();
        var welcome = PagesWindow.Install(stage, TutorialNames.TavernWelcome, Illustrations.Tavern());
        menu.helpButton.Clicked.AddPermanent(() => welcome.ShowTutorial(stepIndex: 0));
        InstallLevels(stage);

        stage.Game.Add(
            new GameManager_EnterTavern
            {
                welcomeTutorial = welcome,
                alchemyTutorialMaster = Alchemy(stage, menu).Get<Tutorial_Master>(),
                adventureTutorialMaster = Adventure(stage, menu.playButton).Get<Tutorial_Master>(),
                helpButtonTutorialMaster = Help(stage, menu.helpButton).Get<Tutorial_Master>(),
                tavernScroll = stage.Get<TavernScroll>(),
            }
        );
    }

    // Without a back button: the queue waits for the window to close, so it has to be opened.
    private static SceneObject Alchemy(Stage stage, ButtonsPanelRefs menu)
    {
        var table = stage.Get<AlchemyWindowRefs>();
        var close = Part(table.Owner, "Close");
        // The bubbles lie over the recipes not found yet, which leaves the cauldron, the herbs and the potion in sight.
        var brew = Guide.Step(
            table.craftButton.Owner,
            TextPosition.UnderTutorialObject,
            117,
            Advance.ByClick,
            new Vector2(225, 0),
            width: 480
        );
        brew.gestureOffset = PastBrewCaption;
        var brewed = Guide.Step(table.craftedPotion.Owner, TextPosition.UnderTutorialObject, 250, Advance.ByAnyPress);
        brewed.dontShowGesture = true;
        // Low enough to leave the courage counter above it in sight; the hand stays on the cross.
        var done = Guide.Step(
            close,
            TextPosition.Left,
            44,
            Advance.ByClick,
            MiddleOf(close) - new Vector2(0, 28),
            width: 360
        );
        done.gestureOffset = MiddleOf(close) + new Vector2(8, -14);
        // The hand comes down on the menu's button from above, clear of its caption, and the bubble stands over it.
        var open = Guide.Step(
            menu.alchemyButton.Owner,
            TextPosition.AboveTutorialObject,
            110,
            middle: Raised,
            width: 440
        );
        open.gestureOffset = new Vector2(10, 30);
        return Guide
            .Lesson(stage, TutorialNames.Alchemy, open, brew, brewed, done)
            .Adjusting<HandPose>(pose => pose.FromAbove = [true]);
    }

    private static SceneObject Adventure(Stage stage, Button play)
    {
        var step = Guide.Step(
            play.Owner,
            TextPosition.AboveTutorialObject,
            30,
            middle: MiddleOf(play.Owner) + Raised,
            width: 340
        );
        // Beyond the caption, which the hand would otherwise hide.
        step.gestureOffset = MiddleOf(play.Owner) + PastPlayCaption;
        return Guide.Lesson(stage, TutorialNames.Adventure, step).With(new Tutorial_BackButton());
    }

    private static SceneObject Help(Stage stage, Button help) =>
        Guide
            .Lesson(
                stage,
                TutorialNames.HelpButton,
                Guide.Step(help.Owner, TextPosition.UnderTutorialObject, 84, Advance.ByAnyPress, width: 430)
            )
            .With(new Tutorial_BackButton());

    private static void InstallLevels(Stage stage)
    {
        var window = stage.Canvas.Windows.FindChild(LevelsWindow.Name)!;
        var step = Guide.Step(Part(window, "Level 1"), TextPosition.Right, 128, Advance.ByClick, width: 440);
        step.gestureOffset = new Vector2(60, -160);
        Guide
            .Lesson(stage, TutorialNames.Levels, step)
            .With(new Tutorial_Levels { levelsWindow = window.Get<UiElement>() });
    }

    private static SceneObject Part(SceneObject window, string name) =>
        window.Subtree().First(part => part.Name == name);

    private static Vector2 MiddleOf(SceneObject control) => control.Get<UiRect>().Bounds.Center;
}
