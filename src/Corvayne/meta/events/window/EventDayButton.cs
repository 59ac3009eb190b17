/*
 * UpdateEventDayButton draws one day's state and remembers its index, which a click sends through
 * the hub to the window's UpdateEventQuests. It must therefore run before the first click, or the
 * button would ask for day 0.
 */
namespace Corvayne;

/// <summary>The button that chooses one day of a timed event.</summary>
public sealed class EventDayButton : Component
{
    public required Label dayNumberText;
    public required Image rewardIcon;
    public required SceneObject lockMark;
    public required SceneObject checkMark;
    public required SceneObject selectedMark;
    public required Button button;

    private int dayButtonIndex;

    public void UpdateEventDayButton(GameEvents.EventSettings timedEvent, int day)
    {
        var (group, isOpen) = (timedEvent.questGroups[day], timedEvent.IsDayOpened(day));
        dayButtonIndex = day;
        dayNumberText.SetNumber(day + 1);
        rewardIcon.Sprite = group.reward.rewardIcon;
        lockMark.SetActive(group.IsClaimed || !isOpen);
        checkMark.SetActive(group.IsClaimed);
        // Depends on the opening alone, so a claimed day can still be chosen and viewed.
        button.Interactable = isOpen;
    }

    public void OnEventDayButtonClick() =>
        GameEventsManager_Master.Instance!.CallEventShowEventQuestsByDay(dayButtonIndex);

    protected override void OnWake() => button.Clicked.Add(OnEventDayButtonClick);
}
