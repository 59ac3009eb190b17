namespace Corvayne;

/// <summary>Grants rewards, and on arrival the one that an earlier visit was cut off from paying.</summary>
public sealed class GameManager_RecieveReward : Component
{
    private GameManager_Master game = null!;

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => game.EventAddReward += PickUpReward;

    protected override void OnDisable() => game.EventAddReward -= PickUpReward;

    protected override void OnFirstFrame() => OwedPrize.Pay();

    private void PickUpReward(Reward reward, Action? callback) => reward.Prize.Grant();
}
