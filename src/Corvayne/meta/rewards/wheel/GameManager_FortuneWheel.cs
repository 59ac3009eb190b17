/*
 * Runs the fortune wheel from the offer to the payout. ShowFortuneWheel either goes straight on to
 * next or opens the window with freshly shuffled rewards. SpinWheel then draws the winner, records
 * its prize as owed and starts SpinTheWheel, which turns the image frame by frame and schedules
 * ReceiveReward. The rewards list and winnerIndex carry the result between these steps, so neither
 * may change between the draw and the payout. Once the window has finished hiding, next runs.
 */
namespace Corvayne;

/// <summary>Offers one spin of the wheel each calendar day, to a knight who comes back from a level.</summary>
public sealed class GameManager_FortuneWheel : Component
{
    public const float anglePerItem = 45;

    // Slot i stops under the pointer at i times anglePerItem plus an angle between these two.
    public const float LeastOffset = 20;
    /// <summary>
    /// Both offsets lie below anglePerItem, so the wheel rests within the winner's own 45 degrees:
    /// slot 2 stops between 110 and 133, slot 3 not before 155.
    /// </summary>
    public const float MostOffset = 43;

    private const int FewestTurns = 3;
    private const int MostTurns = 5;
    private const float RestSeconds = 0.5f;

    public required SoundClip wheelSound;

    /// <summary>One for each slot, all equally likely.</summary>
    public required Reward[] availableRewards;

    /// <summary>The ways a spin may go: its progress over its time, both from 0 to 1.</summary>
    public required Curve[] animationCurves;

    private GameManager_Master game = null!;
    private FortuneWheelWindowRefs fortuneWheelWindow = null!;
    private UiElement fortuneWheelElement = null!;
    private List<Reward> rewards = [];
    private SoundSource? spinSound;
    private bool spinning;
    private int winnerIndex;

    private SceneObject Wheel => fortuneWheelWindow.wheelImage.Owner;

    public void ShowFortuneWheel(Action? next)
    {
        var (save, today) = (GameState.saveData, DayNumber.GetDaysFromStartingPoint());
        if (
            GameState.PrevSceneIndex != (int)ScenesEnum.Episode1
            || !save.tutorials.Contains(GameManager_DailyReward.RequiredTutorial)
            || save.lastWheelDayIndex >= today
        )
        {
            next?.Invoke();
            return;
        }
        // The day is used up when the window opens, not when the wheel is spun, so another call on
        // the same day goes straight to next.
        save.lastWheelDayIndex = today;
        ShowFortuneWheelWindow(next);
    }

    public void SpinWheel()
    {
        if (spinning)
            return;
        fortuneWheelWindow.spinButton.Interactable = false;
        Wheel.LocalRotation = 0;
        var offset = Rng.Range(LeastOffset, MostOffset);
        var turns = Rng.Range(FewestTurns, MostTurns + 1);
        winnerIndex = Rng.Range(0, rewards.Count);
        // The winner is fixed and its prize owed before the wheel moves; the animation only shows
        // a result that already stands.
        OwedPrize.Record(rewards[winnerIndex].Prize);
        SocialManager_Master.Instance?.CallEventSaveData();
        spinSound = SoundManager.Instance?.PlaySingle(wheelSound);
        // The number of turns is also the spin's length in seconds. With 4 turns, winner 2 and
        // offset 30, the wheel covers 30 + 90 + 1440 = 1560 degrees in 4 seconds and rests at 120.
        Run(SpinTheWheel(time: turns, maxAngle: offset + anglePerItem * winnerIndex + turns * 360));
    }

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        Rng.Reseed(App.Now.Millisecond);
        fortuneWheelWindow = SceneReferences.Require<FortuneWheelWindowRefs>();
        fortuneWheelElement = fortuneWheelWindow.fortuneWheelWindow;
        fortuneWheelWindow.spinButton.Clicked.Add(SpinWheel);
    }

    protected override void OnEnable() => game.EventShowFortuneWheel += ShowFortuneWheel;

    protected override void OnDisable() => game.EventShowFortuneWheel -= ShowFortuneWheel;

    private static void FillSlot(SceneObject slot, Reward reward)
    {
        var (image, isItem) = (slot.Get<Image>(), reward.rewardType == RewardTypes.Items);
        slot.Children[0].SetActive(isItem);
        (image.Enabled, image.Sprite) = (!isItem, reward.sprite);
        if (isItem)
            SpawnItem(slot, reward.randomItemID);
        slot.FindInChildren<Label>()?.SetNumber(reward.Prize.Amount, prefix: "x");
        slot.LocalScale = new Vector2(reward.spriteScale);
    }

    private static void SpawnItem(SceneObject slot, int id) =>
        slot.FindInChildren<Item_Master>(includeInactive: true)?.CallEventSetItemID(id);

    private void ShowFortuneWheelWindow(Action? next)
    {
        RandomizeRewardsOnWheel();
        fortuneWheelWindow.spinButton.Interactable = true;
        fortuneWheelElement.HideFinished.AddOnce(() => next?.Invoke());
        fortuneWheelElement.Show();
    }

    private void RandomizeRewardsOnWheel()
    {
        // Copied so that the shuffle leaves availableRewards in its own order. Child i then shows
        // rewards[i], which lets winnerIndex stand for both the prize and the angle.
        rewards = [.. availableRewards];
        rewards.Shuffle();
        foreach (var (slot, reward) in fortuneWheelWindow.slotsParent.GetAllChildren().Zip(rewards))
            FillSlot(slot, reward);
    }

    private IEnumerator<Wait> SpinTheWheel(float time, float maxAngle)
    {
        spinning = true;
        var curve = Rng.Pick(animationCurves);
        for (var timer = 0f; timer < time; timer += Time.Delta)
        {
            Wheel.LocalRotation = maxAngle * curve.At(timer / time);
            yield return Wait.NextFrame;
        }
        // The loop ends before the curve is read at 1, so the exact resting angle is set here.
        Wheel.LocalRotation = maxAngle;
        spinning = false;
        fortuneWheelWindow.winEffect.Play();
        After(Wait.RealSeconds(RestSeconds), ReceiveReward);
    }

    private void ReceiveReward()
    {
        // A sound that has ended by itself may be gone already.
        if (spinSound is { IsDestroyed: false })
            SoundManager.Instance?.StopPlay(spinSound);
        var reward = rewards[winnerIndex];
        // The reward is added only if a prize is still owed; otherwise it is merely shown.
        if (OwedPrize.Take() is not null)
            game.CallEventAddReward(reward, null);
        game.CallEventShowReward(reward, CloseDailyRewardWindow);
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    private void CloseDailyRewardWindow() => fortuneWheelElement.Hide();
}
