namespace Corvayne;

/// <summary>What the knight is doing, and the velocity with which that drives his motor.</summary>
public sealed partial class Player_Controller : KnightComponent
{
    // Seconds in which he gets up to speed, and in which he brakes in the air.
    private const float accelerationTimeGrounded = 0.15f;
    private const float accelerationTimeAirborne = 0.15f;
    private const float breakTimeAirborne = 0.4f;

    public float maxJumpHeight = 4;
    public float timeToJumpApex = 0.4f;

    /// <summary>Units a second.</summary>
    public Vector2 velocity;
    public Vector2 directionalInput;

    public bool stunned;
    public bool stopped;
    public bool stoppedInAir;
    public bool obstacleInAir;
    public bool attack;
    public bool interact;
    public bool search;
    public bool almostDead;

    /// <summary>From a jump or a launch until he lands; not when he merely falls.</summary>
    public bool playerInJump;

    /// <summary>The jump is being held, so gravity pulls less.</summary>
    public bool longJump;

    /// <summary>A trap has launched him: his forward speed is left alone until he lands.</summary>
    public bool springEffect;
    public bool jumpFromIdle;
    public float timeInTheAir;

    public float gravity;
    public float longJumpGravity;
    public float jumpVelocity;

    private Controller2D controller = null!;
    private bool useFixedUpdate;
    private float velocityXSmoothing;

    public bool CanTakeOff => controller.collisions.below && !stunned;

    private float GravityStep => useFixedUpdate ? Time.FixedDelta : Time.Delta;

    public void SetDirectionalInput(float x, float y) => directionalInput = new Vector2(x, y);

    /// <summary>Gravity is the same for every height, so the apex is a third of the height's square.</summary>
    public void UpdateJumpHeight()
    {
        gravity = -6 / (timeToJumpApex * timeToJumpApex);
        longJumpGravity = -4 / (timeToJumpApex * timeToJumpApex);
        jumpVelocity = 2 * maxJumpHeight / timeToJumpApex;
    }

    public void OnJumpInputDown()
    {
        if (!CanTakeOff)
            return;

        ShowState(AnimConstants.KnightStates.Jump);
        playerInJump = true;
        jumpFromIdle |= stopped;
        velocity.Y = jumpVelocity;
    }

    protected override void OnWake()
    {
        controller = Owner.Get<Controller2D>();
        useFixedUpdate = Settings.gameSettings.useFixedUpdate;
    }

    protected override void OnEnable() => Knight.EventActiveSkinChanged += UpdatePlayerAnimator;

    protected override void OnDisable() => Knight.EventActiveSkinChanged -= UpdatePlayerAnimator;

    protected override void OnFrame()
    {
        if (playerAnimator is null || Time.Delta == 0)
            return;

        CalculateVelocity();
        controller.Move(velocity * Time.Delta);
        MeetSurface(controller.collisions);
        Sway(playerAnimator.Owner);
        UpdateTimeInTheAir();
        UpdateAnimationVariables(playerAnimator);
    }

    private void CalculateVelocity()
    {
        longJump &= !springEffect;
        if (!stunned)
            velocity.X = NextForwardSpeed();
        velocity.Y += (longJump ? longJumpGravity : gravity) * GravityStep;
    }

    private float NextForwardSpeed()
    {
        if (stopped || jumpFromIdle || almostDead || controller.collisions.destructableAhead)
            return 0;
        if (obstacleInAir || stoppedInAir)
            return Approach(velocity.X / 3, breakTimeAirborne);

        var accelerationTime = controller.collisions.below ? accelerationTimeGrounded : accelerationTimeAirborne;
        if (springEffect)
            return Approach(velocity.X, accelerationTime);

        var wanted = directionalInput.X * Knight.Speed;
        return Approach(controller.collisions.right ? wanted / 3 : wanted, accelerationTime);
    }

    private float Approach(float speed, float seconds) =>
        Maths.Smooth(velocity.X, speed, ref velocityXSmoothing, seconds, Time.Delta);

    private void MeetSurface(in CollisionInfo touched)
    {
        if (touched.above || touched.below)
            velocity.Y = touched.slidingDownMaxSlope ? velocity.Y - touched.slopeNormal.Y * gravity * Time.Delta : 0;
    }

    private void UpdateTimeInTheAir()
    {
        if (controller.collisions.below)
        {
            timeInTheAir = 0;
            obstacleInAir = longJump = playerInJump = springEffect = jumpFromIdle = false;
        }
        else
        {
            timeInTheAir += GravityStep;
        }
    }
}
