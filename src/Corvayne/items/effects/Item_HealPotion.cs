/*
 * Heals by the record's value times the knight's potion strength, rounded, so 20 at strength 1.5
 * gives 30.
 */
namespace Corvayne;

/// <summary>Heals the knight at once.</summary>
public sealed class Item_HealPotion : ItemEffect
{
    public override void UseItem()
    {
        if (Player_Master.Instance is not { } knight)
            return;

        var strength = knight.CallEventGetItemFeatureValue(ItemFeatureTypes.PotionStrength);
        knight.CallEventHealthIncrease(Maths.Round(strength * Record.value));
    }
}
