/*
 * Carries the signals between the dragon's components, which subscribe when enabled and raise
 * events through the CallEvent methods instead of calling one another. An attack shows the path: a
 * mover raises the start, Dragon_Attack sets the animator flag, the blow brings fire, a halt and
 * perhaps damage, and the end frees the mover to ask again. Events run at once on the caller's
 * stack, and one without subscribers does nothing.
 */
namespace Corvayne;

/// <summary>The dragon's hub: its flight, attack, roar, sleep, look and sound.</summary>
public sealed class Dragon_Master : MasterSingleton<Dragon_Master>
{
    // Flight
    public event Action? EventStartMove;
    public event Action? EventStopMove;
    public event Action<float>? EventSpeedIncrease;
    public event Action<float>? EventSpeedDeduction;

    public event Action? EventSleep;
    public event Action? EventWakeUp;
    /// <summary>
    /// Dragon_Disable answers this by switching off only the sounds and the roaring; EventSleep
    /// reaches the other components too.
    /// </summary>
    public event Action? DisableDragon;

    // Attack and roar
    public event Action? EventStartAttackAnimation;
    /// <summary>
    /// The blow itself. EventStartAttackAnimation is only a request, which Dragon_Attack may turn
    /// down.
    /// </summary>
    public event Action? EventAttack;
    /// <summary>
    /// Raised for a refused request as well, so a listener must not take it as proof that a blow
    /// was dealt.
    /// </summary>
    public event Action? EventEndAttack;
    public event Action? EventPlayerAttacked;
    /// <summary>
    /// The flag tells whether fire is to come with the roar.
    /// </summary>
    public event Action<bool>? EventStartGrowAnimation;
    public event Action? EventGrow;
    public event Action? EventBreatheFire;

    // Look and sound
    public event Action? EventUpdateActiveSkin;
    /// <summary>
    /// Hands over the new skin, from which listeners must take their references again, as
    /// Dragon_Flame does with its emitter.
    /// </summary>
    public event Action<DragonSkin>? EventActiveSkinChanged;
    public event Action<int>? EventUpdateAnimationState;
    public event Action<int>? EventSetAnimationTrigger;
    public event Action<int, bool>? EventSetAnimationBool;
    public event Action<int>? EventPlaySound;
    public event Action? EventPlayStepSound;

    /// <summary>
    /// Null until OnEnable has run, so DistanceToPLayer must not be read before then.
    /// </summary>
    public Dragon_FollowPath dragonFollowPath { get; private set; } = null!;

    /// <summary>From the knight to the point of his path that lies under the dragon's head.</summary>
    public float DistanceToPLayer => dragonFollowPath.GetDistanceToPlayer();

    protected override void OnEnable()
    {
        base.OnEnable();
        dragonFollowPath = Owner.Get<Dragon_FollowPath>();
    }

    public void CallEventStartMove() => EventStartMove?.Invoke();

    public void CallEventStopMove() => EventStopMove?.Invoke();

    public void CallEventSpeedIncrease(float amount) => EventSpeedIncrease?.Invoke(amount);

    public void CallEventSpeedDeduction(float amount) => EventSpeedDeduction?.Invoke(amount);

    public void CallEventSleep() => EventSleep?.Invoke();

    public void CallEventWakeUp() => EventWakeUp?.Invoke();

    public void CallEventDisableDragon() => DisableDragon?.Invoke();

    public void CallEventStartAttackAnimation() => EventStartAttackAnimation?.Invoke();

    public void CallEventAttack() => EventAttack?.Invoke();

    public void CallEventEndAttack() => EventEndAttack?.Invoke();

    public void CallEventPlayerAttacked() => EventPlayerAttacked?.Invoke();

    public void CallEventStartGrowAnimation(bool needFlame) => EventStartGrowAnimation?.Invoke(needFlame);

    public void CallEventGrow() => EventGrow?.Invoke();

    public void CallEventBreatheFire() => EventBreatheFire?.Invoke();

    public void CallEventUpdateActiveSkin() => EventUpdateActiveSkin?.Invoke();

    public void CallEventActiveSkinChanged(DragonSkin skin) => EventActiveSkinChanged?.Invoke(skin);

    public void CallEventUpdateAnimationState(int state) => EventUpdateAnimationState?.Invoke(state);

    public void CallEventSetAnimationTrigger(int parameter) => EventSetAnimationTrigger?.Invoke(parameter);

    public void CallEventSetAnimationBool(int parameter, bool value) => EventSetAnimationBool?.Invoke(parameter, value);

    public void CallEventPlaySound(int soundIndex) => EventPlaySound?.Invoke(soundIndex);

    public void CallEventPlayStepSound() => EventPlayStepSound?.Invoke();
}
