namespace Corvayne;

/// <summary>A trigger at which the passing knight brings the dragon on, awake.</summary>
public sealed class DragonEnablePoint : Component
{
    public required SceneObject dragonPosition;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Tag != Player_Master.Instance?.Owner.Tag || Dragon_Master.Instance is not { } dragon)
            return;
        dragon.Owner.Position = dragonPosition.Position;
        dragon.CallEventWakeUp();
    }
}
