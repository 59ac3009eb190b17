namespace Corvayne;

/// <summary>Relays the contacts of a trap's collider to its hub.</summary>
public sealed class Trap_Collision : TrapPart
{
    /// <summary>Once the knight has touched it, nothing more is relayed in this use.</summary>
    public bool fireOnce;

    private bool trapTriggered;

    public void ResetTrap() => trapTriggered = false;

    protected override void OnEnable() => ResetTrap();

    protected override void OnContactEnter(Contact contact) => EnterIntoTrap(contact.Object);

    protected override void OnContactExit(Contact contact) => ExitTrap(contact.Object);

    private void EnterIntoTrap(SceneObject other)
    {
        if (Player_Master.Instance == null || (fireOnce && trapTriggered))
            return;
        trapTriggered |= IsKnight(other);
        trapMaster.CallEventEnterTrap(other);
    }

    private void ExitTrap(SceneObject other)
    {
        if (trapTriggered && IsKnight(other))
            trapMaster.CallEventExitTrap();
    }
}
