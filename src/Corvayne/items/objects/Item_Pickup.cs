namespace Corvayne;

/// <summary>Puts a picked-up item into the bag, or uses it on the spot, and ends its object.</summary>
public sealed class Item_Pickup : ItemComponent
{
    private const float EffectSeconds = 2;

    /// <summary>On a direct child; plays in the item's place once it is taken.</summary>
    public ParticleEmitter? pickUpEffect;

    private SceneObject[] childs = [];
    private List<ParticleEmitter> pickUpEffects = [];

    public void PickUpItem()
    {
        if (Owner.Find<Item_PickupAnimation>() is { } animation)
            animation.ShowPickUpAnimation(PickUpAndDestroy);
        else
            PickUpAndDestroy();
    }

    public void PickUpAndDestroy()
    {
        ShowItem(false);
        ShowPicUpEffect(true);
        pickUpEffect?.Play();

        var item = Record;
        if (item.useOnPickup)
            itemMaster.CallEventUseItem();
        else
            Inventory_Master.Instance?.inventoryItems.AddItem(item.id, 1);
        LevelManager_Master.Instance?.CallEventItemPickedUp(item);
        LevelManager_Master.Instance?.CallEventIncreaseScore(item.score);
        itemMaster.CallEventDestroyItem(pickUpEffect is null ? 0 : EffectSeconds);
    }

    /// <summary>Switches everything but the effect; without an effect there is nothing to make room for.</summary>
    public void ShowItem(bool shown)
    {
        if (pickUpEffect is null)
            return;

        foreach (var child in childs)
        {
            if (child != pickUpEffect.Owner)
                child.SetActive(shown);
        }
    }

    public void ShowPicUpEffect(bool shown) => pickUpEffect?.Owner.SetActive(shown);

    public void UpdateEffectAppearance()
    {
        if (Record.itemType == ItemTypes.Potion)
            pickUpEffects.Recolour(Record.PotionColor);
    }

    protected override void OnWake()
    {
        childs = [.. Owner.Children];
        pickUpEffects = pickUpEffect?.Owner.FindAllInChildren<ParticleEmitter>(includeInactive: true) ?? [];
    }

    protected override void OnEnable()
    {
        ShowItem(true);
        ShowPicUpEffect(false);
        itemMaster.EventPickUpItem += PickUpItem;
        itemMaster.EventUpdatePotionAppearance += UpdateEffectAppearance;
    }

    protected override void OnDisable()
    {
        itemMaster.EventPickUpItem -= PickUpItem;
        itemMaster.EventUpdatePotionAppearance -= UpdateEffectAppearance;
    }
}
