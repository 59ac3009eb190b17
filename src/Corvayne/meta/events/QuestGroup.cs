/*
 * Holds a day's authored quests and reward, while its progress lives in the player's prefs under a
 * key made from questGroupId. Two groups with the same id would therefore share one status.
 */
using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>One day of a timed event: its quests and what they earn together.</summary>
public sealed class QuestGroup
{
    private const string EVENT_STATUS_PREF_NAME = "grp_sts_";

    public required string questGroupId;
    public required QuestConfig[] quests;
    public required QuestReward reward;

    /// <summary>
    /// Kept out of the JSON, which describes the event and not the player's progress.
    /// </summary>
    [JsonIgnore]
    public ProgressStatus QuestsStatus
    {
        get => StoredProgress.Read(EVENT_STATUS_PREF_NAME + questGroupId);
        set => PlayerPrefsHelper.Set(EVENT_STATUS_PREF_NAME + questGroupId, value);
    }

    public bool IsClaimed => QuestsStatus == ProgressStatus.RewardReceived;
}

/// <summary>What one day of a timed event pays.</summary>
public sealed class QuestReward
{
    public required QuestRewardType questRewardType;
    public Sprite? rewardIcon;
    public required int rewardAmount;
    public int itemId;

    /// <summary>
    /// None gives no prize, and EventRewards.ClaimDay refuses to claim a day without one.
    /// </summary>
    public Prize? Prize =>
        questRewardType switch
        {
            QuestRewardType.Crystals => new(RewardTypes.Crystals, rewardAmount),
            QuestRewardType.Gold => new(RewardTypes.Gold, rewardAmount),
            QuestRewardType.Item => new(RewardTypes.Items, rewardAmount, itemId),
            QuestRewardType.Courage => new(RewardTypes.Courage, rewardAmount),
            _ => null,
        };
}
