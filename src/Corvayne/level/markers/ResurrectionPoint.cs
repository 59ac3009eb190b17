namespace Corvayne;

/// <summary>Safe ground to which a knight who is resurrected inside its trigger is carried, the dragon keeping its distance.</summary>
public sealed class ResurrectionPoint : Component
{
    private bool playerInSpawnArea;

    /// <summary>Whether the knight is inside the trigger, so that a resurrection now carries him here.</summary>
    public bool HoldsKnight => playerInSpawnArea && IsRunning;

    protected override void OnEnable()
    {
        // A block that is cut sends no exit.
        playerInSpawnArea = false;
        Player_Master.Instance?.EventResurrect += HandleResurrect;
    }

    protected override void OnDisable() => Player_Master.Instance?.EventResurrect -= HandleResurrect;

    protected override void OnContactEnter(Contact contact) => playerInSpawnArea |= IsKnight(contact);

    protected override void OnContactExit(Contact contact) => playerInSpawnArea &= !IsKnight(contact);

    private static bool IsKnight(Contact contact) => contact.Object == Player_Master.Instance?.Owner;

    // An authored point may lie just before a trap that a block copy holds this time: he then rises where one who fell
    // at the point would.
    private void HandleResurrect(int healthPercent)
    {
        if (!playerInSpawnArea || Player_Master.Instance is not { } knight)
            return;
        var spawn = RisingGround.Choose(Owner.Position, ResurrectionFlight.ProtectedReach(knight));
        ResurrectionFlight.Carry(knight.Owner, spawn);
    }
}
