/*
 * Opening the window calls UpdateEventDaysButtons, which makes the buttons, picks a starting day
 * and hands it to UpdateEventQuests. That method also answers a click on a day and a successful
 * claim, and redraws the quests, the reward and the row of buttons. The chosen day is kept in
 * selectedDayIndex, which the claim button reads.
 */
namespace Corvayne;

// The row of days, and the chosen day's quests and reward.
public sealed partial class GameEventsManager_GameEventsUI
{
    private readonly List<EventDayButton> eventDayButtons = [];

    /// <summary>The event that the day buttons were made for. Once won, it stays on view but takes no more clicks.</summary>
    private GameEvents.EventSettings? shownEvent;
    private int selectedDayIndex;

    public void UpdateEventQuests(int day)
    {
        // Once the event is won, activeEvent moves on while shownEvent stays, and the click is
        // dropped.
        if (activeEvent is null || activeEvent != shownEvent)
            return;
        // Anything out of range falls back to day 0, including the -1 that means no day was found.
        selectedDayIndex = day >= 0 && day < activeEvent.questGroups.Length ? day : 0;
        var group = activeEvent.questGroups[selectedDayIndex];
        // Must precede ShowDay, which shows the claim button by the status settled here.
        EventRewards.UpdateStatuses(activeEvent, group);
        ShowDay(group);
        activeEventWindowRefs.getEventRewardButton.Owner.SetActive(activeEvent.EventStatus == ProgressStatus.Completed);
        foreach (var (index, button) in eventDayButtons.Index())
        {
            button.UpdateEventDayButton(activeEvent, index);
            button.selectedMark.SetActive(index == selectedDayIndex);
        }
    }

    public void OnGetQuestsRewardClick(int day)
    {
        if (shownEvent is null || !EventRewards.ClaimDay(shownEvent, day))
            return;
        ShowQuestRewardEffect();
        // Redraws after the claim, so the day gets its check mark and, if it was the last one, the
        // event's reward button appears.
        UpdateEventQuests(day);
    }

    private static string RewardLine(QuestGroup group) =>
        group.IsClaimed
            ? $"<color=green>{Locale.Text("Quests/RewardReceived")}: x{group.reward.rewardAmount}</color>"
            : $"{Locale.Text("Quests/Reward")}: x{group.reward.rewardAmount}";

    private void UpdateEventDaysButtons(GameEvents.EventSettings timedEvent)
    {
        var days = timedEvent.questGroups;
        // The buttons are kept while the event is the same, so opening the window again only
        // updates them.
        if (shownEvent != timedEvent)
        {
            shownEvent = timedEvent;
            var panel = activeEventWindowRefs.daysPanel;
            panel.RecycleChildren();
            eventDayButtons.Clear();
            eventDayButtons.AddRange(days.Select(_ => PrefabNames.EventDayButton.Spawn<EventDayButton>(panel)));
        }
        // With days 0 and 1 claimed and day 2 open, the loop settles on 2 and later days leave it
        // so.
        selectedDayIndex = -1;
        for (var day = 0; day < days.Length; day++)
            UpdateSelectedDayIndex(day);
        UpdateEventQuests(selectedDayIndex);
    }

    /// <summary>The first day that is open and unclaimed is the one to start on.</summary>
    private void UpdateSelectedDayIndex(int day)
    {
        if (selectedDayIndex < 0 && !shownEvent!.questGroups[day].IsClaimed && shownEvent.IsDayOpened(day))
            selectedDayIndex = day;
    }

    private void ShowDay(QuestGroup group)
    {
        var window = activeEventWindowRefs;
        window.dayHeaderText.Text = $"{Locale.Text("Events/Day")} {selectedDayIndex + 1}";
        window.dayRewardText.Text = RewardLine(group);
        window.dayRewardImage.Sprite = group.reward.rewardIcon;
        window.questsContent.RecycleChildren();
        foreach (var quest in group.quests)
            PrefabNames.EventQuestUI.Spawn<EventQuestUI>(window.questsContent).UpdateEventQuestUI(quest);
        // Hidden both before the quests are done and after the reward is taken.
        window.getQuestsRewardButton.Owner.SetActive(group.QuestsStatus == ProgressStatus.Completed);
    }

    private void ShowQuestRewardEffect() =>
        activeEventWindowRefs.dayRewardImage.Owner.PunchScale(0.2f, 0.4f, vibrato: 12);
}
