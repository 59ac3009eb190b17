namespace Corvayne;

/// <summary>A zone that sets traps off from afar when the knight enters it, once in each use.</summary>
public sealed class RemoteTrapActivator : Component
{
    public float activationDelay;
    public Trap_Master[] trapMasters = [];

    private bool activated;

    public bool HasFired => activated;

    protected override void OnEnable() => activated = false;

    protected override void OnContactEnter(Contact contact)
    {
        if (activated || contact.Object != Player_Master.Instance?.Owner)
            return;
        activated = true;
        After(activationDelay, ActivateTraps);
    }

    private void ActivateTraps()
    {
        foreach (var trap in trapMasters)
            trap.CallEventRemoteActivateTrap();
    }
}
