using System.Text.RegularExpressions;

namespace Corvayne.Tests;

public sealed class LanguageTests
{
    /// <summary>Words that are the same in every language.</summary>
    private static readonly string[] Names = ["English", "Corvayne"];

    [Fact]
    public void No_window_of_the_tavern_keeps_the_language_in_which_it_was_first_seen()
    {
        using var game = Scenario.NewPlayer().InTavern();
        List<string> stale = [];
        Tour(game, () => { });
        game.Click("Settings").Click("Русский").Back().Settle();
        Tour(game, () => stale.AddRange(English(game)));
        Assert.Equal("", string.Join(" | ", stale.Distinct()));
    }

    [Fact]
    public void Nor_does_a_paused_run()
    {
        using var game = Scenario.NewPlayer().Running().PlayTo(30);
        game.Back().Click("Settings").Click("Русский").Back().Settle();
        Assert.Equal("", string.Join(" | ", English(game)));
    }

    [Fact]
    public void Nor_do_the_words_that_are_being_written_in_the_cellar()
    {
        using var game = Scenario.NewPlayer().FirstStart().ReadPages(TutorialNames.Welcome).UntilResumed();
        var pen = World.Find<TextRevealer>()!;
        game.Until(() => pen.IsRevealing).Wait(0.3f);

        game.Back().Click("Settings").Click("Русский").Back().Settle();
        Assert.Equal("", string.Join(" | ", English(game)));

        game.Back().UntilResumed().Until(pen.IsAllRevealed);
        Assert.Equal(Locale.Text("Tutorial/HintSleeper"), pen.Owner.Get<Label>().PlainText);
    }

    private static IEnumerable<string> English(Scenario game) =>
        game.Texts.Where(text => Regex.IsMatch(text, "[a-z]{2}|\\d ?m\\b") && !Names.Any(text.Contains));

    private static void Tour(Scenario game, Action look)
    {
        foreach (var tab in Enum.GetValues<ShopCategories>().Except([ShopCategories.Crystals]))
            Visit(game.OpenShop(tab));
        foreach (
            var button in (string[])
                [
                    "Play",
                    "GoToInventoryMenu",
                    "GoToAlchemyMenu",
                    "GoToQuestsMenu",
                    "BuyGold",
                    "BuyCrystals",
                    "BuyCourage",
                    "Account",
                    "ShowAchievements",
                    "ShowLeaderboards",
                    "Help",
                ]
        )
            Visit(game.Click(button));

        void Visit(Scenario opening)
        {
            opening.Wait(1);
            look();
            opening.Back().Settle();
        }
    }
}
