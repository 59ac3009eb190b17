namespace Corvayne;

/// <summary>Turns what happens in the game into one kind of quest's progress. Where its hub is absent it hears nothing.</summary>
public abstract class QuestTracker : Component
{
    protected Quest_Master questMaster = null!;

    protected static LevelManager_Master? RunHub => LevelManager_Master.Instance;
    protected static int Miles => RunHub?.Miles ?? 0;

    public static QuestTracker For(QuestNames kind) =>
        kind switch
        {
            QuestNames.Miles => new Quest_Miles(),
            QuestNames.Chest => new Quest_Chest(),
            QuestNames.PickupItems => new Quest_PickupItems(),
            QuestNames.CraftPotions => new Quest_CraftPotions(),
            QuestNames.Gold => new Quest_Gold(),
            QuestNames.Obelisk => new Quest_Obelisk(),
            QuestNames.PickupKeys => new Quest_PickupKeys(),
            QuestNames.Resurrect => new Quest_Resurrect(),
            QuestNames.NoDamage => new Quest_NoDamage(),
            QuestNames.Vine => new Quest_Vine(),
            QuestNames.DragonFire => new Quest_DragonFire(),
            QuestNames.PickupEventItems => new Quest_PickupEventItems(),
            QuestNames.PickupWisps => new Quest_PickupWisps(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    protected override void OnWake() => questMaster = Owner.Get<Quest_Master>();

    protected void CountOne() => questMaster.CallEventIncrementValue(1);

    /// <summary>For a quest that must be done within one run. What has been won stays won.</summary>
    /// <remarks>Called as the knight sets off: the level's earlier announcements come before any quest object exists.</remarks>
    protected void StartOver()
    {
        if (questMaster.quest.QuestStatus == ProgressStatus.InProgress)
            questMaster.CallEventReset();
    }
}
