/*
 * Names the pictures, labels and button of a row, which GameManager_DailyQuests hides before it
 * spawns the quests afresh.
 */
namespace Corvayne;

/// <summary>One row of the daily quests' window.</summary>
public sealed class QuestRefs : AutoReferencer<QuestRefs>
{
    public required Image kindImage;
    public required Label objectivesText;
    public required Label progressText;
    public required Image progressFill;
    public required Label rewardText;
    public required Image checkMark;
    public required Button getRewardButton;
}
