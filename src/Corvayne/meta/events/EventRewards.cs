/*
 * Moves days and events from InProgress to Completed to RewardReceived, and pays on the last step.
 * UpdateStatuses makes the first move, and the two claim methods make the second. A claim that
 * finds any status but Completed returns false and changes nothing, so a repeated click is not
 * paid twice. Each successful claim ends by asking for a save and sending analytics.
 */
using System.Globalization;

namespace Corvayne;

/// <summary>How a timed event's days and the event itself come to be completed, and what claiming them pays.</summary>
public static class EventRewards
{
    private const string CourageSound = "PickUpPotion";

    public static void UpdateStatuses(GameEvents.EventSettings timedEvent, QuestGroup group)
    {
        if (
            group.QuestsStatus == ProgressStatus.InProgress
            && group.quests.All(quest => quest.QuestStatus == ProgressStatus.Completed)
        )
            group.QuestsStatus = ProgressStatus.Completed;
        // An event needs its days claimed, not merely completed: with 6 of 7 claimed it stays
        // InProgress.
        if (timedEvent.EventStatus == ProgressStatus.InProgress && timedEvent.questGroups.All(day => day.IsClaimed))
            timedEvent.EventStatus = ProgressStatus.Completed;
    }

    /// <summary>Pays a completed day, and tells whether it did.</summary>
    public static bool ClaimDay(GameEvents.EventSettings timedEvent, int day)
    {
        var group = timedEvent.questGroups[day];
        if (group.QuestsStatus != ProgressStatus.Completed || group.reward.Prize is not { } prize)
            return false;
        // Claimed first: courage is written at once, and the claim must be in that write.
        group.QuestsStatus = ProgressStatus.RewardReceived;
        ReceivedReward(prize);
        // Comes after the claim, because the last day claimed is what completes the event.
        UpdateStatuses(timedEvent, group);
        SocialManager_Master.Instance?.CallEventSaveData();
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(
            "event_day_completed",
            "event_day",
            day.ToString(CultureInfo.InvariantCulture)
        );
        return true;
    }

    /// <summary>Gives a completed event's skin or, to one who owns it, crystals; tells whether it did.</summary>
    public static bool ClaimEvent(GameEvents.EventSettings timedEvent, out int crystals)
    {
        // Stays 0 when the skin itself is given, which the caller uses to choose the dialog's
        // text.
        crystals = 0;
        if (timedEvent.EventStatus != ProgressStatus.Completed || timedEvent.RewardSkin is not { } skin)
            return false;

        var index = Settings.storeProducts.GetSkinIndex(skin.name);
        var isOwned = GameState.saveData.purchasedSkins.Contains(index);
        if (isOwned)
        {
            // Rounded down to whole crystals: a share of 0.25 of a price of 250 is 62.5, and pays
            // 62.
            crystals = (int)MathF.Floor(timedEvent.RewardCompensation * skin.price);
            Inventory_Master.Instance!.CallEventIncreaseCrystals(crystals);
        }
        else
        {
            GameState.saveData.purchasedSkins.Add(index);
        }
        // From here the event no longer counts as active, but a list already cached by GameEvents
        // keeps it until ClearActiveEvents.
        timedEvent.EventStatus = ProgressStatus.RewardReceived;
        SocialManager_Master.Instance?.CallEventSaveData();
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(
            "event_completed",
            new Dictionary<string, object>
            {
                ["event_name"] = timedEvent.eventName,
                ["reward"] = isOwned ? $"compensation - {crystals}" : $"skin - {skin.name}",
            }
        );
        return true;
    }

    private static void ReceivedReward(Prize prize)
    {
        prize.Grant();
        // Crystals and gold play no sound here.
        if (prize.Kind == RewardTypes.Items)
            SoundManager.Instance?.PlaySingle(ItemsDatabase.FetchItemByID(prize.ItemId).pickUpSound);
        else if (prize.Kind == RewardTypes.Courage)
            SoundManager.Instance?.PlaySingle(CourageSound);
    }
}
