namespace Corvayne;

/// <summary>Counts the items of one kind that the knight picks up.</summary>
public abstract class PickupTracker(ItemTypes kind) : QuestTracker
{
    protected override void OnEnable() => RunHub?.EventItemPickedUp += ItemPickedUp;

    protected override void OnDisable() => RunHub?.EventItemPickedUp -= ItemPickedUp;

    private void ItemPickedUp(Item item)
    {
        if (item.itemType == kind)
            CountOne();
    }
}

/// <summary>Counts herbs.</summary>
public sealed class Quest_PickupItems() : PickupTracker(ItemTypes.Ingredient);

/// <summary>Counts keys.</summary>
public sealed class Quest_PickupKeys() : PickupTracker(ItemTypes.Key);

/// <summary>Counts a timed event's gifts or pumpkins.</summary>
public sealed class Quest_PickupEventItems() : PickupTracker(ItemTypes.EventItem);

/// <summary>Adds up the gold that is found in the levels.</summary>
public sealed class Quest_Gold : QuestTracker
{
    protected override void OnEnable() => RunHub?.EventGoldPickedUp += questMaster.CallEventIncrementValue;

    protected override void OnDisable() => RunHub?.EventGoldPickedUp -= questMaster.CallEventIncrementValue;
}
