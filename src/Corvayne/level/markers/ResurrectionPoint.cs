namespace Corvayne;

/// <summary>Safe ground to which a knight who is resurrected inside its trigger is carried, the dragon keeping its distance.</summary>
public sealed class ResurrectionPoint : Component
{
    private const float bodyFlyDuration = 2.5f;
    private const float FlightHeight = 2;

    private bool playerInSpawnArea;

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

    private void HandleResurrect(int healthPercent)
    {
        if (!playerInSpawnArea || Player_Master.Instance?.Owner is not { } knight)
            return;

        var spawn = Owner.Position;
        var shift = new Vector2(spawn.X - knight.Position.X, 0);
        knight.KillTweens();
        knight
            .MoveTo(spawn + new Vector2(0, FlightHeight), bodyFlyDuration * 2 / 3)
            .Eased(Ease.OutSine)
            .InRealTime()
            .OnComplete(() => knight.MoveTo(spawn, bodyFlyDuration / 3).Eased(Ease.InSine).InRealTime());

        if (Dragon_Master.Instance?.Owner is not { } dragon)
            return;
        dragon.KillTweens();
        dragon.MoveTo(dragon.Position + shift, bodyFlyDuration).Eased(Ease.InOutSine).InRealTime();
    }
}
