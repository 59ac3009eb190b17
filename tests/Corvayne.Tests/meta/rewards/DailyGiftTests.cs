/*
 * Checks that the daily calendar, the fortune wheel and the daily quests give their goods once per
 * day, even when the clock is set back or the game ends in the middle of a claim. Tests make the
 * gifts due with WithGiftsDue, offer a window, and compare the purse or bag before and after. Rig
 * fixes what the wheel can pay, Holding reads the balance that a prize belongs to, and
 * AssertNothingIsOffered shows that both windows stay shut.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class DailyGiftTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Forty_days_give_each_gift_spin_and_renewal_once_and_a_clock_set_back_gives_none()
    {
        game.InTavern().WithGiftsDue();
        for (var day = 0; day < 40; day++)
        {
            game.Clock.Advance(TimeSpan.FromHours(24.01));
            // The calendar's thirty prizes start over: day 29 takes the last one and day 30 takes
            // prize 0 again.
            var gift = Settings.dailyBonuses.dailyBonuses[day % 30].Prize;
            var before = Holding(gift);
            game.OfferCalendar().ClaimCalendarDay().Back().Settle();
            Assert.Equal(before + gift.Amount, Holding(gift));

            game.OfferWheel().Spin().Click("Continue").Click("GoToQuestsMenu").Settle().Back().Settle();
            Assert.InRange(App.Now.Ticks - game.Save.dailyQuestsDateInTicks, 0, TimeSpan.TicksPerMinute);
            Assert.Equal(4, game.DailyQuests.DistinctBy(quest => quest.questName).Count());
            AssertNothingIsOffered();
        }

        var renewed = game.Save.dailyQuestsDateInTicks;
        game.On(Scenario.FirstDay).QuitAndRelaunch();
        AssertNothingIsOffered();
        game.Click("GoToQuestsMenu").Settle();
        // The fortieth claim has index 39, and 39 % 30 = 9. The quests keep their old date because
        // a clock behind it renews nothing.
        Assert.Equal((renewed, 9), (game.Save.dailyQuestsDateInTicks, game.Save.rewardedDays));
    }

    [Fact]
    public void The_gifts_wait_for_the_alchemy_lesson_and_the_wheel_for_a_return_from_a_level()
    {
        game.InTavern().WithGiftsDue().Save.tutorials.Clear();
        AssertNothingIsOffered();

        game.WithGiftsDue().OfferWheel(from: ScenesEnum.Boot);
        Assert.False(game.IsOpen(WheelWindow.Name));

        var passed = 0;
        // Coming from a level would let the wheel open, so what holds it back below is the
        // calendar shown just before it.
        GameState.PrevSceneIndex = (int)ScenesEnum.Episode1;
        game.OfferCalendar(() => GameManager_Master.Instance!.CallEventShowFortuneWheel(() => passed++));
        Assert.Equal(0, passed);
        game.Click("Close").Settle();
        // Closing the calendar runs its callback, which asks for the wheel. The wheel stays shut
        // but still calls its own callback, so whatever waits behind it goes on.
        Assert.Equal((1, false), (passed, game.IsOpen(WheelWindow.Name)));
        // The calendar was closed without a claim, so the day is still due.
        Assert.True(game.OfferCalendar().IsOpen(CalendarWindow.Name));
    }

    [Fact]
    public void A_calendar_day_pays_once_when_its_animation_ends()
    {
        game.InTavern(gold: 0).WithGiftsDue().OfferCalendar().ClaimCalendarDay().ClickAt(game.Hands.Pointer);
        Assert.Equal(0, game.Wait(4.5f).Save.goldQuantity);
        // Payment falls between 4.5 and 5.1 seconds after the claim. The second click at the same
        // spot neither hastens nor doubles it.
        Assert.Equal(100, game.Wait(0.6f).Save.goldQuantity);
        Assert.False(game.CanClick(nameof(PrefabNames.DailyBonusSlot)));
        Assert.Equal(100, game.Back().Settle().KillAndRelaunch().Save.goldQuantity);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(298, true)]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void A_calendar_claim_pays_once_when_the_game_ends_so_many_frames_into_it(int frames, bool kill)
    {
        // The first relaunch may have to finish the payment, and the second shows that it was
        // saved and is not made again. Frames 298 to 300 lie close together to catch an end near
        // the moment of payment.
        game.InTavern(gold: 0).WithGiftsDue().OfferCalendar().ClaimCalendarDay().Step(frames);
        (kill ? game.KillAndRelaunch() : game.QuitAndRelaunch()).KillAndRelaunch();

        Assert.Equal((100, 0), (game.Save.goldQuantity, game.Save.rewardedDays));
        Assert.False(game.OfferCalendar().IsOpen(CalendarWindow.Name));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(6, true)]
    public void A_spin_pays_once_when_the_game_ends_so_many_seconds_into_it(float seconds, bool kill)
    {
        // Marks the calendar as taken today, after WithGiftsDue has made it due. Otherwise it
        // would open in the closing check, which is meant to show that the spin is used up.
        game.InTavern(gold: 0).WithGiftsDue().Save.lastDailyRewardDateInTicks = App.Now.Ticks;
        Rig(new Reward { rewardType = RewardTypes.Gold, amount = 75 });
        game.OfferWheel().Click("Spin").ClickAt(game.Hands.Pointer).Wait(seconds);
        (kill ? game.KillAndRelaunch() : game.QuitAndRelaunch()).KillAndRelaunch();

        Assert.Equal(75, game.Save.goldQuantity);
        AssertNothingIsOffered();
    }

    [Fact]
    public void The_wheel_ticks_to_a_stop_and_pays_the_slot_under_its_pointer()
    {
        game.InTavern();
        // Eight different amounts make the gold gained name its slot: a gain of 5 must match a
        // topmost label of x5.
        Rig([.. Enumerable.Range(1, 8).Select(step => new Reward { rewardType = RewardTypes.Gold, amount = step })]);
        var slots = SceneReferences.Require<FortuneWheelWindowRefs>().slotsParent.GetAllChildren();
        for (var spin = 0; spin < 6; spin++)
        {
            var (gold, passed) = (game.Save.goldQuantity, 0);
            game.Sounds.Played.Clear();
            game.WithGiftsDue().OfferWheel(() => passed++).Spin();

            // The slots turn with the wheel, so the one under the pointer is found by height after
            // the spin has ended.
            var topmost = slots.MaxBy(slot => slot.Position.Y)!;
            Assert.Equal($"x{game.Save.goldQuantity - gold}", topmost.FindInChildren<Label>()!.Text);
            Assert.InRange(game.Sounds.Played.Count(clip => clip == "WheelTick"), 24, 48);
            Assert.Single(game.Sounds.Played, "Reward");
            game.Click("Continue").Settle();
            Assert.Equal((1, false), (passed, game.IsOpen(WheelWindow.Name)));
        }
    }

    [Fact]
    public void An_item_prize_shows_the_one_item_that_it_gives()
    {
        var reward = new Reward
        {
            rewardType = RewardTypes.Items,
            itemType = ItemTypes.Potion,
            amount = 3,
        };
        game.InTavern().WithGiftsDue();
        Rig(reward);
        var before = Holding(reward.Prize);

        game.OfferWheel().Spin();

        // An amount of 3 still gives one item, so two potions held before would become three, not
        // five.
        Assert.Equal(before + 1, Holding(reward.Prize));
        Assert.True(game.Sees("x 1") && game.Sees(ItemsDatabase.FetchItemByID(reward.randomItemID).TitleText));
    }

    /// <summary>
    /// Replaces the rewards on the manager in the current scene, so it has to run after InTavern
    /// and before the spin.
    /// </summary>
    private static void Rig(params Reward[] rewards) =>
        World.Find<GameManager_FortuneWheel>()!.availableRewards = rewards;

    private int Holding(Prize prize) =>
        prize.Kind switch
        {
            RewardTypes.Gold => game.Save.goldQuantity,
            RewardTypes.Crystals => game.Save.crystalsQuantity,
            RewardTypes.Courage => game.Courage,
            _ => Inventory_Master.Instance!.GetItemAmount(prize.ItemId),
        };

    /// <summary>
    /// A window that opened would keep its callback until it was closed. Two callbacks at once,
    /// with no screen holding input, therefore mean that neither opened.
    /// </summary>
    private void AssertNothingIsOffered()
    {
        var passed = 0;
        game.OfferCalendar(() => passed++).OfferWheel(() => passed++);
        Assert.Equal((2, false), (passed, Screens.HoldsInput));
    }
}
