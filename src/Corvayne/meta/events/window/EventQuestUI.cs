/*
 * Fills the row from the quest as it stands at the call and does not follow it afterwards, so the
 * window spawns and fills its rows again whenever it shows a day.
 */
namespace Corvayne;

/// <summary>One quest's row in the timed event's window.</summary>
public sealed class EventQuestUI : Component
{
    public required Image kindImage;
    public required SceneObject checkMark;
    public required Label objectivesText;
    public required Label progressText;
    public required Image progressFill;

    public void UpdateEventQuestUI(QuestConfig quest)
    {
        kindImage.Sprite = quest.GetIcon();
        checkMark.SetActive(quest.QuestStatus == ProgressStatus.Completed);
        objectivesText.Text = quest.GetQuestObjectives();
        progressText.Text = quest.GetProgressText();
        progressFill.Fill = quest.Share;
    }
}
