/*
 * Answers the hub's three attack events. A request either starts the clip or, if it comes too
 * soon, is ended at once; the blow breathes fire, halts the dragon for a second and burns the
 * knight if he is in range; the end clears the animator flag. The damage depends on the dragon's
 * X, so it is worked out at the moment of burning.
 */
namespace Corvayne;

/// <summary>Turns a mover's request into the attack clip, and the clip's blow into fire, a halt and damage.</summary>
public sealed class Dragon_Attack : DragonComponent
{
    private const float maxAttackDistance = 8;
    private const float dragonAfterAttackDelay = 1;

    /// <summary>Seconds that the fire takes to reach the knight.</summary>
    public float damageDelay = 0.1f;

    /// <summary>Seconds from the start of one attack to the earliest next.</summary>
    public float attackSpeed = 2;

    private int attackPower;
    private int currentAttackPower;
    /// <summary>
    /// Minus infinity lets the first request pass the interval check at any time.
    /// </summary>
    private float lastAttackTime = float.NegativeInfinity;

    /// <summary>
    /// With a power of 20, 10 percent per step and 3 steps, this gives (100 + 30) * 20 / 100 = 26,
    /// rounded down where needed.
    /// </summary>
    public static int DamageAt(float x, int power, float percentPerStep, int stepDistance) =>
        Maths.Floor((100 + percentPerStep * DistanceScaling.Steps(x, stepDistance)) * power / 100);

    protected override void OnEnable()
    {
        Dragon.EventStartAttackAnimation += StartAttackAnimation;
        Dragon.EventAttack += Attack;
        Dragon.EventEndAttack += EndAttack;
    }

    protected override void OnDisable()
    {
        Dragon.EventStartAttackAnimation -= StartAttackAnimation;
        Dragon.EventAttack -= Attack;
        Dragon.EventEndAttack -= EndAttack;
    }

    protected override void OnFirstFrame() =>
        attackPower = Settings.difficultySettings.Characters.initialDragonAttackPower;

    private void StartAttackAnimation()
    {
        if (IsGameOver)
            return;
        if (Time.Now <= lastAttackTime + attackSpeed)
        {
            // The mover set inAttack before it asked. Without this answer the flag would stay up
            // and it would not ask again.
            Dragon.CallEventEndAttack();
            return;
        }
        Dragon.CallEventSetAnimationBool(AnimConstants.Dragon.Attack, true);
        lastAttackTime = Time.Now;
    }

    private void Attack()
    {
        Dragon.CallEventBreatheFire();
        Dragon.CallEventStopMove();
        After(dragonAfterAttackDelay, Dragon.CallEventStartMove);
        // The range is tested at the blow, not again when the burn lands, so a knight who gets
        // away in between is still hurt.
        if (Dragon.DistanceToPLayer <= maxAttackDistance)
            After(damageDelay, Burn);
    }

    private void Burn()
    {
        var difficulty = Settings.difficultySettings;
        currentAttackPower = DamageAt(
            Owner.Position.X,
            attackPower,
            difficulty.DamageIncreaseProc,
            difficulty.DiffIncreaseDistance
        );
        Player_Master.Instance?.CallEventTakeDamage(currentAttackPower);
        Dragon.CallEventPlayerAttacked();
        LevelManager_Master.Instance?.CallEventDragonDamage();
    }

    private void EndAttack() => Dragon.CallEventSetAnimationBool(AnimConstants.Dragon.Attack, false);
}
