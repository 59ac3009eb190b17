/*
 * Joins a quest's fixed terms to the progress kept under its id, and turns both into texts for the
 * screen. Writing CurrentValue drives QuestStatus: reaching the target completes the quest, and a
 * taken reward blocks further counting until Reset. The kind selects the picture and the wording,
 * and questObjectivesType the way numbers are printed.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>One quest and the player's progress in it. Progress lives in the preferences alone, so a reset clears it.</summary>
public sealed class QuestConfig
{
    private const string QUEST_STATUS_PREF_NAME = "sts_";
    private const string QUEST_CURRENT_VALUE_PREF_NAME = "val_";

    /// <summary>Unique among the daily quests and those of all events, since it forms the preference keys.</summary>
    public required string questId;
    public required QuestNames questName;
    public QuestDifficulty questDifficulty;
    public QuestObjectivesType questObjectivesType;
    /// <summary>
    /// In the unit that questObjectivesType implies, so seconds for Time.
    /// </summary>
    public required int questObjectivesNumber;

    [JsonIgnore]
    public ProgressStatus QuestStatus
    {
        get => StoredProgress.Read(QUEST_STATUS_PREF_NAME + questId);
        set => PlayerPrefsHelper.Set(QUEST_STATUS_PREF_NAME + questId, value);
    }

    /// <summary>Stops at the target, where it completes the quest; frozen once the reward is taken.</summary>
    [JsonIgnore]
    public int CurrentValue
    {
        get => PlayerPrefsHelper.GetInt(QUEST_CURRENT_VALUE_PREF_NAME + questId, 0);
        set
        {
            if (QuestStatus == ProgressStatus.RewardReceived)
                return;

            // With a target of 10, a value of 12 is stored as 10. A lower value written later does
            // not undo Completed.
            PlayerPrefsHelper.Set(QUEST_CURRENT_VALUE_PREF_NAME + questId, Math.Min(value, questObjectivesNumber));
            if (value >= questObjectivesNumber)
                QuestStatus = ProgressStatus.Completed;
        }
    }

    /// <summary>How much of it is done, from 0 to 1.</summary>
    public float Share => (float)CurrentValue / Math.Max(questObjectivesNumber, 1);

    /// <summary>
    /// Null when an event quest finds no active event, or when the kind has no picture.
    /// </summary>
    public Sprite? GetIcon() =>
        questName == QuestNames.PickupEventItems
            ? Settings.gameEvents.GetActiveEvent()?.eventButtonSprite
            : Settings.dailyQuests.questIcons.GetValueOrDefault(questName);

    public void Reset()
    {
        // The status goes first: while it is RewardReceived, the setter of CurrentValue would
        // ignore the zero.
        QuestStatus = ProgressStatus.InProgress;
        CurrentValue = 0;
    }

    /// <summary>
    /// Rounds down first: as Time, 125.7 gives 02:05, and 3600 gives 60:00, since hours are not
    /// split off. None gives null.
    /// </summary>
    public string? GetFormattedResult(float value)
    {
        var whole = (int)MathF.Floor(value);
        return questObjectivesType switch
        {
            QuestObjectivesType.Time => $"{whole / 60:00}:{whole % 60:00}",
            QuestObjectivesType.Int => whole.ToString(CultureInfo.InvariantCulture),
            QuestObjectivesType.Proc => $"{whole}%",
            QuestObjectivesType.Boolean => "",
            _ => null,
        };
    }

    public string GetProgressText() =>
        $"{GetFormattedResult(CurrentValue)}/<color=green>{GetFormattedResult(questObjectivesNumber)}</color>";

    public string GetQuestObjectives()
    {
        var term =
            questName == QuestNames.PickupEventItems
                ? $"Events/Event{Settings.gameEvents.GetActiveEventId()}_Quest"
                : $"Quests/{questName}";
        if (!Locale.Has(term))
            return $"Quest {questName} doesn't have localized term of Objectives";

        var target = $"<color=green><b><size=120%>{GetFormattedResult(questObjectivesNumber)}</size></b></color=green>";
        // Only the literal {0} is replaced, so a text without it appears without the target.
        return Locale.Text(term).Replace("{0}", target);
    }

    /// <summary>
    /// Empty when no reward is set for the difficulty.
    /// </summary>
    public string GetRewardText() =>
        Settings.dailyQuests.FindReward(questDifficulty) is { } reward
            ? $"{reward.crystalAmount}<sprite={InlineSprites.Crystal}>"
            : "";
}
