/*
 * Chases the knight in fixed steps while useFixedUpdate is on, a switch that Dragon_Sleep also
 * reads to choose which mover to wake. Each step turns the dragon to face him, asks for an attack
 * or sets the permitted height, works out velocity and tilt, and hands the movement to
 * FlyController2D, whose ground and slope readings steer the next choices. The hub's stop and
 * start events act through the inherited stopped flag. When the game is over or the knight is
 * dead, the step puts the dragon to sleep instead.
 */
namespace Corvayne;

/// <summary>The dragon's other way to fly: straight at the knight, over whatever lies between, and running on runways.</summary>
public sealed class Dragon_FlyController : DragonMover
{
    /// <summary>Added to the vertical speed in every step on the ground.</summary>
    private const float runGravity = -6;
    private const float AttackRange = 2;
    private const float HoveringSpeed = 0.05f;
    private const float HoveringHeight = 0.2f;
    private const float StandingSpeed = 0.01f;
    private const float GroundedHeight = 0.1f;
    private const float SteepestTilt = 30;

    public float maxSpeed = 7;
    public float accelerationTime = 0.4f;

    /// <summary>It advances only while the knight is further ahead of its head than this.</summary>
    public float minPlayerDistance = 3;

    /// <summary>While off, this controller leaves the dragon alone.</summary>
    public bool useFixedUpdate;

    private FlyController2D flyController2D = null!;
    private Animator dragonAnimator = null!;
    private SceneObject dragonHead = null!;
    private SceneObject body = null!;
    private Player_Master knight = null!;
    private float velocityXSmoothing;
    private float rotateSmoothing;

    private Vector2 KnightCentre => knight.boxCollider.Bounds.Center;
    /// <summary>
    /// A knight at exactly the same X counts as behind.
    /// </summary>
    private Direction WantedDirection =>
        Owner.Position.X < knight.Owner.Position.X ? Direction.Forward : Direction.Backward;
    private bool IsOnGround =>
        flyController2D is { currentFlyHeight: <= GroundedHeight, groundDistance: <= GroundedHeight };

    protected override void OnFirstFrame()
    {
        var skin = Owner.FindInChildren<DragonSkin>()!;
        (dragonAnimator, dragonHead, body) = (skin.animator, skin.fireParticle.Owner, skin.Owner);
        flyController2D = Owner.Get<FlyController2D>();
        // Without a knight on the first frame the field stays null, and OnFixedStep then returns
        // at its first check.
        if (Player_Master.Instance is not { } hunted)
            return;
        knight = hunted;
        UpdateDragonDirection();
        // Starts at full speed, where later changes are smoothed.
        velocity.X = maxSpeed * Heading;
    }

    protected override void OnFixedStep()
    {
        if (!useFixedUpdate || knight is null)
            return;
        if (IsGameOver || knight.Owner.Get<Player_Die>().playerIsDead)
        {
            // The pose comes first, because Dragon_Sleep answers the next call by switching this
            // component off with the rest.
            UpdateAnimationVariables();
            Dragon.CallEventSleep();
            return;
        }
        // The direction must be settled first, since the velocity takes its sign from Heading; the
        // attack check sets the permitted height before Move needs it.
        UpdateDragonDirection();
        CheckForAttack();
        CalculateVelocity();
        RotateDragon();
        flyController2D.Move(velocity * Time.FixedDelta);
        UpdateAnimationVariables();
    }

    private void UpdateDragonDirection()
    {
        if (direction == WantedDirection)
            return;
        direction = WantedDirection;
        // This mirrors whatever is there, so it may run only on a change of direction; a second
        // run would turn the dragon back.
        Owner.LocalScale *= new Vector2(-1, 1);
    }

    private void CheckForAttack()
    {
        if (knight.AlmostDead)
            inAttack = false;
        else if (Vector2.Distance(KnightCentre, dragonHead.Position) > AttackRange)
            flyController2D.permittedHeight = velocity.X <= HoveringSpeed ? HoveringHeight : flyController2D.flyHeight;
        else
            Attack();
    }

    private void CalculateVelocity()
    {
        var speed = maxSpeed * Heading;
        var wanted = IsOnGround
            ? new Vector2(speed, velocity.Y + runGravity)
            : Towards(KnightCentre, dragonHead.Position, speed);
        // Only the level speed is smoothed; the vertical part takes its new value at once.
        velocity = wanted with
        {
            X = Maths.Smooth(velocity.X, wanted.X, ref velocityXSmoothing, accelerationTime, Time.FixedDelta),
        };
        // A halt stops the level movement alone, so the dragon can still sink or rise.
        if (stopped || !IsPlayerAhead())
            velocity.X = 0;
    }

    /// <summary>
    /// Heading makes the gap positive when the knight lies ahead: flying backward with the head at
    /// 15 and the knight at 10, it is -5 * -1 = 5, which is more than 3.
    /// </summary>
    private bool IsPlayerAhead() => (KnightCentre.X - dragonHead.Position.X) * Heading > minPlayerDistance;

    private void RotateDragon()
    {
        var collisions = flyController2D.collisions;
        var slope = MathF.Min(collisions.slopeAngle, SteepestTilt);
        var tilt =
            collisions.descendingSlope ? -slope
            : collisions.climbingSlope ? slope
            : 0;
        // Only the skin's object tilts; the owner, which carries the FlyController2D, keeps its
        // rotation.
        body.LocalRotation = Maths.Smooth(
            Maths.Turn(0, body.LocalRotation),
            tilt,
            ref rotateSmoothing,
            accelerationTime,
            Time.FixedDelta
        );
    }

    private void UpdateAnimationVariables()
    {
        if (IsGameOver || (IsOnGround && velocity.X <= StandingSpeed))
            dragonAnimator.SetInt(AnimConstants.Dragon.State, AnimConstants.DragonStates.Idle);
        else if (IsOnGround)
            dragonAnimator.SetInt(AnimConstants.Dragon.State, AnimConstants.DragonStates.Run);
        else if (!stopped)
            dragonAnimator.SetInt(AnimConstants.Dragon.State, AnimConstants.DragonStates.Fly);
    }
}
