namespace Corvayne;

/// <summary>Sums up what the knight's worn items add to each feature.</summary>
public sealed class Player_ItemFeatures : KnightComponent
{
    public readonly Dictionary<ItemFeatureTypes, float> itemBonuses = [];

    public override WakeTier Tier => WakeTier.Early;

    public void UpdateItemFeatures()
    {
        itemBonuses.Clear();
        foreach (var item in Inventory_Master.Instance!.ItemsOnCharacter)
        {
            if (item.attack > 0)
                Add(ItemFeatureTypes.AttackStrength, item.attack);
            if (item.health > 0)
                Add(ItemFeatureTypes.AdditionalHealth, item.health);
            Add(item.featureType, item.value);
            Add(item.featureType2, item.value2);
        }
        Knight.CallEventUpdatePlayerAttributes();
    }

    protected override void OnEnable()
    {
        itemBonuses.Clear();
        Inventory_Master.Instance?.EventInventoryItemChanged += UpdateItemFeatures;
    }

    protected override void OnDisable() => Inventory_Master.Instance?.EventInventoryItemChanged -= UpdateItemFeatures;

    private void Add(ItemFeatureTypes feature, float value)
    {
        if (feature != ItemFeatureTypes.None)
            itemBonuses[feature] = itemBonuses.GetValueOrDefault(feature) + value;
    }
}
