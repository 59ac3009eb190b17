namespace Corvayne;

/// <summary>How hard a quest is; also the index of its slot among the daily quests.</summary>
public enum QuestDifficulty
{
    Easy = 0,
    Simple = 1,
    Normal = 2,
    Hard = 3,
}
