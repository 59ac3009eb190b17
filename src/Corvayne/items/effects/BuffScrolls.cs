namespace Corvayne;

/// <summary>A scroll's buff. The active scroll carries every scroll's component, so each acts only for its own slug.</summary>
public abstract class BuffScroll(string scrollName, BuffTypes buffType) : ItemEffect
{
    public override void UseItem()
    {
        if (Record.slug == scrollName)
            AddBuff(new PlayerBuff(buffType, Record));
    }
}

/// <summary>Makes the knight run faster.</summary>
public sealed class Item_SpeedScroll() : BuffScroll("small_speed_scroll", BuffTypes.Speed);

/// <summary>Makes the knight search chests faster.</summary>
public sealed class Item_ChestScroll() : BuffScroll("small_chest_scroll", BuffTypes.SearchSpeed);
