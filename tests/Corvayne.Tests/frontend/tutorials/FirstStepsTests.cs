/*
 * Follows a new player from the first start through the cellar and the tavern's advice to level 1,
 * and then disturbs that way at each step. A bot or plain key presses play the cellar, while Obey
 * does what the current advice asks. Steps fixes the order of the tavern's advice, and both the
 * straight run and the detours walk through it. After a disturbance MoveOn acts as a sensible
 * player would, and a cap on its moves turns a dead end into a failure.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>A new player's way from the first start to level 1, and whatever he may do instead of what he is told.</summary>
public sealed class FirstStepsTests
{
    /// <summary>
    /// The order matters: a test reaches a step by obeying those listed before it, and waits for
    /// each in turn.
    /// </summary>
    private static readonly string[] Steps =
    [
        "Alchemy1",
        "Alchemy2",
        "Alchemy3",
        "Alchemy4",
        "Adventure",
        "LT",
        "ScrollTutorial1",
        "ScrollTutorial2",
        "PotionTutorial1",
        "PotionTutorial2",
    ];

    /// <summary>
    /// A point at the edge of the screen for clicks that are meant to hit no control.
    /// </summary>
    private static readonly Vector2 Nowhere = new(640, 4);

    /// <summary>
    /// Kill is handled by the default arm of the switches in this class, so a value added here
    /// would act as a kill until it gets an arm of its own.
    /// </summary>
    public enum Mischief
    {
        Escape,
        DoubleClick,
        ClickElsewhere,
        Kill,
    }

    /// <summary>
    /// Pairs each step with each mischief, which makes 10 × 4 = 40 cases.
    /// </summary>
    public static TheoryData<string, Mischief> Detours()
    {
        TheoryData<string, Mischief> detours = [];
        foreach (var step in Steps)
        foreach (var mischief in Enum.GetValues<Mischief>())
            detours.Add(step, mischief);
        return detours;
    }

    [Fact]
    public void A_new_player_gets_through_the_cellar_brews_a_potion_and_sets_out_on_level_1()
    {
        using var game = Scenario.NewPlayer().FirstStart().ReadPages(TutorialNames.Welcome).UntilResumed();
        List<string> blocks = [];
        // The condition does two jobs: Visit notes the current block each time it is asked, then
        // hands the game on for the check that ends the play.
        game.Play(Bot.Human(), until: () => Visit(game, blocks).IsOpen(PlayWindow.Name), seconds: 150);
        Assert.Equal(
            "entry steps gaps recipe furnace vines larder garden lair flight crossing",
            string.Join(' ', blocks).Replace("cellar/", "")
        );
        Assert.False(Dragon_Master.Instance!.Owner.Get<Dragon_Sleep>().sleeping);
        Assert.InRange(game.Save.goldQuantity, 30, 200);

        game.UntilAdvised(TutorialNames.Menu).ClickUnderHand().ArriveIn(ScenesEnum.Tavern);
        // Counted before any brewing, so that the potion made on the way shows up as exactly one
        // more.
        var potions = Held(ItemIds.HealingPotion);
        game.ReadPages(TutorialNames.TavernWelcome);
        // Told checks the bubble before Obey clicks, as the click moves the advice on.
        foreach (var step in Steps)
            Obey(Told(game.UntilAdvised(step), step));
        game.StartRun();

        Assert.Equal(Level.FirstLevel, GameState.CurrentLevel);
        Assert.Equal(potions + 1, Held(ItemIds.HealingPotion));
        // By now every tutorial but the help button's must be recorded as seen.
        Assert.Equal([TutorialNames.HelpButton], TutorialNames.All.Except(game.Save.tutorials));
        Assert.True(PlayerPrefsHelper.GetBool(Tutorial_Name.Achievement));

        Assert.Equal("tutorial tutorial_name='Welcome'", game.Logged("tutorial")[0]);
        // Comparing the log with its own distinct entries proves that no tutorial was reported
        // twice.
        Assert.Equal(game.Logged("tutorial").Distinct(), game.Logged("tutorial"));
        Assert.Contains("tutorial_complete tutorial_id='Alchemy'", game.SentTo("standard"));
        // Skipping is asked for as well, so a skip event would show up as a third entry.
        Assert.Equal(
            ["tutorial_start", "tutorial_complete"],
            game.Logged("tutorial_start", "tutorial_complete", "tutorial_skip")
        );
        Assert.Contains("tutorial tutorial_name='HintJump'", game.Logged("tutorial"));
    }

    [Theory]
    [MemberData(nameof(Detours))]
    public void No_step_is_a_dead_end(string step, Mischief mischief)
    {
        using var game = Scenario.NewPlayer().UpFromTheCellar().Back();
        // Earlier steps are obeyed without checking their bubbles, since only the way to the
        // tested step matters.
        foreach (var earlier in Steps.TakeWhile(other => other != step))
            Obey(game.UntilAdvised(earlier));
        game.UntilAdvised(step);

        Commit(mischief, game);

        // Looks once a second for the button that a run shows. More than 20 moves without it count
        // as being stuck, and the message lists the texts on screen.
        for (var move = 0; !game.Wait(1).CanClick("GoToPlayMenu"); move++)
        {
            Assert.True(move < 20, $"He is stuck at: {string.Join(" | ", game.Texts)}");
            MoveOn(game);
        }
        Assert.Equal(ScenesEnum.Episode1, game.Scene);
    }

    [Theory]
    [InlineData(Mischief.Escape)]
    [InlineData(Mischief.DoubleClick)]
    [InlineData(Mischief.ClickElsewhere)]
    [InlineData(Mischief.Kill)]
    public void Nor_are_the_cellars_welcome_and_its_results(Mischief mischief)
    {
        using var game = Scenario.NewPlayer().FirstStart().Wait(1);
        // The welcome is disturbed here, and the same mischief is repeated at the results further
        // down.
        _ = mischief switch
        {
            Mischief.Escape => game.Click("Next").Back(),
            Mischief.DoubleClick => game.Click("Next").ClickAt(game.Hands.Pointer),
            Mischief.ClickElsewhere => game.ClickAt(Nowhere),
            _ => game.Kill().ArriveIn(ScenesEnum.Tutorial),
        };
        game.Wait(1).ReadPages(TutorialNames.Welcome).UntilResumed();
        game.Play(new Bot(), until: () => game.IsOpen(PlayWindow.Name), seconds: 150).UntilAdvised(TutorialNames.Menu);

        Commit(mischief, game);
        // After these two the menu button is still waiting to be pressed. A double click has
        // already pressed it, and a relaunch leads to the tavern by itself.
        if (mischief is Mischief.Escape or Mischief.ClickElsewhere)
            game.Wait(1).ClickUnderHand();

        game.ArriveIn(ScenesEnum.Tavern).ReadPages(TutorialNames.TavernWelcome).UntilAdvised("Alchemy1");
    }

    [Fact]
    public void A_player_who_only_ever_jumps_still_gets_the_herbs_and_is_held_at_the_gate()
    {
        using var game = Scenario.NewPlayer().FirstStart().Back().UntilResumed();
        // Before the gate is reached, the pause menu must not offer the way to the levels. The
        // same check is expected to succeed after the jumping.
        Assert.False(game.Back().CanClick("GoToLevelSelectFromGame"));
        game.Back().UntilResumed();

        // 500 beats of a quarter second make about two minutes of nothing but jumps.
        for (var beat = 0; beat < 500; beat++)
            game.Press(Keys.Space).Wait(0.25f);

        Assert.Equal("cellar/crossing", game.Block.blockNumber);
        Assert.True(game.Sees("Open the gate"));
        Assert.True(game.Back().CanClick("GoToLevelSelectFromGame"));
        game.Back().UntilResumed().Hold(Keys.Shift).Until(() => game.IsOpen(PlayWindow.Name));
        // Capping each count at 1 turns it into "at least one", and comparing both together lets a
        // failure show which herb is missing.
        Assert.Equal((1, 1), (Math.Min(1, Held(ItemIds.Redcap)), Math.Min(1, Held(ItemIds.Mossbell))));
    }

    [Fact]
    public void Wherever_the_cellar_holds_him_it_shows_him_how_to_get_on()
    {
        using var game = Scenario.NewPlayer().FirstStart().Back().UntilResumed();
        List<string> untaught = [];
        // Each round lets the cellar stop the knight, checks that a lesson is in view, then
        // presses the key that frees him. The cap of 30 stops ends a loop that makes no progress,
        // and the check for the open window then fails.
        for (var stop = 0; stop < 30 && !game.IsOpen(PlayWindow.Name); stop++)
        {
            HeldUp(game);
            if (!Taught(game.Knight.Owner.Position.X))
                untaught.Add($"{game.Miles} m in {game.Block.blockNumber}");
            // Only the gate needs Shift held down; at the other stops a tap of Space gets him
            // moving.
            if (game.Sees("Open the gate"))
                game.Hold(Keys.Shift).Until(() => game.IsOpen(PlayWindow.Name)).Release(Keys.Shift);
            else
                game.Press(Keys.Space).Wait(0.3f);
        }
        Assert.True(game.IsOpen(PlayWindow.Name));
        Assert.Empty(untaught);
    }

    /// <summary>Plays on without a key until the knight has stood still for a second and a half.</summary>
    private static void HeldUp(Scenario game)
    {
        var (x, still) = (game.Knight.Owner.Position.X, 0);
        // Gives up after 3600 frames, a minute of play, and returns without failing even if he
        // never stood still.
        for (var frame = 0; frame < 60 * 60 && still < 90; frame++)
        {
            var now = game.Step().Knight.Owner.Position.X;
            // A shift under 0.01 counts as standing. Any larger one starts the count of 90 frames
            // afresh.
            still = MathF.Abs(now - x) < 0.01f ? still + 1 : 0;
            x = now;
        }
    }

    /// <summary>
    /// Before a vine, the hint to cut it is legible or a chalk sword is in sight; anywhere else, a hint is legible or a
    /// chalk jump is in sight.
    /// </summary>
    private static bool Taught(float knight)
    {
        // Gathers two kinds of names in one set: tutorials whose label is at least half opaque,
        // and chalk drawings that lie inside the camera's view.
        HashSet<string> lessons =
        [
            .. World
                .FindAll<Tutorial>()
                .Where(hint =>
                    hint.Owner.FindAllInChildren<Label>().Any(label => label.IsRunning && label.Alpha >= 0.5f)
                )
                .Select(hint => hint.tutorialName),
            .. World
                .FindAll<SpriteRenderer>()
                .Where(chalk =>
                    chalk is { IsRunning: true, Sprite.Name: "chalk_jump" or "chalk_strike" }
                    && Camera.Main!.WorldToViewport(chalk.Owner.Position, chalk.Owner.Z)
                        is { X: > 0 and < 1, Y: > 0 and < 1 }
                )
                .Select(chalk => chalk.Sprite!.Name),
        ];
        // Only a vine less than 4 units ahead counts; one already passed gives a negative
        // distance.
        var vine = World
            .FindAll<Trap_Durability>()
            .Any(trap => trap.IsRunning && trap.Owner.Position.X - knight is > 0 and < 4);
        // Away from a vine a chalk sword teaches nothing useful, so it is taken out before asking
        // whether any lesson is left.
        return vine ? lessons.Overlaps(["HintSword", "chalk_strike"]) : lessons.Except(["chalk_strike"]).Any();
    }

    [Fact]
    public void The_hint_at_the_chest_goes_with_the_chest()
    {
        using var game = Scenario.NewPlayer().FirstStart().Back().UntilResumed();
        game.Play(new Bot(), until: () => game.Sees("Search the chest"), seconds: 150);
        var emptied = false;
        LevelManager_Master.Instance!.EventChestOpened += () => emptied = true;

        // The extra second gives the hint time to disappear after the chest is emptied.
        game.Play(new Bot(), until: () => emptied, seconds: 30).Wait(1);
        Assert.False(game.Sees("Search the chest"));
        Assert.Contains("HintChest", game.Save.tutorials);
    }

    [Fact]
    public void Starting_the_cellar_again_skips_what_was_learnt_and_leaves_the_crossings_of_other_levels_alone()
    {
        using var game = Scenario.NewPlayer().FirstStart().Back().UntilResumed().PlayTo(60);
        Assert.True(game.Sees("press Space"));
        // The cellar raises this shared setting to its maximum. It must be back at 10 after
        // leaving, or other levels would run with the cellar's value.
        Assert.Equal(int.MaxValue, Settings.spawnSettings.minBlockForCrossing);

        // A restart passes through another scene, and the setting is checked there, before the
        // cellar can raise it again.
        game.PlayTo(100).Back().Click("RestartLevel").Until(() => game.Scene != ScenesEnum.Tutorial);
        Assert.Equal(10, Settings.spawnSettings.minBlockForCrossing);

        // Plays to the same 60 metres where the hint was seen before, to show that it now stays
        // away.
        game.Quit().ArriveIn(ScenesEnum.Tutorial).UntilResumed().PlayTo(60);
        Assert.False(game.Sees("press Space"));
        game.Play(new Bot(), until: () => game.IsOpen(PlayWindow.Name), seconds: 150);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Practising_later_reaches_the_gate_without_herbs_and_only_an_expert_finds_the_dragon_awake(bool expert)
    {
        using var game = Scenario
            .NewPlayer()
            .Running(Level.Tutorial, _ => PlayerPrefsHelper.Save("Invulnerable", expert));
        // The preference saved above marks the expert, for whom the dragon must be awake from the
        // start.
        Assert.Equal(!expert, Dragon_Master.Instance!.Owner.Get<Dragon_Sleep>().sleeping);

        game.Play(new Bot(), until: () => game.IsOpen(PlayWindow.Name), seconds: 150);

        Assert.Equal((0, 0), (game.Save.goldQuantity, Held(ItemIds.Redcap)));
        game.Wait(1).Click("Tavern").ArriveIn(ScenesEnum.Tavern);
    }

    /// <summary>
    /// Does one mischief at the current advice. The double click obeys first and then clicks again
    /// at the same point, on whatever the first click has brought there.
    /// </summary>
    private static void Commit(Mischief mischief, Scenario game) =>
        _ = mischief switch
        {
            Mischief.Escape => game.Back(),
            Mischief.DoubleClick => Obey(game).ClickAt(game.Hands.Pointer),
            Mischief.ClickElsewhere => game.ClickAt(Nowhere),
            _ => game.KillAndRelaunch(),
        };

    private static int Held(int item) => Inventory_Master.Instance!.GetItemAmount(item);

    /// <summary>
    /// Adds a block only when it differs from the last one noted, so repeated calls in one block
    /// leave a single entry, while coming back to it later would add another.
    /// </summary>
    private static Scenario Visit(Scenario game, List<string> blocks)
    {
        if (blocks.LastOrDefault() != game.Block.blockNumber)
            blocks.Add(game.Block.blockNumber);
        return game;
    }

    /// <summary>Lets the step's bubble grow, and finds it whole on the screen.</summary>
    private static Scenario Told(Scenario game, string step)
    {
        var bubble = TutorialGUIRefs.tutorialTextPanel;
        // The bubble is measured only at full scale, because a smaller one could fit where the
        // whole does not.
        game.Until(() => bubble.Owner.LocalScale == Vector2.One);
        Assert.True(
            Screen.Bounds.Contains(bubble.PixelBounds.Min) && Screen.Bounds.Contains(bubble.PixelBounds.Max),
            $"The bubble of {step} leaves the screen."
        );
        return game;
    }

    /// <summary>
    /// Where the advice points at nothing, a click anywhere moves it on, so an empty spot is used.
    /// </summary>
    private static Scenario Obey(Scenario game) =>
        game.PointedAt is null ? game.ClickAt(Nowhere) : game.ClickUnderHand();

    /// <summary>What a player would do next: what he is shown, or else the obvious.</summary>
    private static void MoveOn(Scenario game)
    {
        // The order matters: an open question is declined first, then advice is followed, then a
        // way forward is clicked, and going back is the last resort. If nothing applies, no move
        // is made and the caller's count runs on.
        if (game.CanClick("No"))
            game.Click("No");
        else if (game.PointedAt is not null || game.Sees("Click anywhere"))
            Obey(game);
        else if (Array.Find(["Continue", "Level 1", "Play"], game.CanClick) is { } control)
            game.Click(control);
        else if (Screens.BackClosesWindow)
            game.Back();
    }
}
