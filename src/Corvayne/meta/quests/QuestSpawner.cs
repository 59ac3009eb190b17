namespace Corvayne;

/// <summary>The base of the managers that keep a quest object for each quest to be counted.</summary>
public abstract class QuestSpawner(string containerName) : Component
{
    public required Template questPrefab;

    protected SceneObject questContainerTransform = null!;

    protected static bool InTutorial => SceneLoader.CurrentIndex == (int)ScenesEnum.Tutorial;

    protected override void OnWake() => CreateQuestsContainer();

    protected Quest_Master SpawnQuest(QuestConfig quest)
    {
        var questMaster = questPrefab.Copy(questContainerTransform).Get<Quest_Master>();
        questMaster.CallEventSetUpQuest(quest);
        return questMaster;
    }

    private void CreateQuestsContainer() => Owner.Holding(questContainerTransform = new SceneObject(containerName));
}
