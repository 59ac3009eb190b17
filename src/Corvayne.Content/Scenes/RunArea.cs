/*
 * Builds the interface of a run and gives the game and level hubs the components that carry it
 * from loading to results. Install makes the windows first, because the final screen is also
 * handed to a component on the level hub. InstallFlow then fills the game hub and InstallSteps the
 * level hub. Within each hub the listed order is also the wake order, so moving an entry changes
 * which component wakes first.
 */
namespace Corvayne.Content;

/// <summary>The course of a run, from its pre-run window to its results, with the HUD and the pause.</summary>
public static class RunArea
{
    public static void Install(Stage stage)
    {
        var ui = stage.Ui;
        // Kept in a variable because it is used twice: the canvas holds it as a window, and
        // LevelManager_LevelComplete gets the same object as its finalScreenCanvas. Building it
        // again would leave that component with a screen that is not on the canvas.
        var finalScreen = FinalScreen.Build(ui);
        stage.Canvas.Hud.Holding(Hud.Build(ui));
        stage.Canvas.Windows.Holding(
            PreRunWindow.Build(ui),
            PlayWindow.Build(ui),
            ResurrectionWindow.Build(ui),
            finalScreen
        );

        var tempParent = stage.Add(new SceneObject("Short-lived"));
        // The object carries a reference to itself, so whoever finds LevelElementsRefs gets this
        // root of the world as the parent.
        tempParent.Add(new LevelElementsRefs { tempParent = tempParent });
        InstallFlow(stage.Game);
        InstallSteps(stage.Hub<LevelManager_Master>(), finalScreen);
    }

    /// <summary>
    /// The pause takes its two sounds by name, unlike the level steps, which get clips already
    /// looked up through Sound.
    /// </summary>
    private static void InstallFlow(SceneObject game) =>
        game.With(
            new GameManager_TimeScale(),
            new GameManager_Pause { tickSound = "CountdownTick", goSound = "CountdownGo" },
            new GameManager_ApplyGameSettings(),
            new GameManager_FrameRate { frameRate = 60 },
            new GameManager_DeviceSleep(),
            new GameManager_Resurrect(),
            new GameManager_ActionBar(),
            new GameManager_Potions { PotionBarSlotPrefab = PotionSlots.Slot },
            new GameManager_BuyPotionSlot { oneSlotPrice = 5, priceMultiplier = 1 },
            new GameManager_DifficultyLevel()
        );

    private static void InstallSteps(SceneObject level, SceneObject finalScreen) =>
        level.With(
            new LevelManager_LevelLoaded(),
            new LevelManager_PrepareLevel(),
            new LevelManager_InitCharacters(),
            new LevelManager_LevelObjectives(),
            new LevelManager_LevelCharges
            {
                potionBarSlotPrefab = PotionSlots.Slot,
                buyPotionSlotButtonPrefab = PotionSlots.BuySlotButton,
                potionSound = Sound("PickUpPotion"),
                scrollSound = Sound("PickUpScroll"),
            },
            new LevelManager_Mileage(),
            new LevelManager_LevelFailed { levelFailedSound = Sound("LevelFailed") },
            new LevelManager_LevelComplete
            {
                finalScreenCanvas = finalScreen,
                levelCompleteSound = Sound("LevelComplete"),
            },
            new LevelManager_RestartGame(),
            new LevelManager_LevelResults
            {
                greenProgressColor = Palette.Moss,
                redProgressColor = Palette.Red,
                highscoreTextColor = Color.Hex(0xC8401A),
                lastHighscoreTextColor = Palette.Ink,
                newHighMilesSound = Sound("NewBest"),
                counterSound = Sound("CounterLoop"),
                rankEffectSound = Sound("RankEffect"),
                rankUpSound = Sound("RankUp"),
                rankDownSound = Sound("RankDown"),
                scoreCounterDuration = 1.4f,
                textPunchSize = 0.25f,
            }
        );

    /// <summary>
    /// Looks the clip up while the level is being built, so each step holds the clip itself and not
    /// its name.
    /// </summary>
    private static SoundClip Sound(string name) => Assets.Get<SoundClip>(name);
}
