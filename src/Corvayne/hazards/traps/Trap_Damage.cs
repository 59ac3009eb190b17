namespace Corvayne;

/// <summary>Hurts the knight when the hub asks, the more the further out the trap first stood.</summary>
public sealed class Trap_Damage : TrapPart
{
    /// <summary>Seconds between two hits of one trap.</summary>
    private const float minDamageInterval = 0.5f;

    public required int originDamageAmount;

    /// <summary>A wider trap hurts more.</summary>
    public bool scaleDepends;

    private int damageAmount;
    private bool canDamage;

    // Once only: a trap that comes round again further on keeps the damage of its first place.
    protected override void OnFirstFrame() => CalculateDamage();

    protected override void OnEnable()
    {
        EnableDamage();
        trapMaster.EventDoDamage += DoDamage;
    }

    protected override void OnDisable() => trapMaster.EventDoDamage -= DoDamage;

    private void CalculateDamage()
    {
        var difficulty = Settings.difficultySettings;
        var size = scaleDepends ? MathF.Abs(Owner.LocalScale.X) : 1;
        var factor = DistanceScaling.Factor(
            difficulty.DamageIncreaseProc,
            Owner.Position.X,
            difficulty.DiffIncreaseDistance
        );
        damageAmount = Maths.Floor(size * originDamageAmount * factor);
    }

    private void DoDamage()
    {
        if (!canDamage)
            return;
        canDamage = false;
        Knight.CallEventTakeDamage(damageAmount);
        After(minDamageInterval, EnableDamage);
    }

    private void EnableDamage() => canDamage = true;
}
