/*
 * Follows the order in which the tavern brings its lessons, gift and hints over several visits,
 * and checks that the panorama is unlocked afterwards. Each test sets up the save, waits for the
 * hand to point somewhere, and relaunches the game where a later visit matters.
 */
namespace Corvayne.Tests;

public sealed class TavernQueueTests
{
    [Fact]
    public void The_first_visit_ends_with_the_adventure_and_the_next_brings_the_gift_and_then_the_help_hint()
    {
        using var game = Scenario.NewPlayer().UpFromTheCellar().Back();
        // Puts the last reward far in the past, so that the gift is due on the next launch.
        game.Save.lastDailyRewardDateInTicks = 0;
        game.UntilAdvised("Alchemy1").ClickUnderHand().UntilAdvised("Alchemy2").Back();
        game.UntilAdvised("Adventure").ClickUnderHand().UntilAdvised("LT").Back().Wait(2);
        Assert.False(Screens.HoldsInput);
        Assert.False(World.Find<TavernScroll>()!.locked);

        game.QuitAndRelaunch().Wait(1);
        Assert.True(SceneReferences.Require<DailyRewardWindowRefs>().dailyRewardWindow.IsVisible);
        Assert.Null(game.PointedAt);

        game.ClaimCalendarDay();
        // Closes whatever windows follow the claim, one each round, and stops once the hand points
        // at something or Back has no window left to close.
        while (game.Wait(3).PointedAt is null && Screens.BackClosesWindow)
            game.Back();
        Assert.Equal("Help", game.PointedAt?.Name);
    }

    [Fact]
    public void The_panorama_is_free_again_when_back_breaks_the_adventure_off()
    {
        using var game = Scenario.NewPlayer().InTavern(prepare: save => save.tutorials = [TutorialNames.TavernWelcome]);
        var scroll = World.Find<TavernScroll>()!;
        game.UntilAdvised("Adventure");
        Assert.True(scroll.locked);

        game.Back().Click("No").Wait(2);
        Assert.Null(game.PointedAt);
        Assert.False(scroll.locked);
        game.QuitAndRelaunch().Wait(2);
        Assert.False(World.Find<TavernScroll>()!.locked);
    }

    [Fact]
    public void Without_the_herbs_the_alchemy_lesson_waits_for_a_later_visit()
    {
        using var game = Scenario.NewPlayer().InTavern(prepare: save => save.tutorials = [TutorialNames.TavernWelcome]);

        Assert.Equal("Play", game.UntilAdvised("Adventure").PointedAt?.Name);
        // The lesson was passed over, not completed, so it must stay out of the save to come up
        // later.
        Assert.DoesNotContain(TutorialNames.Alchemy, game.Save.tutorials);
    }
}
