namespace Corvayne;

/// <summary>Turns what the player holds into running, stopping, jumping and attacking.</summary>
public sealed class Player_Input : KnightComponent
{
    /// <summary>Seconds for which a jump must be held to become a long one.</summary>
    private const float timeToLongJump = 0.3f;

    /// <summary>Cleared by a jump, and set again once the player lets go.</summary>
    public bool canJump = true;

    private Player_Controller playerController = null!;
    private Player_Die playerDie = null!;
    private Controller2D controller = null!;
    private bool timeScaleChanged;
    private bool useFixedUpdate;
    private float jumpPressTime;

    // Ahead of the controller, so that a press moves him in the frame in which it is read.
    public override WakeTier Tier => WakeTier.Early;

    private bool IsOutOfPlay =>
        playerController.almostDead || playerDie.playerIsDead || GameManager_Master.Instance is { gameOver: true };

    protected override void OnWake()
    {
        playerController = Owner.Get<Player_Controller>();
        playerDie = Owner.Get<Player_Die>();
        controller = Owner.Get<Controller2D>();
        useFixedUpdate = Settings.gameSettings.useFixedUpdate;
    }

    // The press that starts the run is not a jump.
    protected override void OnEnable() => canJump = false;

    protected override void OnFixedStep()
    {
        if (useFixedUpdate)
            CheckPlayerInput();
    }

    protected override void OnFrame()
    {
        if (!useFixedUpdate)
            CheckPlayerInput();

        // Nor is the press that closes a window or ends a pause.
        if (Time.Scale == 0 || Screens.HoldsInput)
            canJump = false;
    }

    private void CheckPlayerInput()
    {
        if (IsOutOfPlay || Time.Scale == 0)
            return;

        CheckDebugKey();
        var (jump, stop) = (InputManager.Jump(), InputManager.Stop());
        Steer(stop && !Knight.HasBonus(BuffTypes.CanNotStop));
        canJump = (canJump || !jump) && !Knight.HasBonus(BuffTypes.CanNotJump);
        if (jump && playerController.playerInJump)
            LengthenJump();
        if (jump && canJump && !stop)
            JumpOrAttack();
    }

    private void Steer(bool stop)
    {
        if (!stop)
            playerController.stopped = playerController.stoppedInAir = false;
        else if (playerController.playerInJump)
            playerController.stoppedInAir = true;
        else
            playerController.stopped = true;
        playerController.SetDirectionalInput(stop ? 0 : 1, 0);
    }

    private void LengthenJump()
    {
        if (jumpPressTime <= 0)
            return;
        jumpPressTime = MathF.Max(0, jumpPressTime - Time.Delta);
        playerController.longJump |= jumpPressTime == 0;
    }

    private void JumpOrAttack()
    {
        jumpPressTime = timeToLongJump;
        playerController.longJump = false;
        if (controller.collisions is { destructableAhead: true, destructableObject: { } obstacle })
            Knight.CallEventStartAttackAnimation(obstacle);
        else if (!playerController.attack)
            Knight.CallEventJump();
    }

    private void CheckDebugKey()
    {
        if (InputManager.DebugButton())
        {
            var debugTimeScale = Settings.gameSettings.debugTimeScale;
            if (Time.Scale != debugTimeScale)
                GameManager_TimeScale.storedTimeScale = Time.Scale;
            GameManager_Master.Instance?.CallEventSetTimeScale(debugTimeScale);
            timeScaleChanged = true;
        }
        else if (timeScaleChanged)
        {
            GameManager_Master.Instance?.CallEventSetTimeScale(GameManager_TimeScale.storedTimeScale);
            timeScaleChanged = false;
        }
    }
}
