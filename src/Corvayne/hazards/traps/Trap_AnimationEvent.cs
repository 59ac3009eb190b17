/*
 * Passes two named clip events on to the trap's hub, listening to the animator only while the
 * component is enabled.
 */
namespace Corvayne;

/// <summary>Relays the clip events of the animator on its object to the trap's hub.</summary>
public sealed class Trap_AnimationEvent : TrapPart
{
    public void TrapAnimationEvent1Fired() => trapMaster.CallEventAnimationEvent1Fired();

    public void TrapAnimationEvent2Fired() => trapMaster.CallEventAnimationEvent2Fired();

    protected override void OnEnable() => Owner.Get<Animator>().EventReached += Relay;

    protected override void OnDisable() => Owner.Get<Animator>().EventReached -= Relay;

    private void Relay(ClipEvent reached)
    {
        // A clip event must bear the method's exact name, so renaming the method means renaming
        // the event in the clips. Other names are ignored.
        if (reached.Name == nameof(TrapAnimationEvent1Fired))
            TrapAnimationEvent1Fired();
        else if (reached.Name == nameof(TrapAnimationEvent2Fired))
            TrapAnimationEvent2Fired();
    }
}
