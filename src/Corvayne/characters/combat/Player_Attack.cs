/*
 * Runs a swing in three events. StartAttackAnimation remembers the target, marks the controller as
 * attacking and sets the clip's speed; Attack lands the blow on the target's Trap_Master;
 * EndAttack puts the clip's speed back and frees the controller for another swing. The damage,
 * crit chance and speed used on the way are refilled by RecountFeatures when the knight's
 * attributes change. The animator arrives with a skin change, so no swing can start before one.
 */
namespace Corvayne;

/// <summary>The knight's swing at a breakable obstacle. Its clip deals the blow and ends it.</summary>
public sealed class Player_Attack : KnightComponent
{
    private const float baseDamage = 10;
    private const float critMultiplier = 1.5f;
    private const float baseCritChance = 1;
    private const float baseAttackSpeed = 1;
    private const float SecondsToSwingSound = 0.3f;
    private const string AttackState = "Attack";

    private static readonly Vector2 DamageTextOffset = new(2, 1);

    public required SoundClip[] sounds;
    public required SoundClip[] strikeSounds;
    public float attackDistance = 2;

    /// <summary>
    /// RecountFeatures passes these three by ref to be filled; they start at 0 and hold nothing
    /// useful until EventUpdatePlayerAttributes has come.
    /// </summary>
    public float dynamicDamage;
    public float dynamicCritChance;
    public float dynamicAttackSpeed;

    private Animator? playerAnimator;
    private float originAnimationSpeed;
    private SceneObject? attackedTarget;

    public float GetAnimationSpeedMultiplier() => dynamicAttackSpeed * originAnimationSpeed;

    protected override void OnEnable()
    {
        Knight.EventStartAttackAnimation += StartAttackAnimation;
        Knight.EventAttack += Attack;
        Knight.EventEndAttack += EndAttack;
        Knight.EventUpdatePlayerAttributes += RecountFeatures;
        Knight.EventActiveSkinChanged += UpdatePlayerAnimator;
    }

    protected override void OnDisable()
    {
        Knight.EventStartAttackAnimation -= StartAttackAnimation;
        Knight.EventAttack -= Attack;
        Knight.EventEndAttack -= EndAttack;
        Knight.EventUpdatePlayerAttributes -= RecountFeatures;
        Knight.EventActiveSkinChanged -= UpdatePlayerAnimator;
    }

    private void UpdatePlayerAnimator(PlayerSkin skin)
    {
        playerAnimator = skin.animator;
        originAnimationSpeed = playerAnimator.GetFloat(AnimConstants.Knight.AttackSpeed);
    }

    private void StartAttackAnimation(SceneObject target)
    {
        // Refuses a second swing while the clip is still in its state or the flag is up; otherwise
        // the target could be swapped before the first blow lands.
        if (playerAnimator is null or { State: AttackState } || Knight.playerController.attack)
            return;

        playerAnimator.SetFloat(AnimConstants.Knight.AttackSpeed, GetAnimationSpeedMultiplier());
        Knight.playerController.attack = true;
        attackedTarget = target;
        // The sound keeps step with the clip: at a multiplier of 1.5 it comes after 0.3 / 1.5 =
        // 0.2 seconds.
        After(SecondsToSwingSound / GetAnimationSpeedMultiplier(), PlaySwingSound);
    }

    private void PlaySwingSound() => SoundManager.Instance?.PlaySingleRandom(sounds);

    private void Attack()
    {
        // The target may have been switched off since the swing began, and its trap may sit on an
        // object above it. Without an active target and a trap there is no blow, text or sound.
        if (attackedTarget is not { IsActive: true } || attackedTarget.FindInParents<Trap_Master>() is not { } trap)
            return;

        var critical = Luck.Roll(dynamicCritChance);
        // Rounded down after the critical factor: a damage of 11 becomes 16.5 and deals 16.
        var damage = Maths.Floor(critical ? dynamicDamage * critMultiplier : dynamicDamage);
        Knight.CallEventShowBattleText(
            new BattleText
            {
                text = FormattableString.Invariant($"{damage}"),
                color = critical ? Color.Red : Colors.orange,
                spawnPosition = Owner.Position + DamageTextOffset,
            }
        );
        SoundManager.Instance?.PlaySingleRandom(strikeSounds);
        trap.CallEventReduceDurability(damage);
    }

    private void EndAttack()
    {
        playerAnimator?.SetFloat(AnimConstants.Knight.AttackSpeed, originAnimationSpeed);
        Knight.playerController.attack = false;
    }

    private void RecountFeatures()
    {
        Knight.CallEventCalculatePlayerAttribute(
            ref dynamicDamage,
            baseDamage,
            ItemFeatureTypes.AttackStrength,
            BuffTypes.Strength
        );
        Knight.CallEventCalculatePlayerAttribute(
            ref dynamicCritChance,
            baseCritChance,
            ItemFeatureTypes.Crit,
            BuffTypes.None
        );
        Knight.CallEventCalculatePlayerAttribute(
            ref dynamicAttackSpeed,
            baseAttackSpeed,
            ItemFeatureTypes.AttackSpeed,
            BuffTypes.None
        );
        Knight.CallEventUpdateUI();
    }
}
