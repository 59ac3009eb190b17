/*
 * Follows the intro from the tavern and back again. Watching clicks the control that opens it and
 * returns only once the intro scene has arrived, so the waits in the tests count from there.
 */
namespace Corvayne.Tests;

public sealed class IntroTests
{
    [Fact]
    public void TheBardsStoryPlaysToItsTuneAndEndsOnTheWayBack()
    {
        using var game = Watching("Bard").Wait(10);
        Assert.Contains("IntroMusic", game.Sounds.Audible);
        // Nothing has been clicked, so Skip is still absent here; ten seconds later it can be
        // pressed without a click to bring it up.
        Assert.False(game.CanClick("Skip"));

        game.Wait(10).Click("Skip").ArriveIn(ScenesEnum.Tavern).Wait(3);

        Assert.Contains("DragonRoar", game.Sounds.Played);
        Assert.Contains(game.Sounds.Audible, name => name.StartsWith("Tavern") && name.EndsWith("Music"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItIsSkippedByEscapeOrByTheButtonThatAClickBringsUp(bool byEscape)
    {
        using var game = Watching("Story").Wait(1);

        _ = byEscape ? game.Back() : game.ClickAt(Screen.Size / 2).Click("Skip");

        Assert.Equal(ScenesEnum.Tavern, game.Wait(0.2f).Scene);
        Assert.False(Screens.HoldsInput);
    }

    private static Scenario Watching(string control)
    {
        var game = Scenario.NewPlayer().InTavern().Click(control);
        return game.Until(() => game.Scene == ScenesEnum.Intro);
    }
}
