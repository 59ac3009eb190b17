namespace Corvayne;

/// <summary>Has the object picked up when the knight touches it, once each time it is enabled.</summary>
public sealed class Item_Collision : ItemComponent
{
    private bool triggered;

    protected override void OnEnable() => triggered = false;

    protected override void OnContactEnter(Contact contact)
    {
        if (triggered || !contact.IsTrigger || contact.Object.Tag != Player_Master.Instance?.Owner.Tag)
            return;

        triggered = true;
        itemMaster.CallEventPickUpItem();
    }
}
