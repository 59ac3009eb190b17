/*
 * Answers EventShowReward by filling the shared reward window and opening it. The asker's callback
 * waits in afterShowRewardAction until the window starts to hide, and then runs once. Nothing is
 * granted here: GameManager_RecieveReward pays, on a different event.
 */
namespace Corvayne;

/// <summary>Presents a reward, and tells whoever asked for that when the player has put it away.</summary>
public sealed class GameManager_ShowReward : Component
{
    public required SoundClip rewardSound;

    private GameManager_Master game = null!;
    private WinRewardWindowRefs winRewardWindow = null!;
    private UiElement winRewardElement = null!;
    private Action? afterShowRewardAction;

    public void ShowReward(Reward reward, Action? callback)
    {
        afterShowRewardAction = callback;
        UpdateWinRewardWindow(reward);
        UpdateRewardText(reward);
        // In the history, or the back key would close the window underneath.
        Screens.Open(winRewardElement);
    }

    public void OnContinueButtonClick() => HideRewardWindowWithCallBack();

    /// <summary>The callback runs as the window starts to hide, so the back key runs it too.</summary>
    public void HideRewardWindowWithCallBack() => Screens.Close(winRewardElement);

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        winRewardWindow = SceneReferences.Require<WinRewardWindowRefs>();
        winRewardElement = winRewardWindow.Owner.Get<UiElement>();
        winRewardWindow.continueButton.Clicked.Add(OnContinueButtonClick);
        winRewardElement.ShowFinished.Add(() => SoundManager.Instance?.PlaySingle(rewardSound));
        winRewardElement.HideStarted.Add(RunCallback);
    }

    protected override void OnEnable() => game.EventShowReward += ShowReward;

    protected override void OnDisable() => game.EventShowReward -= ShowReward;

    private static string OrTerm(string text, string term) => string.IsNullOrEmpty(text) ? Locale.Text(term) : text;

    private void UpdateWinRewardWindow(Reward reward)
    {
        // For an item prize this may draw the item, which the Reward then keeps, so a later grant
        // of the same Reward pays the item shown here.
        var (widget, prize) = (winRewardWindow.inventoryItem, reward.Prize);
        // The widget is reused, so the last reward's pictures go first.
        widget.images.HideImages();
        // An item prize for which nothing could be drawn has ItemId 0: the name stays hidden, and
        // neither branch below sets a picture.
        winRewardWindow.itemNameText.Owner.SetActive(prize.ItemId > 0);
        if (prize.ItemId > 0)
        {
            widget.itemData.SetItem(prize.ItemId);
            UpdateItemAppearance(widget.itemData.itemStack.item);
        }
        else if (prize.Kind != RewardTypes.Items)
        {
            widget.images.topImage.Sprite = reward.sprite;
            widget.images.topImage.Enabled = true;
        }
        // An item prize reads "x 1" whatever its Reward's amount, since Reward.Prize fixes the
        // count at 1.
        winRewardWindow.rewardCountText.SetNumber(prize.Amount, prefix: "x ");
    }

    private void UpdateItemAppearance(Item item)
    {
        winRewardWindow.inventoryItem.images.UpdateImages(item);
        winRewardWindow.itemNameText.Text = item.TitleText;
    }

    private void UpdateRewardText(Reward reward)
    {
        winRewardWindow.rewardTitleText.Text = OrTerm(reward.rewardTitle, "Unsorted/DailyRewardTitle");
        winRewardWindow.rewardText.Text = OrTerm(reward.rewardText, "Unsorted/DailyRewardText");
    }

    private void RunCallback()
    {
        // Cleared before the call, because the callback may show another reward; clearing
        // afterwards would wipe out that one's callback.
        var callback = afterShowRewardAction;
        afterShowRewardAction = null;
        callback?.Invoke();
    }
}
