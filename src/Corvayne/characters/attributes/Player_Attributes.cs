namespace Corvayne;

/// <summary>The one rule by which worn items, buffs and trap modifiers change an attribute of the knight.</summary>
public sealed class Player_Attributes : KnightComponent
{
    // Others ask for their attributes while they are being enabled.
    public override WakeTier Tier => WakeTier.Early;

    public void CalculatePlayerAttribute(
        ref float attribute,
        float baseAttribute,
        ItemFeatureTypes itemFeatureType,
        BuffTypes buffType
    ) => attribute = Calculate(baseAttribute, itemFeatureType, [buffType]);

    /// <summary>Of several kinds of buff, only the one that has been active longest counts.</summary>
    public void CalculatePlayerAttributes(
        ref float attribute,
        float baseAttribute,
        ItemFeatureTypes itemFeatureType,
        BuffTypes[] buffTypes
    ) => attribute = Calculate(baseAttribute, itemFeatureType, buffTypes);

    protected override void OnEnable()
    {
        Knight.EventCalculatePlayerAttribute += CalculatePlayerAttribute;
        Knight.EventCalculatePlayerAttributes += CalculatePlayerAttributes;
    }

    protected override void OnDisable()
    {
        Knight.EventCalculatePlayerAttribute -= CalculatePlayerAttribute;
        Knight.EventCalculatePlayerAttributes -= CalculatePlayerAttributes;
    }

    private static bool IsAmount(ItemFeatureTypes feature) =>
        feature is ItemFeatureTypes.AttackStrength or ItemFeatureTypes.AdditionalHealth;

    private float Calculate(float baseValue, ItemFeatureTypes feature, ReadOnlySpan<BuffTypes> buffTypes)
    {
        var worn = Knight.ItemBonuses.GetValueOrDefault(feature);
        var buffPercent = Knight.Bonuses.FirstOfAny(buffTypes)?.DynamicValue ?? 0;
        var modifierPercent = Knight.Modifiers.FirstOfAny(buffTypes)?.value ?? 0;

        var equipped = baseValue + (IsAmount(feature) ? worn : worn / 100 * baseValue);
        return (equipped + equipped * (buffPercent / 100)) * (modifierPercent / 100 + 1);
    }
}
