/*
 * Carries messages between the parts of a trap, so that none of them needs a reference to another.
 * It keeps no state besides its subscribers: each event has a method that raises it, and does
 * nothing when nobody listens. Handlers run before the raising call returns, so the order of two
 * calls is the order in which the parts react.
 */
namespace Corvayne;

/// <summary>The hub of one trap, through which the components on its object talk.</summary>
public sealed class Trap_Master : Component
{
    // Activation
    public event Action? EventActivateTrap;
    /// <summary>
    /// A request only: Trap_Activator applies its latch and delay before it raises
    /// EventActivateTrap.
    /// </summary>
    public event Action? EventRemoteActivateTrap;
    public event Action? EventDeactivateTrap;

    // Contact and damage
    public event Action<SceneObject>? EventEnterTrap;
    public event Action? EventExitTrap;
    /// <summary>
    /// Trap_Damage ignores a request that comes within half a second of its last hit.
    /// </summary>
    public event Action? EventDoDamage;
    public event Action<int>? EventReduceDurability;

    // Animation and sound
    public event Action? EventAnimationEvent1Fired;
    public event Action? EventAnimationEvent2Fired;
    /// <summary>
    /// Carries an index into the sounds of Trap_Audio.
    /// </summary>
    public event Action<int>? EventPlayTrapSound;
    public event Action<int[]>? EventPlayRandomTrapSound;
    public event Action? EventStopTrapSound;

    public void CallEventActivateTrap() => EventActivateTrap?.Invoke();

    public void CallEventRemoteActivateTrap() => EventRemoteActivateTrap?.Invoke();

    public void CallEventDeactivateTrap() => EventDeactivateTrap?.Invoke();

    public void CallEventEnterTrap(SceneObject other) => EventEnterTrap?.Invoke(other);

    public void CallEventExitTrap() => EventExitTrap?.Invoke();

    public void CallEventDoDamage() => EventDoDamage?.Invoke();

    public void CallEventReduceDurability(int amount) => EventReduceDurability?.Invoke(amount);

    public void CallEventAnimationEvent1Fired() => EventAnimationEvent1Fired?.Invoke();

    public void CallEventAnimationEvent2Fired() => EventAnimationEvent2Fired?.Invoke();

    public void CallEventPlayTrapSound(int index) => EventPlayTrapSound?.Invoke(index);

    public void CallEventPlayRandomTrapSound(int[] indices) => EventPlayRandomTrapSound?.Invoke(indices);

    public void CallEventStopTrapSound() => EventStopTrapSound?.Invoke();
}
