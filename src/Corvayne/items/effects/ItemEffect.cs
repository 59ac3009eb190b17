namespace Corvayne;

/// <summary>What a potion or a scroll does when its object is used.</summary>
public abstract class ItemEffect : ItemComponent
{
    public abstract void UseItem();

    protected static void AddBuff(PlayerBuff buff) => Player_Master.Instance?.CallEventAddPlayerBuff(buff);

    protected override void OnEnable() => itemMaster.EventUseItem += UseItem;

    protected override void OnDisable() => itemMaster.EventUseItem -= UseItem;
}
