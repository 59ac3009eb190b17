/*
 * Visits the tavern while calendar, wheel, event and bundle are due together, and checks which
 * windows open by themselves and in what order. MakeEverythingDue prepares the save, TakeAllOffers
 * answers window after window and returns their names, and AfterARun loses a level so that the
 * tavern is entered anew. Steps within a test build on the save and clock left by the steps before
 * them.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>What opens by itself as the player comes into the tavern.</summary>
public sealed class ArrivalTests : IDisposable
{
    private static readonly IReadOnlyList<string> Offers =
    [
        CalendarWindow.Name,
        WheelWindow.Name,
        EventWindow.Name,
        BundleWindow.Name,
    ];

    private readonly Scenario game = Scenario.NewPlayer().On(Scenario.WinterDay);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_calendar_puts_off_the_wheel_and_a_new_event_the_bundle_until_the_next_visit()
    {
        game.InTavern(prepare: MakeEverythingDue);
        Assert.Equal([CalendarWindow.Name, EventWindow.Name], TakeAllOffers());
        Assert.Equal([WheelWindow.Name, BundleWindow.Name], AfterARun());
        Assert.Empty(AfterARun());

        game.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal([CalendarWindow.Name, BundleWindow.Name], AfterARun());
        Assert.Equal([WheelWindow.Name], AfterARun());

        game.QuitAndRelaunch();
        Assert.Empty(TakeAllOffers());
        // The count starts at -1 and rises by one with a claim, so two claimed days make 1. The
        // bundle was backed out of, not bought, so its sale button is still there.
        Assert.Equal((1, true), (game.Save.rewardedDays, game.CanClick("Sale")));
    }

    [Fact]
    public void Buying_the_bundle_or_the_back_key_lets_the_queue_go_on()
    {
        game.InTavern(prepare: save =>
        {
            MakeEverythingDue(save);
            // Has to follow MakeEverythingDue, which empties this list. With the event already
            // notified, nothing puts the bundle off.
            save.notifiedGameEvents.Add(Settings.gameEvents.GetActiveEventId());
            save.tutorials.Remove(TutorialNames.HelpButton);
        });

        game.Settle().Back().Click("Buy bundle").Click("Confirm").Wait(3);

        Assert.NotNull(game.PointedAt);
        // Back closed the calendar unclaimed, which leaves the count at -1; the 3000 gold came
        // with the bundle.
        Assert.Equal((-1, 3000), (game.KillAndRelaunch().Save.rewardedDays, game.Save.goldQuantity));
    }

    private void MakeEverythingDue(SaveData save)
    {
        game.WithGiftsDue();
        save.notifiedGameEvents.Clear();
        Scenario.EarnBundleOffer(save);
    }

    private List<string> AfterARun()
    {
        game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1).StartRun().LoseRun();
        game.Click("Tavern").ArriveIn(ScenesEnum.Tavern);
        return TakeAllOffers();
    }

    private List<string> TakeAllOffers()
    {
        List<string> seen = [];
        // Wait(1) runs once per turn of the loop, before the names are checked. SingleOrDefault
        // throws when two of these windows are open together, so the loop also proves that they
        // come one at a time.
        while (Offers.SingleOrDefault(game.Wait(1).IsOpen) is { } offer)
        {
            seen.Add(offer);
            _ = offer switch
            {
                CalendarWindow.Name => game.Press(Keys.Enter).Click("Close"),
                WheelWindow.Name => game.Spin().Click("Continue"),
                _ => game.Back(),
            };
        }
        return seen;
    }
}
