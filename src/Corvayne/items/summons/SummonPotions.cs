namespace Corvayne;

/// <summary>A potion that brings an object into the level, ahead of and above the knight.</summary>
public abstract class SummonPotion(PrefabNames summoned) : ItemEffect
{
    private const float GroundSearch = 10;

    public Vector2 spawnOffset = new(8, 5);

    public override void UseItem() => SpawnPumpkin();

    /// <summary>Brings the potion's object into the level, pumpkin or gift, and shows it.</summary>
    public void SpawnPumpkin()
    {
        if (Player_Master.Instance is { } knight)
            summoned.Spawn<Item_Master>(null, GetSpawnPoint(knight.Owner.Position)).CallEventShowItem();
    }

    /// <summary>The knight's position plus the offset or, if that lies under ground, the surface plus the offset.</summary>
    public Vector2 GetSpawnPoint(Vector2 knight)
    {
        var start = knight + spawnOffset;
        return Physics.CastRay(start, Vector2.UnitY, GroundSearch, LayerMask.Of(Layers.Ground), out var hit)
            ? hit.Point + spawnOffset
            : start;
    }
}

/// <summary>Summons a pumpkin.</summary>
public sealed class Item_SummoningPotion() : SummonPotion(PrefabNames.Pumpkin);

/// <summary>Summons a gift.</summary>
public sealed class Item_XmasPotion() : SummonPotion(PrefabNames.XmasGift);
