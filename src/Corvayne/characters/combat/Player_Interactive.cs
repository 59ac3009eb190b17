/*
 * Raises and lowers one animator flag as an interaction begins and stops, on the animator that
 * came with the latest skin change; before the first such change both events pass without effect.
 */
namespace Corvayne;

/// <summary>Holds the knight's pose while he works a crossing or an obelisk.</summary>
public sealed class Player_Interactive : KnightComponent
{
    private Animator? animator;

    protected override void OnEnable()
    {
        Knight.EventBeginInteract += BeginInteractive;
        Knight.EventStopInteract += StopInteractive;
        Knight.EventActiveSkinChanged += UpdatePlayerAnimator;
    }

    /// <summary>
    /// While disabled it hears no skin change either, and keeps the animator it last had.
    /// </summary>
    protected override void OnDisable()
    {
        Knight.EventBeginInteract -= BeginInteractive;
        Knight.EventStopInteract -= StopInteractive;
        Knight.EventActiveSkinChanged -= UpdatePlayerAnimator;
    }

    private void BeginInteractive() => animator?.SetBool(AnimConstants.Knight.Interact, true);

    private void StopInteractive() => animator?.SetBool(AnimConstants.Knight.Interact, false);

    private void UpdatePlayerAnimator(PlayerSkin skin) => animator = skin.animator;
}
