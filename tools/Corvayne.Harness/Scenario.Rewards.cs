using Corvayne.Content;

namespace Corvayne.Harness;

// Quests, the calendar, the wheel and timed events.
public sealed partial class Scenario
{
    /// <summary>The third day of the winter event.</summary>
    public static readonly DateTime WinterDay = new(2026, 12, 26, 12, 0, 0);

    /// <summary>The third day of the autumn event.</summary>
    public static readonly DateTime AutumnDay = new(2027, 10, 22, 12, 0, 0);

    /// <summary>The daily quests, from the easiest.</summary>
    public QuestConfig[] DailyQuests => [.. Save.dailyQuestsIds.Select(id => Settings.dailyQuests.Find(id)!)];

    public static void Complete(params IEnumerable<QuestConfig> quests)
    {
        foreach (var quest in quests)
            quest.CurrentValue = quest.questObjectivesNumber;
    }

    /// <summary>Sets the clock. Which event runs is settled at a launch.</summary>
    public Scenario On(DateTime day)
    {
        Clock.LocalNow = day;
        return this;
    }

    /// <summary>Undoes what keeps the calendar and the wheel from a <see cref="Seasoned"/> player.</summary>
    public Scenario WithGiftsDue(int daysClaimed = 0)
    {
        Save.MarkTutorialAsCompleted(GameManager_DailyReward.RequiredTutorial);
        (Save.rewardedDays, Save.lastDailyRewardDateInTicks, Save.lastWheelDayIndex) = (daysClaimed - 1, 0, 0);
        return this;
    }

    /// <summary>Gives the calendar its turn to open, as on an arrival in the tavern.</summary>
    public Scenario OfferCalendar(Action? next = null)
    {
        GameManager_Master.Instance!.CallEventShowDailyReward(next ?? (() => { }));
        return Step().Settle();
    }

    /// <summary>Gives the wheel its turn to open, as on an arrival from that scene.</summary>
    public Scenario OfferWheel(Action? next = null, ScenesEnum from = ScenesEnum.Episode1)
    {
        GameState.PrevSceneIndex = (int)from;
        GameManager_Master.Instance!.CallEventShowFortuneWheel(next ?? (() => { }));
        return Step().Settle();
    }

    /// <summary>Clicks the calendar's day that is due.</summary>
    public Scenario ClaimCalendarDay() => Click(nameof(PrefabNames.DailyBonusSlot));

    /// <summary>Spins the wheel and waits until its prize is on show.</summary>
    public Scenario Spin() => Click("Spin").Until(() => IsOpen(RewardWindow.Name)).Settle();

    /// <summary>No gift opens by itself, and no draw of quests takes from the seeded dice.</summary>
    private void PutOffRewards()
    {
        Save.lastDailyRewardDateInTicks = DateTime.MaxValue.Ticks;
        Save.lastWheelDayIndex = int.MaxValue;
        Save.notifiedGameEvents.AddRange(Settings.gameEvents.events.Select(timed => timed.eventId));
        Save.dailyQuestsIds = ["easy_herbs", "simple_gold", "normal_chests", "hard_miles"];
        Save.dailyQuestsDateInTicks = App.Now.Ticks;
    }
}
