/*
 * Covers the tutorials that point a hand at one button at a time: what they lock, when they
 * advance, and how they are broken off. Most tests play up to a hint with UntilAdvised and then
 * act on it with ClickUnderHand or Back. Progress is read from the hint on show, from the
 * tutorial's events or from the saved names.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class StepTests
{
    [Fact]
    public void A_step_locks_all_but_its_target_and_one_click_advances_once_however_often_it_was_shown()
    {
        using var game = Scenario.NewPlayer().UpFromTheCellar().Back().UntilAdvised("Alchemy1");
        Assert.Equal(
            ["GoToAlchemyMenu"],
            Button.AllActive().Where(button => button.IsUsable).Select(button => button.ButtonName)
        );
        Assert.True(HandHeight < 0, "Over a button with its caption below, the hand comes down from above.");

        game.ClickUnderHand().UntilAdvised("Alchemy2");
        Assert.True(HandHeight > 0);
        // Shows the same step a second time. If that added a second listener to the button, the
        // one click below would advance twice and run past Alchemy3.
        Tutorial_Master.Named(TutorialNames.Alchemy)!.CallEventShowGUITutorial();
        game.Wait(1).ClickUnderHand().Wait(1);

        Assert.Equal("Tutorial/Alchemy3", TutorialGUIRefs.tutorialText.Term);
    }

    [Fact]
    public void A_broken_tutorial_finishes_once_and_no_longer_hears_its_button_or_its_window()
    {
        using var game = Scenario
            .NewPlayer()
            .UpFromTheCellar()
            .Back()
            .UntilAdvised("Alchemy1")
            .ClickUnderHand()
            .UntilAdvised("Alchemy2");
        var tutorial = Tutorial_Master.Named(TutorialNames.Alchemy)!;
        var (advanced, finished) = (0, 0);
        // Subscribed only once Alchemy2 is on show, so the advance from the first step is not
        // counted and 0 is the right number below.
        tutorial.EventNextTutorialStep += () => advanced++;
        tutorial.EventTutorialFinished += () => finished++;

        tutorial.CallEventBreakTutorial();
        // The repeated break must not raise the finished event again.
        tutorial.CallEventBreakTutorial();
        // Uses the button the broken tutorial was waiting for, then leaves and reopens its window,
        // so that a listener left on either would raise the count.
        game.Click("Craft")
            .Back()
            .UntilAdvised("Adventure")
            .ClickUnderHand()
            .UntilAdvised("LT")
            .Back()
            .Click("GoToAlchemyMenu")
            .Wait(1);

        Assert.Equal((0, 1), (advanced, finished));
    }

    [Fact]
    public void Back_breaks_off_only_the_tutorial_on_show_and_a_list_of_one_item_is_no_trouble()
    {
        using var game = Scenario
            .NewPlayer()
            .InTavern(prepare: save =>
                save.tutorials.RemoveAll(name => name is TutorialNames.Scroll or TutorialNames.Potion)
            );
        // Leaves the potion as the bag's only item, the shortest list the hint can have to point
        // into.
        Inventory_Master.Instance!.CallEventClearInventory();
        Inventory_Master.Instance.AddItemToInventory(ItemIds.HealingPotion, 1);

        game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1).UntilAdvised("PotionTutorial1");
        Assert.NotNull(game.PointedAt);
        game.Back().StartRun();

        // Back saved the potion tutorial as done, while the scroll tutorial, not yet shown, must
        // still be missing from the save.
        Assert.Equal([TutorialNames.Scroll], TutorialNames.All.Except(game.Save.tutorials));
    }

    [Fact]
    public void The_alchemy_table_can_start_its_tutorial_without_the_queue()
    {
        using var game = Scenario.NewPlayer().InTavern(prepare: save => save.tutorials.Remove(TutorialNames.Alchemy));
        var starter = Alchemy_Master.Instance!.Owner.Add(new Alchemy_Tutorial());
        starter.ShowAlchemyTutorial();
        // Without herbs in the bag the call does nothing, and it must not prevent the later call
        // from starting the lesson.
        Assert.Null(game.Wait(1).PointedAt);

        Inventory_Master.Instance!.AddItemToInventory(ItemIds.Redcap, 1);
        Inventory_Master.Instance.AddItemToInventory(ItemIds.Mossbell, 1);
        starter.ShowAlchemyTutorial();

        Assert.Equal("Craft", game.UntilAdvised("Alchemy1").ClickUnderHand().UntilAdvised("Alchemy2").PointedAt?.Name);
    }

    /// <summary>
    /// The hint is fully visible from -2 to 0 and fades over a distance of 4 on either side: at 2
    /// it is 1 - 2/4 = 0.5, and at -4, which is 2 beyond the near edge, it is 0.5 as well.
    /// </summary>
    [Theory]
    [InlineData(-6, 0)]
    [InlineData(-4, 0.5f)]
    [InlineData(-2, 1)]
    [InlineData(0, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(4, 0)]
    public void A_hint_fades_with_the_knights_distance(float passed, float alpha) =>
        Assert.Equal(alpha, Tutorial.AlphaAt(passed, fadeDistance: 4));

    /// <summary>
    /// Only the sign matters to the tests: a negative scale flips the hand upside down.
    /// </summary>
    private static float HandHeight => TutorialGUIRefs.tutorialGestureImages!.Owner.LocalScale.Y;
}
