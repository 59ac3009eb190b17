/*
 * Runs an endless timed loop that switches the animators between out and in, while a separate flag
 * tells when the spikes can hurt. The master's animation event flips that flag. Damage is tried at
 * each flip and when the knight enters, and needs both him inside and the spikes out.
 */
namespace Corvayne;

/// <summary>Spikes that shoot out of the floor and sink back, over and over.</summary>
public sealed class Trap_SpikeHoles : TrapZone
{
    // Seconds out, and seconds hidden.
    public const float activatedTime = 1;
    public const float activationPeriod = 2;

    private const int StateOut = 1;
    private const int StateIn = 2;
    private const int SoundIn = 0;
    private const int SoundOut = 1;

    private static readonly int ANIM_STATE = Animator.Id("State");

    private List<Animator> spikesAnimators = null!;

    /// <summary>The danger follows the animation, not the timer: its event comes once on the way out and once on the way in.</summary>
    private bool spikesActivated;

    public bool AreOut => spikesActivated;

    protected override void OnWake()
    {
        base.OnWake();
        spikesAnimators = Owner.FindAllInChildren<Animator>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The animation event flips this flag rather than setting it, so each use has to start
        // from a known value.
        spikesActivated = false;
        // Left frozen, they would stand as the last use left them.
        EnableAnimators(true);
        trapMaster.EventActivateTrap += TrapActivate;
        trapMaster.EventDeactivateTrap += TrapDeactivate;
        trapMaster.EventAnimationEvent1Fired += ChangeColliderState;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        trapMaster.EventActivateTrap -= TrapActivate;
        trapMaster.EventDeactivateTrap -= TrapDeactivate;
        trapMaster.EventAnimationEvent1Fired -= ChangeColliderState;
    }

    protected override void OnKnightEntered() => DamagePlayer();

    private void TrapActivate()
    {
        // Ends a loop that is already running, so a second activation restarts the cycle instead
        // of adding another.
        StopRoutines();
        EnableAnimators(true);
        Run(ShowSpikes(0));
    }

    private void TrapDeactivate()
    {
        StopRoutines();
        EnableAnimators(false);
        // Frozen spikes do no harm, whatever pose they stopped in.
        spikesActivated = false;
    }

    private IEnumerator<Wait> ShowSpikes(float delay)
    {
        // Only the first wait is the caller's. From TrapActivate the spikes are sent out at 0
        // seconds, in at 1, out at 3 and in at 4.
        for (; ; delay = activationPeriod)
        {
            yield return Wait.Seconds(delay);
            MoveSpikes(StateOut, SoundOut);
            yield return Wait.Seconds(activatedTime);
            HideSpikes();
        }
    }

    private void HideSpikes() => MoveSpikes(StateIn, SoundIn);

    private void MoveSpikes(int state, int sound)
    {
        trapMaster.CallEventPlayTrapSound(sound);
        foreach (var animator in spikesAnimators)
            animator.SetInt(ANIM_STATE, state);
    }

    private void EnableAnimators(bool on)
    {
        foreach (var animator in spikesAnimators)
            animator.Enabled = on;
    }

    private void ChangeColliderState()
    {
        spikesActivated = !spikesActivated;
        DamagePlayer();
    }

    /// <summary>
    /// The flip on the way in leaves the flag false, so a knight who stays inside is hurt once each
    /// time they come out.
    /// </summary>
    private void DamagePlayer()
    {
        if (playerInsideTrap && spikesActivated)
            trapMaster.CallEventDoDamage();
    }
}
