/*
 * Finds text that stays in the old language after a switch to Russian, and checks how numbers and
 * distances are written. Windows are first shown in English, then the language is changed through
 * the settings, and the English helper picks out the visible texts that still look English.
 * Failures are joined into one string and compared with an empty one, so the message lists the
 * offending texts.
 */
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
        // The first round looks at nothing. It only has each window shown in English, so that the
        // second round can catch text kept from then.
        Tour(game, () => { });
        game.Click("Settings").Click("Русский").Back().Settle();
        Tour(game, () => stale.AddRange(English(game)));
        Assert.Equal("", string.Join(" | ", stale.Distinct()));
    }

    [Fact]
    public void Nor_does_a_paused_run()
    {
        using var game = Scenario.NewPlayer().Running().PlayTo(30);
        // The first Back pauses the run and the last one closes the settings, which leaves the
        // pause menu to be read.
        game.Back().Click("Settings").Click("Русский").Back().Settle();
        Assert.Equal("", string.Join(" | ", English(game)));
    }

    [Fact]
    public void Nor_do_the_words_that_are_being_written_in_the_cellar()
    {
        using var game = Scenario.NewPlayer().FirstStart().ReadPages(TutorialNames.Welcome).UntilResumed();
        var pen = World.Find<TextRevealer>()!;
        // Waits until the hint is partly written, since a finished one would not test a switch in
        // the middle.
        game.Until(() => pen.IsRevealing).Wait(0.3f);

        game.Back().Click("Settings").Click("Русский").Back().Settle();
        Assert.Equal("", string.Join(" | ", English(game)));

        // Once the game resumes, the pen must finish the same hint in the new language.
        game.Back().UntilResumed().Until(pen.IsAllRevealed);
        Assert.Equal(Locale.Text("Tutorial/HintSleeper"), pen.Owner.Get<Label>().PlainText);
    }

    [Fact]
    public void Numbers_with_a_fraction_are_written_as_the_language_writes_them_and_prices_as_the_store_gives_them()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var greed = Scenario.ItemNamed("small_greed_potion");
        Inventory_Master.Instance!.AddItemToInventory(greed.id, 1);
        game.Click("Settings").Click("Русский").Back().Settle();

        game.Click("GoToInventoryMenu").Click(greed.slug).Settle();
        Assert.True(game.Sees("×1,5"));
        // Both windows are closed first, because the last check rejects a decimal comma anywhere
        // on screen and ×1,5 would trip it.
        game.Back().Settle().Back().Settle();
        Scenario.EarnBundleOffer(game.Save);
        game.OfferBundle().Settle();
        Assert.Contains(game.Texts, text => Regex.IsMatch(text, @"\d\.\d\d"));
        Assert.DoesNotContain(game.Texts, text => Regex.IsMatch(text, @"\d,\d"));
    }

    [Fact]
    public void Every_language_tells_a_distance_in_metres_alone_as_the_HUD_does()
    {
        using var game = Scenario.NewPlayer();
        game.Step();
        // Only the texts are matched, not their keys, so Run/MilesSuffix passes with its value of
        // " m".
        var miles = new Regex(@"\bmiles?\b|\bмил[ьияюе]", RegexOptions.IgnoreCase);
        var named =
            from language in Locale.Languages
            from entry in language.Texts
            where miles.IsMatch(entry.Value)
            select $"{language.Code}: {entry.Key}";
        Assert.Equal("", string.Join(" | ", named));
        Assert.Equal(" m", Locale.Languages.Single(language => language.Code == "en").Texts["Run/MilesSuffix"]);
    }

    /// <summary>
    /// Two small Latin letters in a row, or a digit followed by a Latin m, mark a text as English:
    /// "Play" and "30 m" are caught, "OK" is not. A text containing one of the shared names is
    /// exempt as a whole.
    /// </summary>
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

        // The window is already open when this runs, since the argument is evaluated before the
        // call. Going back afterwards uncovers the tavern for the next button.
        void Visit(Scenario opening)
        {
            opening.Wait(1);
            look();
            opening.Back().Settle();
        }
    }
}
