namespace Corvayne;

/// <summary>A zone that stops the traps that move into it, each only once in the zone's life.</summary>
public sealed class RemoteTrapDeactivator : Component
{
    public float deactivationDelay;

    private readonly HashSet<SceneObject> deactivatedTraps = [];

    public event Action? TrapStopped;

    protected override void OnContactEnter(Contact contact) => DeactivateIfTrap(contact.Object);

    private void DeactivateIfTrap(SceneObject other)
    {
        if (other.Find<Trap_Master>() is { } trap && deactivatedTraps.Add(other))
            DeactivateTrap(trap);
    }

    private void DeactivateTrap(Trap_Master trap) => After(deactivationDelay, () => Stop(trap));

    private void Stop(Trap_Master trap)
    {
        trap.CallEventDeactivateTrap();
        TrapStopped?.Invoke();
    }
}
