namespace Corvayne;

/// <summary>What exactly is paid, whether a quest, the calendar, the wheel or an event's day earned it.</summary>
public readonly record struct Prize(RewardTypes Kind, int Amount, int ItemId = 0)
{
    public void Grant()
    {
        switch (Kind)
        {
            case RewardTypes.Gold:
                Inventory_Master.Instance!.CallEventIncreaseGold(Amount);
                break;
            case RewardTypes.Crystals:
                Inventory_Master.Instance!.CallEventIncreaseCrystals(Amount);
                break;
            case RewardTypes.Items when ItemId > 0:
                Inventory_Master.Instance!.AddItemToInventory(ItemId, Amount);
                break;
            case RewardTypes.Courage:
                GameManager_Master.Instance!.CallEventAddExtraCourage(Amount);
                break;
        }
    }
}
