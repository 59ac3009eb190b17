namespace Corvayne;

/// <summary>A coin, whose worth and picture grow with the run.</summary>
public sealed class Item_Gold : ItemComponent
{
    public required Sprite[] goldSprites;

    /// <summary>The least amount that shows each picture, ascending. A single entry is the fixed worth of a tutorial coin.</summary>
    public required int[] minAmountForSprite;
    public required SpriteRenderer spriteRenderer;

    private int goldAmount;

    public bool IsTutorialGold() => minAmountForSprite.Length == 1;

    public int GetTutorialGoldAmount() => minAmountForSprite[0];

    public void UpdateGoldAmount() =>
        goldAmount = IsTutorialGold() ? GetTutorialGoldAmount() : Settings.spawnSettings.GetCoinPrice();

    public void UpdateGoldSprite()
    {
        if (IsTutorialGold())
            return;

        var sprite = goldSprites[^1];
        for (var i = 0; i < minAmountForSprite.Length; i++)
        {
            if (minAmountForSprite[i] <= goldAmount)
                sprite = goldSprites[i];
        }
        spriteRenderer.Sprite = sprite;
    }

    public void PickUpGold()
    {
        Inventory_Master.Instance?.CallEventIncreaseGold(Greed.Multiply(goldAmount));
        itemMaster.CallEventDestroyItem(0);
    }

    protected override void OnEnable()
    {
        UpdateGoldAmount();
        UpdateGoldSprite();
        itemMaster.EventPickUpItem += PickUpGold;
    }

    protected override void OnDisable() => itemMaster.EventPickUpItem -= PickUpGold;
}
