/*
 * Picks the current event once, on waking, and on the first frame spawns a counter for each quest
 * of its days. A reset asked for through the hub goes to those same quests. Since the event is not
 * looked up again, they stay the same even if another event becomes current.
 */
namespace Corvayne;

/// <summary>Keeps the quests of the current timed event counting: those of all its days, open or not.</summary>
public sealed class GameEventsManager_GameEvents() : QuestSpawner("Event Quests")
{
    private GameEventsManager_Master hub = null!;
    private GameEvents.EventSettings? activeEvent;

    /// <summary>
    /// Empty when there is no event, so ResetActiveEvent needs no check of its own.
    /// </summary>
    private IEnumerable<QuestConfig> Quests => activeEvent?.questGroups.SelectMany(day => day.quests) ?? [];

    public void ResetActiveEvent()
    {
        foreach (var quest in Quests)
            quest.Reset();
    }

    protected override void OnWake()
    {
        base.OnWake();
        hub = GameEventsManager_Master.Instance!;
        UpdateActiveEvent();
    }

    protected override void OnEnable() => hub.EventResetActiveEvent += ResetActiveEvent;

    protected override void OnDisable() => hub.EventResetActiveEvent -= ResetActiveEvent;

    protected override void OnFirstFrame()
    {
        if (activeEvent is null || InTutorial)
            Enabled = false;
        else
            SpawnQuestMasters();
    }

    private void UpdateActiveEvent() => activeEvent = Settings.gameEvents.GetActiveEvent();

    private void SpawnQuestMasters()
    {
        foreach (var quest in Quests)
            SpawnQuest(quest);
    }
}
