/*
 * Brings a player to each kind of reward and pictures it before, during or after the claim.
 * Calendar and Wheel return the scenario with the offer open, so that a shot can stop there or go
 * on to claim or spin. Quests and Event set progress directly on the live quest objects before
 * opening the window that shows it.
 */
namespace Corvayne.Workbench;

/// <summary>The daily quests, the calendar, the wheel, the reward window and the timed events.</summary>
internal sealed class RewardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("rewards/quests", Quests),
            new("rewards/calendar", game => Calendar(game)),
            new("rewards/calendar_claim", game => Calendar(game).ClaimCalendarDay().Wait(2.2f)),
            new("rewards/wheel", game => Wheel(game)),
            new("rewards/wheel_stop", WheelStop),
            new("rewards/prize", game => Wheel(game).Spin().Wait(0.6f)),
            new("rewards/winter_tavern", game => game.On(Scenario.WinterDay).InTavern().Wait(1)),
            new("rewards/winter", game => Event(game, Scenario.WinterDay, daysClaimed: 1)),
            new("rewards/autumn", game => Event(game, Scenario.AutumnDay.AddDays(17), daysClaimed: 7)),
            new(
                "rewards/fireworks",
                game => Event(game, Scenario.WinterDay.AddDays(9), daysClaimed: 7).Click("Claim event").Wait(1.7f)
            ),
        ];

    private static Scenario Calendar(Scenario game) => game.InTavern().WithGiftsDue(daysClaimed: 12).OfferCalendar();

    private static Scenario Wheel(Scenario game) => game.InTavern().WithGiftsDue().OfferWheel();

    /// <summary>
    /// Waits for the win effect itself rather than a fixed time, so the picture falls 0.25 seconds
    /// into the effect however long the wheel turns.
    /// </summary>
    private static void WheelStop(Scenario game) =>
        Wheel(game)
            .Click("Spin")
            .Until(() => SceneReferences.Require<FortuneWheelWindowRefs>().winEffect.IsPlaying)
            .Wait(0.25f);

    private static void Quests(Scenario game)
    {
        // The third quest id is set while the save is being prepared, before the tavern is entered
        // and the quests are read.
        var quests = game.InTavern(prepare: save => save.dailyQuestsIds[2] = "normal_dragon").DailyQuests;
        Scenario.Complete(quests[0], quests[1]);
        quests[3].CurrentValue = 640;
        game.Click("GoToQuestsMenu").Click("Claim Easy").Wait(4);
    }

    /// <summary>
    /// The day must fall within an event, and the event needs at least two days of quests. With
    /// daysClaimed at 1, the first day is marked as received and the second is left part done: one
    /// quest complete, another two steps further on.
    /// </summary>
    private static Scenario Event(Scenario game, DateTime day, int daysClaimed)
    {
        game.On(day).InTavern();
        var days = Settings.gameEvents.GetActiveEvent()!.questGroups;
        foreach (var claimed in days[..daysClaimed])
        {
            Scenario.Complete(claimed.quests);
            claimed.QuestsStatus = ProgressStatus.RewardReceived;
        }
        Scenario.Complete(days[1].quests[1]);
        days[1].quests[2].CurrentValue += 2;
        return game.Click("GameEvent").Settle();
    }
}
