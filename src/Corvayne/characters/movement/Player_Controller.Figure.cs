using static Corvayne.AnimConstants;

namespace Corvayne;

// How his figure shows what he is doing.
public sealed partial class Player_Controller
{
    private const float FullLeanSpeed = 8;
    private const float SwayRate = 1.25f * MathF.PI;
    private const float SlowestRun = 0.05f;
    private const float SecondsToFall = 0.1f;

    /// <summary>Degrees of the forward lean at a speed of 8, and of the sway about it.</summary>
    public float tiltAngle = 20;
    public float rockingAngle = 5;

    private Animator? playerAnimator;
    private float sinTimer;
    private int lastState;

    /// <summary>Shows the stun, which the next change of state overwrites.</summary>
    public void ShowStun()
    {
        playerAnimator?.SetInt(AnimConstants.Knight.State, KnightStates.Stun);

        // An attack that follows at once must be written anew, or its clip would never play and never end.
        if (lastState == KnightStates.Attack)
            lastState = KnightStates.Stun;
    }

    private void UpdatePlayerAnimator(PlayerSkin skin) => playerAnimator = skin.animator;

    private void Sway(SceneObject figure)
    {
        sinTimer += Time.Delta;
        if (float.IsNaN(velocity.X))
            return;

        // Forward is clockwise.
        var lean = playerInJump
            ? 0
            : (tiltAngle + MathF.Sin(sinTimer * SwayRate) * rockingAngle) * velocity.X / FullLeanSpeed;
        figure.LocalRotation += Maths.Turn(figure.LocalRotation, -lean) / 2;
    }

    private void UpdateAnimationVariables(Animator animator)
    {
        if (almostDead)
            animator.Speed = 1;

        var falling =
            timeInTheAir > SecondsToFall
            && velocity.Y <= 0
            && animator.GetInt(AnimConstants.Knight.State) != KnightStates.Stun;
        var state =
            almostDead ? KnightStates.Die
            : search ? KnightStates.Search
            : interact ? KnightStates.Interact
            : attack ? KnightStates.Attack
            : falling ? KnightStates.Fall
            : playerInJump ? KnightStates.Jump
            : velocity.X < SlowestRun ? KnightStates.Idle
            : KnightStates.Run;
        if (state != lastState)
            ShowState(state);
    }

    private void ShowState(int state)
    {
        lastState = state;
        playerAnimator?.SetInt(AnimConstants.Knight.State, state);
    }
}
