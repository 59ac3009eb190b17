/*
 * Two tables pair a way to open a window with a check on the game's state, one for windows where
 * Enter must act and one for those where it must not. The theories receive only the keys and look
 * the functions up again, so adding a table entry adds a test case. A separate theory taps Enter
 * quickly, to see that a window opening under the taps is not answered by them.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Enter presses the main button of the window in front, and only while a click could press it.</summary>
public sealed class EnterKeyTests
{
    /// <summary>
    /// Open plays up to the window and Pressed tells whether its main button took effect. Both are
    /// functions, so a scenario is started inside its own test and not while the table is being
    /// built. Pressed must be false before Enter and true after it; the store's case, for one, goes
    /// from 0 crystals to 180.
    /// </summary>
    private static readonly Dictionary<string, (Func<Scenario> Open, Func<Scenario, bool> Pressed)> Windows = new()
    {
        ["the consent, ticked"] = (
            () => Scenario.NewPlayer().Wait(4).Click("Agree"),
            game => !game.IsOpen("Consent") && PlayerPrefsHelper.GetBool(GamePrefs.IntroShowed)
        ),
        ["the store's sheet"] = (
            () => Scenario.NewPlayer().InTavern(crystals: 0).Click("BuyCrystals").Click("CrystalsCasket").Settle(),
            game => game.Save.crystalsQuantity == 180 && !game.IsOpen(StoreSheetWindow.Name)
        ),
        ["a ware's description"] = (
            () =>
                Scenario
                    .NewPlayer()
                    .InTavern(crystals: 100)
                    .OpenShop(ShopCategories.Consumables)
                    .Click("small_luck_scroll")
                    .Settle(),
            game => game.Save.crystalsQuantity < 100
        ),
        // Its main button is Close, even with Sell beside it: a sale pays.
        ["an item of the bag"] = (
            () =>
                Scenario
                    .NewPlayer()
                    .InTavern(gold: 0, crystals: 0)
                    .Click("GoToInventoryMenu")
                    .Click(ItemsDatabase.FetchItemByID(ItemIds.HealingPotion).slug)
                    .Settle(),
            game =>
                !game.IsOpen(ItemDescriptionWindow.Name)
                && game.IsOpen(InventoryWindow.Name)
                && (game.Save.goldQuantity, game.Save.crystalsQuantity) == (0, 0)
        ),
        ["the courage, when there is enough"] = (
            () => Scenario.NewPlayer().InTavern(crystals: 100).Click("BuyCourage").Settle(),
            game => !game.IsOpen(CourageWindow.Name) && game.Save.crystalsQuantity == 100
        ),
        // Its one main button is the claim that can be made: a finished day's, or the prize's once all are claimed.
        ["the event, with a day to claim"] = (
            () => OpenEvent(daysDone: 2, daysClaimed: 1),
            _ => EventDays[1].IsClaimed
        ),
        ["the event, with its prize to claim"] = (
            () => OpenEvent(daysDone: 7, daysClaimed: 7),
            _ => Settings.gameEvents.events[0].EventStatus == ProgressStatus.RewardReceived
        ),
        ["a question, whose main answer is No"] = (
            () => Scenario.NewPlayer().InTavern(gold: 700).Click("Settings").Click("ResetProgress").Settle(),
            game => !game.IsOpen("Confirmation") && game.Save.goldQuantity == 700
        ),
    };

    /// <summary>
    /// Untouched describes the state that Enter must leave as it was. With 100 crystals and a
    /// courage of 2, for example, both numbers must be the same afterwards and the window still
    /// open.
    /// </summary>
    private static readonly Dictionary<string, (Func<Scenario> Open, Func<Scenario, bool> Untouched)> Refusals = new()
    {
        ["the consent, not ticked"] = (
            () => Scenario.NewPlayer().Wait(4),
            game => game.Scene == ScenesEnum.Boot && game.IsOpen("Consent")
        ),
        ["the pack window, which has no main button"] = (
            () => Scenario.NewPlayer().InTavern().Click("BuyCrystals").Wait(1),
            game => !game.IsOpen(StoreSheetWindow.Name)
        ),
        // Short of courage, the player chooses between a video and crystals.
        ["the courage, when there is too little"] = (
            () => Scenario.NewPlayer().InTavern(crystals: 100, courage: 2).Click("BuyCourage").Settle(),
            game => game.IsOpen(CourageWindow.Name) && (game.Save.crystalsQuantity, game.Courage) == (100, 2)
        ),
        ["the event, with nothing to claim yet"] = (
            () => OpenEvent(daysDone: 0, daysClaimed: 0),
            game => game.IsOpen(EventWindow.Name) && !EventDays[0].IsClaimed
        ),
        ["the settings, which have none either"] = (
            () => Scenario.NewPlayer().InTavern().Click("Settings").Settle(),
            game => !game.IsOpen(StoreSheetWindow.Name) && game.IsOpen(SettingsWindow.Name)
        ),
    };

    /// <summary>
    /// Each group is one day of the event, counted from 0, so EventDays[1] is the second day.
    /// </summary>
    private static QuestGroup[] EventDays => Settings.gameEvents.events[0].questGroups;

    /// <summary>
    /// Plain strings let the test runner list and run each case by name, which it could not do with
    /// the functions themselves.
    /// </summary>
    public static TheoryData<string> Pressing => [.. Windows.Keys];

    public static TheoryData<string> Refusing => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(Pressing))]
    public void Enter_presses_the_main_button_of_the_window_in_front(string window)
    {
        var (open, pressed) = Windows[window];
        using var game = open();
        // Guards against a check that already holds before the key is pressed and would prove
        // nothing.
        Assert.False(pressed(game));
        Assert.True(pressed(game.Enter().Settle()));
    }

    /// <summary>
    /// The later taps go on for about 0.1, 1.05 and 1.45 seconds, so they fall both while the sheet
    /// is arriving and well after it has come.
    /// </summary>
    [Theory]
    [InlineData(2, 0.1f)]
    [InlineData(8, 0.15f)]
    [InlineData(30, 0.05f)]
    public void Enter_tapped_on_and_on_answers_no_window_that_came_meanwhile(int taps, float interval)
    {
        // The Enter that ends this chain is the first tap: it accepts the bundle offer and brings
        // up the store's sheet. That is why only taps - 1 follow.
        using var game = Scenario
            .NewPlayer()
            .InTavern(crystals: 0, prepare: Scenario.EarnBundleOffer)
            .OfferBundle()
            .Enter();
        game.PressRapidly(Keys.Enter, taps - 1, interval).Wait(0.5f);
        // The sheet is open but unpaid: none of the taps was taken as an answer to it.
        Assert.True(game.IsOpen(StoreSheetWindow.Name) && game.Save.crystalsQuantity == 0);

        // A press a moment after the sheet has come is meant.
        game.Wait(0.3f).Press(Keys.Enter).Settle();
        // After 0.8 seconds in all without a tap, a single press counts as a new one and completes
        // the purchase.
        Assert.True(!game.IsOpen(StoreSheetWindow.Name) && game.Save.crystalsQuantity > 0);
    }

    [Theory]
    [MemberData(nameof(Refusing))]
    public void Enter_leaves_a_main_button_that_cannot_be_pressed(string window)
    {
        var (open, untouched) = Refusals[window];
        using var game = open();
        Assert.True(untouched(game.Enter().Wait(1)));
    }

    /// <summary>
    /// Completes the first daysDone days and marks the first daysClaimed of them as claimed. Claims
    /// are made only within the completed days, so a larger daysClaimed has no further effect, and
    /// daysDone may not exceed the number of groups. With 2 and 1, day 0 is claimed and day 1 is
    /// left for the main button.
    /// </summary>
    private static Scenario OpenEvent(int daysDone, int daysClaimed)
    {
        var game = Scenario.NewPlayer().On(Scenario.WinterDay.AddDays(9)).InTavern();
        // The range copies the array but not the groups in it, so the changes reach the event
        // itself.
        foreach (var (day, group) in EventDays[..daysDone].Index())
        {
            Scenario.Complete(group.quests);
            if (day < daysClaimed)
                group.QuestsStatus = ProgressStatus.RewardReceived;
        }
        // Opened only after the progress is in place, so that the window comes up with the right
        // button.
        return game.Click("GameEvent").Settle();
    }
}
