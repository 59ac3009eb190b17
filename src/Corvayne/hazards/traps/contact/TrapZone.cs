namespace Corvayne;

/// <summary>A trap that acts while the knight is inside it. Every entry is ended once, by his exit or by a disable.</summary>
public abstract class TrapZone : TrapPart
{
    protected bool playerInsideTrap;

    protected override void OnEnable()
    {
        trapMaster.EventEnterTrap += TrapTriggered;
        trapMaster.EventExitTrap += ExitTrap;
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= TrapTriggered;
        trapMaster.EventExitTrap -= ExitTrap;
        ExitTrap();
    }

    protected abstract void OnKnightEntered();

    /// <summary>Takes back whatever the entry put on him.</summary>
    protected virtual void OnKnightLeft(Player_Master knight) { }

    /// <summary>An effect that is shown nowhere and lasts until the trap takes it back.</summary>
    protected static PlayerBuff Endless(BuffTypes type, float percent = 0) =>
        new(type, duration: 0) { value = percent, showUIEffects = false };

    private void TrapTriggered(SceneObject other)
    {
        if (playerInsideTrap || !IsKnight(other))
            return;
        playerInsideTrap = true;
        OnKnightEntered();
    }

    private void ExitTrap()
    {
        if (!playerInsideTrap)
            return;
        playerInsideTrap = false;
        if (Player_Master.Instance is { } knight)
            OnKnightLeft(knight);
    }
}
