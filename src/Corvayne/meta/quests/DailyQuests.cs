namespace Corvayne;

/// <summary>The quests from which each day's are drawn, and what they pay.</summary>
public sealed class DailyQuests
{
    public required QuestConfig[] questPool;
    public required DailyQuestRewards[] questRewards;

    public DailyQuestRewards? FindReward(QuestDifficulty difficulty) =>
        Array.Find(questRewards, row => row.questDifficulty == difficulty);
}

/// <summary>The crystals paid for a daily quest of one difficulty.</summary>
public sealed class DailyQuestRewards
{
    public required QuestDifficulty questDifficulty;
    public required int crystalAmount;
}
