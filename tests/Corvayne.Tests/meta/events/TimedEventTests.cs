using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class TimedEventTests : IDisposable
{
    private const int WinterSkin = 4;

    private readonly Scenario game = Scenario.NewPlayer();

    private static QuestGroup[] Days => Settings.gameEvents.events[0].questGroups;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("2026-12-26T12:00", "The Long Frost", "tavern_winter", 1015)]
    [InlineData("2027-10-22T12:00", "Lantern Night", "tavern_autumn", 1025)]
    public void An_event_dresses_the_tavern_and_opens_once_by_itself(DateTime day, string name, string art, int recipe)
    {
        var passed = 0;
        game.On(day).InTavern().Save.notifiedGameEvents.Clear();
        Assert.All(World.FindAll<VisibleDuringEvent>(), piece => Assert.StartsWith(art, piece.Owner.Name));
        Assert.NotEmpty(World.FindAll<VisibleDuringEvent>());
        Assert.Contains(game.Save.openedAlchemyRecipes, opened => opened.recipeID == recipe);
        Assert.Equal((true, false), (game.CanClick("GameEvent"), game.CanClick("Credits")));

        GameEventsManager_Master.Instance!.CallEventShowEventWindow(() => passed++);
        Assert.True(game.Settle().Sees(name));
        game.Back().Settle();
        Assert.Equal(0, passed);

        GameEventsManager_Master.Instance.CallEventShowEventWindow(() => passed++);
        Assert.Equal((1, false), (passed, game.IsOpen(EventWindow.Name)));
    }

    [Fact]
    public void Between_events_the_tavern_is_plain_and_its_queue_goes_on()
    {
        var passed = 0;
        game.InTavern().Save.notifiedGameEvents.Clear();
        GameEventsManager_Master.Instance!.CallEventShowEventWindow(() => passed++);

        Assert.Equal((1, false, true), (passed, game.CanClick("GameEvent"), game.CanClick("Credits")));
        Assert.Empty(World.FindAll<VisibleDuringEvent>());
    }

    [Fact]
    public void Later_days_count_ahead_but_only_open_days_can_be_claimed_and_each_once()
    {
        game.On(Scenario.WinterDay).Running();
        LevelManager_Master.Instance!.CallEventGoldPickedUp(2000);
        game.QuitAndRelaunch();
        Assert.Equal(ProgressStatus.Completed, Days[3].quests[1].QuestStatus);
        Scenario.Complete(Days[1].quests);
        var gold = game.Save.goldQuantity;

        game.Click("GameEvent").Settle();
        Assert.Equal((false, true, false), (game.CanClick("Claim day"), game.CanClick("3"), game.CanClick("4")));
        game.Click("2").Click("Claim day").ClickAt(game.Hands.Pointer).KillAndRelaunch();

        Assert.Equal(gold + 250, game.Save.goldQuantity);
        Assert.False(game.Click("GameEvent").Click("2").CanClick("Claim day"));
        Assert.True(game.Sees("Received: x250"));
    }

    [Fact]
    public void A_days_courage_reaches_the_disk_only_together_with_the_claim()
    {
        game.On(Scenario.WinterDay.AddDays(5)).InTavern(courage: 1);
        Scenario.Complete(Days[4].quests);
        var preferences = Path.Combine(game.DataFolder, Prefs.FileName);
        var onDisk = "";
        GameManager_Master.Instance!.EventAddExtraCourage += _ => onDisk = File.ReadAllText(preferences);

        game.Click("GameEvent").Click("5").Click("Claim day");
        // The game dies right after the courage was written.
        game.Kill();
        File.WriteAllText(preferences, onDisk);

        Assert.Equal(10, game.ArriveIn(ScenesEnum.Tavern).Courage);
        Assert.False(game.Click("GameEvent").Click("5").CanClick("Claim day"));
    }

    [Theory]
    [InlineData(false, 0, "is yours")]
    [InlineData(true, 125, "125")]
    public void Seven_claimed_days_win_the_skin_or_crystals_for_its_owner(bool owned, int extra, string told)
    {
        game.On(Scenario.WinterDay.AddDays(5)).InTavern(gold: 0, crystals: 0, courage: 5);
        if (owned)
            game.Save.purchasedSkins.Add(WinterSkin);
        Scenario.Complete(Days.SelectMany(day => day.quests));
        for (var day = 1; day <= Days.Length; day++)
        {
            Assert.True(game.Click("GameEvent").Click("Claim day").Sees($"Day {day}"));
            game.Back();
        }

        game.Click("GameEvent").Click("Claim event").ClickAt(game.Hands.Pointer).Click("2");
        // One player watches the fireworks, the other walks out on them.
        (owned ? game.Back() : game)
            .Until(() => game.Sees("The frost is beaten"))
            .Settle();
        Assert.True(game.Sees(told));
        Assert.True(game.Click("Close").Settle().CanClick("Credits"));

        game.KillAndRelaunch();
        Assert.Single(game.Save.purchasedSkins, WinterSkin);
        Assert.Equal((850, 25 + extra, 10), (game.Save.goldQuantity, game.Save.crystalsQuantity, game.Courage));
        Assert.Equal(6, Inventory_Master.Instance!.GetItemAmount(1011));
        Assert.False(game.CanClick("GameEvent"));
        Assert.NotEmpty(World.FindAll<VisibleDuringEvent>());
    }

    [Fact]
    public void An_overlapping_event_takes_over_with_its_own_days()
    {
        game.On(Scenario.WinterDay).InTavern();
        var (winter, autumn) = (Settings.gameEvents.events[0], Settings.gameEvents.events[1]);
        (autumn.startDate, autumn.questGroups) = (winter.startDate, autumn.questGroups[..2]);
        winter.EventStatus = ProgressStatus.Completed;

        game.Click("GameEvent").Click("Claim event").Until(() => game.Sees("The frost is beaten"));
        game.Click("Close").Click("GameEvent").Settle();

        Assert.True(game.Sees("Lantern Night"));
        Assert.Equal(2, World.FindAll<EventDayButton>().Count);
    }

    [Fact]
    public void The_developers_resets_start_the_events_quests_over_and_draw_the_daily_ones_at_once()
    {
        game.On(Scenario.WinterDay).InTavern();
        var (options, first) = (new DebugOptions(), Days[0]);
        Scenario.Complete(first.quests);
        first.QuestsStatus = ProgressStatus.RewardReceived;
        options.ResetActiveEvent();
        Assert.All(
            first.quests,
            quest => Assert.Equal((ProgressStatus.InProgress, 0), (quest.QuestStatus, quest.CurrentValue))
        );
        Assert.Equal(ProgressStatus.RewardReceived, first.QuestsStatus);

        var (daily, drawnAt) = (game.DailyQuests, game.Save.dailyQuestsDateInTicks);
        Scenario.Complete(daily[1]);
        daily[2].CurrentValue = 1;
        game.On(Scenario.WinterDay.AddHours(1));
        options.RenewDailyQuests();
        Assert.Same(daily[1], game.DailyQuests[1]);
        Assert.All(
            game.DailyQuests.Where((_, slot) => slot != 1),
            quest => Assert.Equal((ProgressStatus.InProgress, 0), (quest.QuestStatus, quest.CurrentValue))
        );
        Assert.Equal(Scenario.WinterDay.AddHours(1).Ticks, game.Save.dailyQuestsDateInTicks);
        Assert.NotEqual(drawnAt, game.Save.dailyQuestsDateInTicks);
        Assert.Equal(4, World.FindAll<Quest_Master>().Count(quest => quest.Owner.Parent!.Name == "Daily Quests"));
    }

    [Fact]
    public void The_countdown_keeps_its_days_and_bears_a_clock_that_jumps()
    {
        game.On(Scenario.WinterDay).InTavern().Click("GameEvent").Settle();
        DateTime end = Settings.gameEvents.events[0].endDate;
        foreach (var (hours, text) in new[] { (49, "2 days left"), (36, "36:00 left"), (-5, "00:00 left") })
            Assert.True(game.On(end.AddHours(-hours).AddSeconds(-30)).Step().Sees(text), text);

        game.Back().On(Scenario.WinterDay.AddYears(-1)).Click("GameEvent").Settle();
        Assert.True(game.Sees("Day 1"));
    }
}
