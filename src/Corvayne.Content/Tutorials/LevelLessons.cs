using static Corvayne.Tutorial_ConfigGUI;

namespace Corvayne.Content;

/// <summary>What is taught in a level: the loadout before a run or, in the cellar, the run itself.</summary>
public static class LevelLessons
{
    /// <summary>The middle of a slot's remove button, which hangs by its upper right corner.</summary>
    private static readonly Vector2 RemoveButton = new(-19, -19);

    /// <summary>How far the first bubble of each loadout lesson stands right of the thing that it points at.</summary>
    private const float PotionsBubble = 400;
    private const float ScrollsBubble = PotionsBubble - 2 * ItemPitch;

    /// <summary>From one item of the loadout's list to the next.</summary>
    private const float ItemPitch = ItemWidgets.TileWidth + Space.Small;

    /// <summary>Where the dragon is for a player who has nothing more to learn: out of sight, and awake.</summary>
    private static readonly Vector2 DragonAwake = new(-18, 5);

    public static void Install(Stage stage)
    {
        Guide.Install(stage);
        if (stage.Scene == ScenesEnum.Tutorial)
        {
            InstallCellar(stage);
            return;
        }
        InstallLoadout(stage, TutorialNames.Scroll, ScrollsBubble);
        InstallLoadout(stage, TutorialNames.Potion, PotionsBubble);
    }

    // The window sets both targets. Any press passes the second step, so that the choice need not be undone.
    // The first bubble stands past the few things that a new player has to choose from, leaving them all in sight:
    // his two potions come first and the scroll last, so both bubbles stand in one place.
    private static void InstallLoadout(Stage stage, string name, float bubble) =>
        Guide
            .Lesson(
                stage,
                name,
                Guide.Step(null, TextPosition.Right, bubble, width: 440),
                Guide.Step(null, TextPosition.AboveTutorialObject, 26, Advance.ByAnyPress, RemoveButton, width: 460)
            )
            .With(new Tutorial_BackButton());

    private static void InstallCellar(Stage stage)
    {
        PagesWindow.Install(stage, TutorialNames.Welcome, Illustrations.Cellar());
        var home = stage.Get<PlayWindowRefs>().menuButton.Owner;
        // From above, clear of the button's caption and of the distance over it.
        var goHome = Guide.Step(home, TextPosition.Left, 56);
        goHome.gestureOffset = new Vector2(8, -4);
        Guide.Lesson(stage, TutorialNames.Menu, goHome).Adjusting<HandPose>(pose => pose.FromAbove = [true]);

        stage.Add(ChalkHints.SleepingDragon());
        stage.Game.With(
            new GameManager_Tutorial
            {
                // Nobody comes back down without having been welcomed upstairs.
                tutorialName = TutorialNames.TavernWelcome,
                requiredIngredients = [new() { itemID = ItemIds.Redcap }, new() { itemID = ItemIds.Mossbell }],
            },
            new TutorialDragonSpawner
            {
                // An achievement's flag: for so good a runner the dragon does not sleep.
                dragonTutorialName = "Invulnerable",
                dragonPosition = stage.Add(new SceneObject("Dragon's place").At(DragonAwake)),
            }
        );
    }
}
