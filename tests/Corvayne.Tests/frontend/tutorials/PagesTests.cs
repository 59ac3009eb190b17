/*
 * Plays the tutorial page windows inside the running game, through clicks and keys instead of
 * direct calls. The tests compare the text term on show with the expected page, and look in the
 * save to see whether reading to the end was recorded.
 */
namespace Corvayne.Tests;

public sealed class PagesTests
{
    private const string Name = TutorialNames.TavernWelcome;

    [Fact]
    public void Pages_turn_by_button_key_and_dot_and_a_double_click_turns_one()
    {
        using var game = Scenario.NewPlayer().UpFromTheCellar().Wait(1);
        Assert.False(game.CanClick("Previous"));

        // The second click lands on the same spot while the page is still turning, and must be
        // ignored: the window ends on page 2, not 3.
        game.Click("Next").ClickAt(game.Hands.Pointer).Wait(1.1f);
        AssertPage(game, 2);
        game.Click("Previous").ClickAt(game.Hands.Pointer).Wait(1.1f);
        AssertPage(game, 1);
        game.Press(Keys.Space).Wait(1.1f);
        AssertPage(game, 2);
        Assert.Equal((true, false), (game.Texts.Contains("Next"), game.Texts.Contains("Got it")));
        game.Click("Page").Wait(1.1f);
        AssertPage(game, 4);
        Assert.Equal((false, true), (game.Texts.Contains("Next"), game.Texts.Contains("Got it")));
        Assert.DoesNotContain(Name, game.Save.tutorials);

        // Next on the last page closes the window, and a Back pressed 0.4 seconds later must not
        // keep the alchemy lesson from following.
        game.Click("Next").Wait(0.4f).Back().UntilAdvised("Alchemy1");
        Assert.Contains(Name, game.KillAndRelaunch().Save.tutorials);
    }

    [Fact]
    public void The_help_button_shows_the_pages_again_without_running_the_queue_again()
    {
        using var game = Scenario
            .NewPlayer()
            .InTavern(prepare: save => save.tutorials.Remove(TutorialNames.HelpButton));
        // A second run of the tavern queue would show itself by offering the daily reward again.
        var rewardsOffered = 0;
        GameManager_Master.Instance!.EventShowDailyReward += _ => rewardsOffered++;

        game.UntilAdvised(TutorialNames.HelpButton).ClickUnderHand().Wait(1).ReadPages(Name).Wait(1);

        Assert.Equal(0, rewardsOffered);
        Assert.Contains(TutorialNames.HelpButton, game.Save.tutorials);
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void A_page_that_covers_the_screen_is_closed_by_the_cross_in_the_screens_corner()
    {
        using var game = Scenario.NewPlayer().InLevel(Level.Tutorial, save => save.tutorials.Clear());

        // The cross is clicked by position, 54 in from the corner on both axes: (1226, 666) on a
        // 1280 by 720 screen.
        game.Until(() => game.IsOpen(TutorialNames.Welcome))
            .Wait(1)
            .Click("Next")
            .Wait(1.1f)
            .ClickAt(Screen.Size - new Vector2(54))
            .Wait(1);

        Assert.False(game.IsOpen(TutorialNames.Welcome));
        Assert.Contains(TutorialNames.Welcome, game.Save.tutorials);
    }

    /// <summary>
    /// A closed window gives null, so the comparison fails with a readable message before Named is
    /// dereferenced.
    /// </summary>
    private static void AssertPage(Scenario game, int page) =>
        Assert.Equal($"Tutorial/{Name}{page}", game.IsOpen(Name) ? TutorialUI.Named(Name)!.text.Term : null);
}
