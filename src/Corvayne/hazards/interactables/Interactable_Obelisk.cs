/*
 * Works as a remote switch: after a timed use it sets off some traps, deactivates others and
 * starts the joined interactables. ActivateInteractable plays the sound and starts the timer, and
 * the base class calls Activate on completion.
 */
namespace Corvayne;

/// <summary>A switch that springs traps, stills others, and opens what is joined to it.</summary>
public sealed class Interactable_Obelisk() : GlowingInteractable(glowFadeDuration: 1.3f)
{
    public required SoundClip sound;
    public float timeToActivate = 1;

    public readonly List<Interactable_Master> joinedInteractables = [];
    public readonly List<Trap_Master> joinedTraps = [];
    public readonly List<Trap_Master> trapsForDeactivate = [];

    private Animator? animator;

    protected override void OnWake() => animator = Owner.Find<Animator>();

    protected override void OnEnable()
    {
        animator?.SetTrigger(AnimConstants.Game.Reset);
        base.OnEnable();
    }

    protected override void ActivateInteractable()
    {
        if (activated)
            return;

        // Has to come before the sound, because it silences whatever audioSource holds.
        BreakActivate();
        audioSource = SoundManager.Instance?.PlaySingle(sound);
        BeginProgress(timeToActivate);
    }

    protected override void Activate()
    {
        foreach (var trap in joinedTraps)
            trap.CallEventRemoteActivateTrap();
        foreach (var trap in trapsForDeactivate)
            trap.CallEventDeactivateTrap();
        // Raises the begin event on each joined hub directly, so fog, masks or sliding objects
        // there respond as if the knight had used them.
        foreach (var interactable in joinedInteractables)
            interactable.CallEventBeginInteract();

        // A reset trigger not yet consumed would stay set and could undo the activation.
        animator?.ResetTrigger(AnimConstants.Game.Reset);
        animator?.SetTrigger(AnimConstants.Game.Activate);
        LightSymbols(timeToActivate);
        BreakActivate();
        LevelManager_Master.Instance?.CallEventObeliskUsed();
        activated = true;
    }
}
