namespace Corvayne;

/// <summary>A potion that puts a buff of its record's strength and duration on the knight.</summary>
public abstract class BuffPotion(BuffTypes buffType, PrefabNames effectPrefab = PrefabNames.None) : ItemEffect
{
    public override void UseItem() => AddBuff(new PlayerBuff(buffType, Record) { effectPrefab = effectPrefab });
}

/// <summary>Makes the knight run faster.</summary>
public sealed class Item_SpeedPotion() : BuffPotion(BuffTypes.Speed);

/// <summary>Makes the knight jump higher.</summary>
public sealed class Item_JumpPotion() : BuffPotion(BuffTypes.Jump);

/// <summary>Turns the next stun into healing and protection.</summary>
public sealed class Item_InsightPotion() : BuffPotion(BuffTypes.Insight);

/// <summary>Wraps the knight in a cloud that slows the dragon.</summary>
public sealed class Item_StinkPotion() : BuffPotion(BuffTypes.Stink, PrefabNames.StinkyCloud);

/// <summary>Keeps the knight from being stunned.</summary>
public sealed class Item_FreedomPotion() : BuffPotion(BuffTypes.StunProtection);

/// <summary>Makes the knight's blows heavier.</summary>
public sealed class Item_StrengthPotion() : BuffPotion(BuffTypes.Strength);

/// <summary>Multiplies the gold that the knight picks up.</summary>
public sealed class Item_GreedPotion() : BuffPotion(BuffTypes.Greed);

/// <summary>Lets the knight run on liquids.</summary>
public sealed class Item_GeckoPotion() : BuffPotion(BuffTypes.Gecko);

/// <summary>Slows the world down.</summary>
public sealed class Item_TimePotion() : BuffPotion(BuffTypes.Time);
