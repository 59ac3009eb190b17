/*
 * Moves the dragon once a frame towards the next point of Player_Path, raised by flyHeight. A
 * frame settles direction, speed and target in turn, derives the velocity from them, and only then
 * checks for an attack, which cancels the movement before it is applied. The hub's events stop and
 * start it, change its speed and end its attack. A missing or almost dead knight suspends the
 * whole frame.
 */
namespace Corvayne;

/// <summary>Flies the dragon along the knight's path, and hovers to attack once its head is close behind him.</summary>
public sealed class Dragon_FollowPath : DragonMover
{
    public const float flyHeight = 4;

    private const float minPlayerDistance = 4;

    // Degrees. Towards a steeper target the dragon dives or soars at twice its usual rate.
    private const float fallAngle = 80;
    private const float fallGravity = 6;
    private const float ClimbFactor = 3;

    /// <summary>Units a second, worked out afresh in every frame.</summary>
    public float maxSpeed;

    /// <summary>What the knight's stink takes off the speed.</summary>
    public float speedDeduction;

    private SceneObject dragonHead = null!;
    private Camera mainCamera = null!;
    private DifficultySettings.CharactersDiffSettings row = null!;
    private float dragonCenterToHeadDistance;

    /// <summary>
    /// Measured from the point flyHeight below the head: with the head at (6, 9) and the knight at
    /// (10, 5) it is 4, just close enough to attack. Infinity without a knight makes range checks
    /// fail.
    /// </summary>
    public float GetDistanceToPlayer() =>
        Player_Master.Instance is { } knight
            ? Vector2.Distance(knight.Owner.Position, dragonHead.Position - new Vector2(0, flyHeight))
            : float.PositiveInfinity;

    public void IncreaseSpeed(float amount) => maxSpeed += amount;

    public void DeductSpeed(float amount) => maxSpeed -= amount;

    protected override void OnEnable()
    {
        base.OnEnable();
        Dragon.EventSpeedIncrease += IncreaseSpeed;
        Dragon.EventSpeedDeduction += DeductSpeed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Dragon.EventSpeedIncrease -= IncreaseSpeed;
        Dragon.EventSpeedDeduction -= DeductSpeed;
    }

    protected override void OnWake()
    {
        mainCamera = SceneReferences.Require<CamerasRefs>().mainCamera;
        // The head must stay the first child of the dragon's object.
        dragonHead = Owner.Children[0];
    }

    protected override void OnFirstFrame()
    {
        row = Settings.difficultySettings.Characters;
        // Measured once, at the start, and used from then on to tell where the head is from the
        // centre.
        dragonCenterToHeadDistance = dragonHead.Position.X - Owner.Position.X;
    }

    protected override void OnFrame()
    {
        if (Player_Master.Instance is not { AlmostDead: false } knight)
            return;
        UpdateDragonDirection(knight.Owner.Position);
        UpdateSpeed(knight);
        CalculateVelocity(GetNextPoint(knight.Owner));
        TryAttackPlayer(knight.Owner.Position);
        Owner.Position += velocity.Rotated(Owner.Rotation) * Time.Delta;
        if (IsGameOver || !stopped)
            Dragon.CallEventUpdateAnimationState(AnimConstants.DragonStates.Fly);
    }

    // Having overshot, it flies back without turning round.
    private void UpdateDragonDirection(Vector2 knight)
    {
        // Once the game is over it flies forward only, with its scale made positive to match.
        direction = !IsGameOver && dragonHead.Position.X >= knight.X ? Direction.Backward : Direction.Forward;
        if (IsGameOver)
            Owner.LocalScale = Owner.LocalScale with { X = MathF.Abs(Owner.LocalScale.X) };
    }

    private void UpdateSpeed(Player_Master knight)
    {
        var stink = knight.FindBonus(BuffTypes.Stink);
        if (stink is null)
            speedDeduction = 0;
        if (Vector2.Distance(Owner.Position, knight.Owner.Position) > row.maxDragonDistance)
        {
            // Too far from the knight, it takes his own speed in place of the scaled one.
            maxSpeed = knight.Speed;
            return;
        }
        var stepDistance = Settings.difficultySettings.RecalculateDistance;
        maxSpeed =
            row.initialDragonSpeed
            * DistanceScaling.Factor(row.dragonSpeedIncreaseProc, Owner.Position.X, stepDistance);
        // The stink works only within value2 units: at a speed of 10 and a value of 30 it takes
        // off 3.
        if (stink is not null)
            speedDeduction = GetDistanceToPlayer() < stink.value2 ? maxSpeed * stink.value / 100 : 0;
    }

    private void CalculateVelocity(Vector2 target)
    {
        var centre = Owner.Position;
        velocity = stopped ? Vector2.Zero : Towards(target, centre, (maxSpeed - speedDeduction) * Heading);
        // Climbing and diving are quickened on top of the split: at speed 10 towards a target 45
        // degrees up, 7.07 each way becomes 7.07 level and 21.2 upward.
        velocity.Y *= GetAngleBetweenPoints(target, centre) > fallAngle ? fallGravity : ClimbFactor;
    }

    private void TryAttackPlayer(Vector2 knight)
    {
        // The head must still be behind the knight; having passed him, the dragon flies back
        // before it can attack.
        if (IsGameOver || GetDistanceToPlayer() > minPlayerDistance || dragonHead.Position.X >= knight.X)
            return;
        Attack();
        // Attack ignores repeated requests, but this line runs in each frame in reach, and so
        // holds the dragon in the air.
        velocity = Vector2.Zero;
    }

    /// <summary>
    /// Uses up the knight's own path list: points at or behind the head are removed for good. With
    /// the head at 12 and points at 10, 12 and 15, the first two go and 15 is the target.
    /// </summary>
    private Vector2 GetNextPoint(SceneObject knight)
    {
        var path = knight.Get<Player_Path>().path;
        var lift = new Vector2(0, flyHeight);
        var passed = 0;
        while (passed < path.Count && path[passed].X <= Owner.Position.X + dragonCenterToHeadDistance)
            passed++;
        // Out of sight it cuts across to the first point in view.
        while (passed < path.Count - 1 && IsVectorOutsideView(path[passed] + lift))
            passed++;
        path.RemoveRange(0, passed);
        // With no points left it aims short of the knight by the head's offset, so that the head
        // and not the centre comes above him.
        return lift + (path.Count > 0 ? path[0] : knight.Position - new Vector2(dragonCenterToHeadDistance, 0));
    }

    /// <summary>
    /// The right edge is not tested, so a point further ahead than the screen shows still counts as
    /// in view; one behind the camera does not.
    /// </summary>
    private bool IsVectorOutsideView(Vector2 point) =>
        mainCamera.WorldToViewport(point) is not { X: > 0, Y: > 0 and < 1, Z: > 0 };
}
