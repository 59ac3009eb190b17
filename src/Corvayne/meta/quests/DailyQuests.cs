namespace Corvayne;

/// <summary>The quests from which each day's are drawn, and what they pay.</summary>
public sealed class DailyQuests : ICheckedSettings
{
    public required QuestConfig[] questPool;
    public required DailyQuestRewards[] questRewards;

    /// <summary>The picture of each kind of quest, the timed events' quests included.</summary>
    public Dictionary<QuestNames, Sprite> questIcons = [];

    public QuestConfig? Find(string questId) => Array.Find(questPool, quest => quest.questId == questId);

    public DailyQuestRewards? FindReward(QuestDifficulty difficulty) =>
        Array.Find(questRewards, row => row.questDifficulty == difficulty);

    public IEnumerable<string> FindProblems()
    {
        foreach (var difficulty in Enum.GetValues<QuestDifficulty>())
        {
            // No two slots share a kind, so the other slots may take away one kind each.
            var kinds = questPool
                .Where(quest => quest.questDifficulty == difficulty)
                .DistinctBy(quest => quest.questName);
            if (kinds.Count() < GameManager_DailyQuests.DAILY_QUESTS_COUNT)
                yield return $"the {difficulty} quests are of too few kinds to be sure of filling their slot";
            if (FindReward(difficulty) is null)
                yield return $"the {difficulty} quests have no reward";
        }
    }
}

/// <summary>The crystals paid for a daily quest of one difficulty.</summary>
public sealed class DailyQuestRewards
{
    public required QuestDifficulty questDifficulty;
    public required int crystalAmount;
}
