/*
 * Scales the animator's speed with the knight's running speed. A skin change supplies the animator
 * and its base speed, and each attribute update works out the pace from that base, so repeated
 * updates do not compound.
 */
namespace Corvayne;

/// <summary>Plays the knight's clips faster as he runs faster.</summary>
public sealed class Player_Animation : KnightComponent
{
    private const float SlowestPace = 0.1f;

    private Animator? playerAnimator;
    private float baseAnimationSpeed;

    protected override void OnEnable()
    {
        Knight.EventUpdatePlayerAttributes += UpdateAnimationSpeed;
        Knight.EventActiveSkinChanged += UpdatePlayerAnimator;
    }

    protected override void OnDisable()
    {
        Knight.EventUpdatePlayerAttributes -= UpdateAnimationSpeed;
        Knight.EventActiveSkinChanged -= UpdatePlayerAnimator;
    }

    private void UpdatePlayerAnimator(PlayerSkin skin) =>
        (playerAnimator, baseAnimationSpeed) = (skin.animator, skin.animator.Speed);

    private void UpdateAnimationSpeed()
    {
        var basePlayerSpeed = Settings.difficultySettings.Characters.initialPlayerSpeed;
        // At one and a half times the initial speed the clips run at one and a half times their
        // base.
        var pace = Knight.Speed > 0 ? Knight.Speed * baseAnimationSpeed / basePlayerSpeed : 1;
        playerAnimator?.Speed = pace < 0 ? SlowestPace : pace;
    }
}
