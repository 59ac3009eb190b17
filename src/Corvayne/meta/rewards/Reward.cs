namespace Corvayne;

/// <summary>A prize of gold, crystals, courage or a random item, with what the reward window shows of it.</summary>
public sealed class Reward
{
    public required RewardTypes rewardType;

    /// <summary>The kind from which an item prize is drawn.</summary>
    public ItemTypes itemType;
    public Sprite? sprite;

    /// <summary>The picture's scale on the fortune wheel.</summary>
    public float spriteScale = 1;
    public int amount;

    // Left empty, the window shows its usual texts.
    public string rewardTitle = "";
    public string rewardText = "";

    private int _randomItemID;

    /// <summary>The item of an item prize: drawn when first asked for, and then kept.</summary>
    public int randomItemID => _randomItemID != 0 ? _randomItemID : _randomItemID = GetRandomItemID(itemType);

    /// <summary>What it pays. An item prize is one item, whatever the amount says.</summary>
    public Prize Prize => rewardType == RewardTypes.Items ? new(rewardType, 1, randomItemID) : new(rewardType, amount);

    /// <summary>Draws an item of that kind that is in season, small ones most often; 0 when there is none.</summary>
    public static int GetRandomItemID(ItemTypes kind)
    {
        var eventId = Settings.gameEvents.GetActiveEventId();
        var candidates = ItemsDatabase
            .FetchItems(kind)
            .Where(item => item.eventId <= 0 || item.eventId == eventId)
            .Select(item => new RandomItem(item.id, WeightOf(item.level)));
        return RandomByPercent.SelectItem([.. candidates])?.id as int? ?? 0;
    }

    public void UpdateRandomItem() => _randomItemID = GetRandomItemID(itemType);

    private static int WeightOf(int itemLevel) =>
        itemLevel switch
        {
            1 => 80,
            2 => 15,
            _ => 5,
        };
}
