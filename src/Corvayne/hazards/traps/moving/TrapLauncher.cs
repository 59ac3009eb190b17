/*
 * Sets the knight's velocity and jump flags directly, and remembers his controller only when this
 * launch stunned him. A routine then waits for his jump to end and lifts the stun.
 */
namespace Corvayne;

/// <summary>A trap that throws the knight. A stun that it puts on him ends when he lands or the trap is put away.</summary>
public abstract class TrapLauncher : TrapPart
{
    protected const int StateFired = 1;

    protected static readonly int ANIM_STATE = Animator.Id("State");

    protected Animator? animator;

    private Player_Controller? stunnedKnight;

    protected override void OnWake()
    {
        base.OnWake();
        animator = Owner.Find<Animator>();
    }

    /// <summary>
    /// A subclass that overrides this has to call it, or a knight stunned by a trap put away in
    /// mid-flight could stay stunned.
    /// </summary>
    protected override void OnDisable() => ReleaseKnight();

    protected void Launch(Vector2 velocity, bool stun)
    {
        var playerController = Knight.Owner.Get<Player_Controller>();
        playerController.velocity = velocity;
        (playerController.playerInJump, playerController.springEffect, playerController.stopped) = (true, true, false);
        animator?.SetInt(ANIM_STATE, StateFired);
        if (!stun)
            return;
        playerController.stunned = true;
        stunnedKnight = playerController;
        // The jump flag is set above, before this starts; otherwise the wait could end at once.
        Run(RemoveStun());
    }

    private IEnumerator<Wait> RemoveStun()
    {
        while (stunnedKnight is { playerInJump: true })
            yield return Wait.NextFrame;
        ReleaseKnight();
    }

    private void ReleaseKnight()
    {
        stunnedKnight?.stunned = false;
        // Forgetting him makes a repeated release harmless.
        stunnedKnight = null;
    }
}
