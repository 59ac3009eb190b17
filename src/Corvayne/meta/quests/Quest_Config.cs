/*
 * Applies the events of the object's Quest_Master to its QuestConfig. Set-up stores the quest and
 * then adds the tracker for its kind, whose reports come back through the same hub as increments
 * or values. Both end in Advance, and only while the quest is in progress. Claiming pays crystals
 * and marks the quest RewardReceived.
 */
namespace Corvayne;

/// <summary>Binds a quest to its object, and applies the progress that the object's tracker reports.</summary>
public sealed class Quest_Config : Component
{
    private Quest_Master questMaster = null!;

    private QuestConfig Quest => questMaster.quest;
    private bool IsCounting => Quest.QuestStatus == ProgressStatus.InProgress;

    public void SetUpQuest(QuestConfig quest)
    {
        // Stored first, because EnableQuestScript reads the quest's name through the hub.
        questMaster.quest = quest;
        EnableQuestScript();
    }

    public void EnableQuestScript() => Owner.Add(QuestTracker.For(Quest.questName));

    public void IncrementValue(int amount)
    {
        if (IsCounting)
            Advance(Quest.CurrentValue + amount);
    }

    /// <summary>Keeps the best of all the values that it is given.</summary>
    public void SetValue(int value)
    {
        if (IsCounting && value > Quest.CurrentValue)
            Advance(value);
    }

    public void ReceivedReward()
    {
        // Without a reward for this difficulty nothing is paid, and the status stays as it was.
        if (Settings.dailyQuests.FindReward(Quest.questDifficulty) is not { } reward)
            return;
        Inventory_Master.Instance!.CallEventIncreaseCrystals(reward.crystalAmount);
        Quest.QuestStatus = ProgressStatus.RewardReceived;
    }

    protected override void OnWake() => questMaster = Owner.Get<Quest_Master>();

    protected override void OnEnable()
    {
        questMaster.EventSetUQuest += SetUpQuest;
        questMaster.EventIncrementValue += IncrementValue;
        questMaster.EventSetValue += SetValue;
        questMaster.EventReceiveReward += ReceivedReward;
    }

    protected override void OnDisable()
    {
        questMaster.EventSetUQuest -= SetUpQuest;
        questMaster.EventIncrementValue -= IncrementValue;
        questMaster.EventSetValue -= SetValue;
        questMaster.EventReceiveReward -= ReceivedReward;
    }

    private void Advance(int value)
    {
        Quest.CurrentValue = value;
        // Both callers saw InProgress before the write, so any other status now means that this
        // value ended the count.
        if (!IsCounting)
            GameManager_Master.Instance?.CallEventShowQuestNotification();
    }
}
