namespace Corvayne;

/// <summary>The hub of one quest object, between its tracker, its record and its row in a window.</summary>
public sealed class Quest_Master : Component
{
    /// <summary>The quest that this object tracks, bound by <see cref="EventSetUQuest"/> right after it is spawned.</summary>
    public QuestConfig quest { get; set; } = null!;

    public event Action<QuestConfig>? EventSetUQuest;
    public event Action<int>? EventIncrementValue;
    public event Action<int>? EventSetValue;
    public event Action? EventReceiveReward;
    public event Action? EventUpdateQuestUI;
    public event Action? EventReset;

    public void CallEventSetUpQuest(QuestConfig questConfig) => EventSetUQuest?.Invoke(questConfig);

    public void CallEventIncrementValue(int amount) => EventIncrementValue?.Invoke(amount);

    public void CallEventSetValue(int value) => EventSetValue?.Invoke(value);

    public void CallEventReceiveReward() => EventReceiveReward?.Invoke();

    public void CallEventUpdateQuestUI() => EventUpdateQuestUI?.Invoke();

    public void CallEventReset() => EventReset?.Invoke();
}
