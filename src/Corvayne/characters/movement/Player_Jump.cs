/*
 * Works out how high the knight may jump and starts the jump when his jump event is raised. The
 * height is recomputed on enabling and at each attribute update, then pushed into the controller,
 * where PlayerJump reads it.
 */
namespace Corvayne;

/// <summary>The knight's jump, and how high it takes him.</summary>
public sealed class Player_Jump : KnightComponent
{
    public const float maxjumpHeight = 6;

    public required SoundClip[] sounds;
    public float baseJumpHeight = 3;
    public float minjumpHeight = 0.5f;
    public float dynamicJumpHeight;

    private Player_Input playerInput = null!;

    public void UpdateControllerJumpHeight()
    {
        Knight.CallEventCalculatePlayerAttribute(
            ref dynamicJumpHeight,
            baseJumpHeight,
            ItemFeatureTypes.JumpHeight,
            BuffTypes.Jump
        );
        // With the default minimum, 7.5 becomes 6 and -1 becomes 0.5. Math.Clamp throws if
        // minjumpHeight is set above maxjumpHeight.
        dynamicJumpHeight = Math.Clamp(dynamicJumpHeight, minjumpHeight, maxjumpHeight);
        Knight.playerController.maxJumpHeight = dynamicJumpHeight;
        Knight.playerController.UpdateJumpHeight();
    }

    public void PlayerJump()
    {
        if (Knight.playerController is not { maxJumpHeight: > 0, CanTakeOff: true } playerController)
            return;

        // Cleared only once the take-off is certain: a held press that is refused keeps its claim,
        // and Player_Input raises the jump again at its next check.
        playerInput.canJump = false;
        PlaySound();
        playerController.OnJumpInputDown();
    }

    protected override void OnWake() => playerInput = Owner.Get<Player_Input>();

    protected override void OnEnable()
    {
        Knight.EventJump += PlayerJump;
        Knight.EventUpdatePlayerAttributes += UpdateControllerJumpHeight;
        UpdateControllerJumpHeight();
    }

    protected override void OnDisable()
    {
        Knight.EventJump -= PlayerJump;
        Knight.EventUpdatePlayerAttributes -= UpdateControllerJumpHeight;
    }

    private void PlaySound() => SoundManager.Instance?.PlaySingleRandom(sounds);
}
