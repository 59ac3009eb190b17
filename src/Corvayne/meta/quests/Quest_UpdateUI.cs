/*
 * Ties a quest object to the window row at the same index as the quest's id in the saved daily
 * list. EventSetUQuest finds and prepares the row, EventUpdateQuestUI fills it from the quest, and
 * a click on the row's button claims the reward through the hub. Until a row is found questRefs
 * stays null, and both drawing and claiming do nothing.
 */
namespace Corvayne;

/// <summary>Draws a daily quest in its row of the tavern's window, and takes the click that claims it.</summary>
public sealed class Quest_UpdateUI : Component
{
    private const float ClaimedAlpha = 0.4f;
    private const float SwapSeconds = 0.15f;
    private const float FloatingDistance = 200;

    public required Sprite checkMarkCompleted;

    private Quest_Master questMaster = null!;
    private QuestRefs? questRefs;

    private QuestConfig Quest => questMaster.quest;

    public void UpdateQuestRefs(QuestConfig quest)
    {
        // The third id in the list gives slot 2 and so window.quests[2]; a quest outside the list
        // gives -1 and gets no row.
        var slot = GameState.saveData.dailyQuestsIds.IndexOf(quest.questId);
        if (slot < 0 || SceneReferences.GetReference<QuestsWindowRefs>() is not { } window)
            return;
        questRefs = window.quests[slot];
        SetUpQuestUI(questRefs);
    }

    public void UpdateQuestUI()
    {
        if (questRefs is not { } row)
            return;
        row.kindImage.Sprite = Quest.GetIcon();
        row.objectivesText.Text = Quest.GetQuestObjectives();
        row.rewardText.Text = Quest.GetRewardText();
        row.progressText.Text = Quest.GetProgressText();
        row.progressFill.Fill = Quest.Share;
        UpdateQuestColorAndMarks(row);
    }

    public void OnReceiveRewardClick()
    {
        if (questRefs is not { } row || Quest.QuestStatus != ProgressStatus.Completed)
            return;
        // Quest_Config answers within this call. Once it has set RewardReceived, the redraw below
        // shows the claimed state, and another click fails the Completed check above.
        questMaster.CallEventReceiveReward();
        HideRewardButton(row);
        UpdateQuestColorAndMarks(row);
        GameManager_Master.Instance!.CallEventQuestRewardReceived();
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    protected override void OnWake() => questMaster = Owner.Get<Quest_Master>();

    protected override void OnEnable()
    {
        questMaster.EventSetUQuest += UpdateQuestRefs;
        questMaster.EventUpdateQuestUI += UpdateQuestUI;
    }

    protected override void OnDisable()
    {
        questMaster.EventSetUQuest -= UpdateQuestRefs;
        questMaster.EventUpdateQuestUI -= UpdateQuestUI;
    }

    private static void Paint(QuestRefs row, Color color) =>
        row.objectivesText.Color = row.progressText.Color = row.rewardText.Color = color;

    private static void ShowCheckMark(SceneObject mark)
    {
        mark.LocalScale = Vector2.Zero;
        mark.SetActive(true);
        mark.ScaleTo(1, SwapSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The offset is the button's own local position plus its height, which fits because the text
    /// is given the button's parent.
    /// </summary>
    private static void ShowRewardFloatingText(QuestRefs row)
    {
        var button = row.getRewardButton;
        GameManager_Master.Instance!.CallEventShowFloatingText(
            new FloatingText
            {
                color = Settings.gameSettings.completedQuestColor,
                text = row.rewardText.Text,
                parentTransform = button.Owner.Parent,
                moveDistance = FloatingDistance,
                spawnOffset = button.Owner.LocalPosition + new Vector2(0, button.Box.Height),
            }
        );
    }

    private static void HideRewardButton(QuestRefs row) =>
        row
            .getRewardButton.Owner.ScaleTo(0, SwapSeconds)
            .Eased(Ease.InBack)
            .OnComplete(() =>
            {
                ShowRewardFloatingText(row);
                ShowCheckMark(row.checkMark.Owner);
            });

    private void SetUpQuestUI(QuestRefs row)
    {
        var button = row.getRewardButton;
        row.Owner.SetActive(true);
        row.checkMark.Owner.SetActive(false);
        // Stops a shrink left over from an earlier claim, which would go on pulling the scale to 0
        // after the reset on the next line.
        button.Owner.KillTweens();
        button.Owner.Scaled(1).SetActive(false);
        Paint(row, Settings.gameSettings.normalQuestColor);
        // The row belongs to the window and can have served another quest, whose handler would
        // otherwise still answer the click.
        button.Clicked.Clear();
        button.Clicked.Add(OnReceiveRewardClick);
    }

    private void UpdateQuestColorAndMarks(QuestRefs row)
    {
        var status = Quest.QuestStatus;
        var claimed = status == ProgressStatus.RewardReceived;
        // A quest in progress keeps the normal colour from SetUpQuestUI. Completed paints at full
        // alpha, RewardReceived at 0.4.
        if (status != ProgressStatus.InProgress)
            Paint(row, Settings.gameSettings.completedQuestColor.WithAlpha(claimed ? ClaimedAlpha : 1));
        row.progressFill.Alpha = row.kindImage.Alpha = claimed ? ClaimedAlpha : 1;
        row.checkMark.Sprite = checkMarkCompleted;
        row.checkMark.Owner.SetActive(claimed);
        row.getRewardButton.Owner.SetActive(status == ProgressStatus.Completed);
    }
}
