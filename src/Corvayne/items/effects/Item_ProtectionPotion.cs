namespace Corvayne;

/// <summary>Keeps the knight from harm, always for seconds of game time.</summary>
public sealed class Item_ProtectionPotion : ItemEffect
{
    public override void UseItem() => AddBuff(new PlayerBuff(BuffTypes.DamageProtection, Record.usingTime));
}
