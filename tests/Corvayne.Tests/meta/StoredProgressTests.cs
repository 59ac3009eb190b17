namespace Corvayne.Tests;

public sealed class StoredProgressTests : IDisposable
{
    private readonly Scenario game = BareGame.New();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_completes_at_its_target_and_starts_over_when_the_preferences_are_wiped()
    {
        game.Step();
        var quest = new QuestConfig
        {
            questId = "q",
            questName = QuestNames.Gold,
            questObjectivesNumber = 10,
        };

        quest.CurrentValue = 12;
        Assert.Equal((10, 2), (Prefs.GetInt("val_q"), Prefs.GetInt("sts_q")));

        quest.QuestStatus = ProgressStatus.RewardReceived;
        quest.CurrentValue = 11;
        Assert.Equal(ProgressStatus.RewardReceived, quest.QuestStatus);

        Prefs.DeleteAll();
        Assert.Equal((0, ProgressStatus.InProgress), (quest.CurrentValue, quest.QuestStatus));
    }

    [Fact]
    public void An_event_is_active_between_its_dates_until_its_reward_is_taken()
    {
        const string Events = """
            { "events": [
              { "eventId": 1, "startDate": "2027-03-01T00:00:00", "endDate": "2027-03-10T11:00:00" },
              { "eventId": 2, "startDate": "2027-03-01T00:00:00", "endDate": "2027-04-01T00:00:00", "disabled": true },
              { "eventId": 3, "startDate": "2027-03-10T11:00:00", "endDate": "2027-04-01T00:00:00" }
            ] }
            """;
        game.WithData("game_events.json", Events).Step();
        var events = Settings.gameEvents;
        Assert.Equal([3], events.GetActiveEventsId());

        events.GetActiveEvents()[0].EventStatus = ProgressStatus.RewardReceived;
        events.ClearActiveEvents();

        Assert.Equal(-1, events.GetActiveEventId());
        Assert.Equal(3, Assert.Single(events.GetActiveByDateEvents()).eventId);
    }
}
