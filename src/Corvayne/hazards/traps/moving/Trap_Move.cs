namespace Corvayne;

/// <summary>Carries its object back and forth along one axis, perhaps wobbling across it.</summary>
public sealed class Trap_Move : TrapPart
{
    /// <summary>Of the first leg.</summary>
    public required MoveDirection direction;
    public required float moveDistance;
    public required float moveSpeed;

    /// <summary>Legs in all; zero or less is endless.</summary>
    public int movesCount;
    public float amplitudeDistanceMin;
    public float amplitudeDistanceMax;
    public float amplitudeSpeed = 1;
    public Ease amplitudeEase = Ease.InOutSine;

    private MoveDirection curDirection;
    private MoveDirection curAmplitudeDirection;
    private int movesLeft;
    private Vector2 originPlatformPosition;

    /// <summary>Of the present leg.</summary>
    public MoveDirection Heading => curDirection;

    protected override void OnWake()
    {
        base.OnWake();
        originPlatformPosition = Owner.LocalPosition;
    }

    protected override void OnEnable()
    {
        ResetPlatform();
        trapMaster.EventActivateTrap += ActivateMove;
        trapMaster.EventDeactivateTrap += DeactivateMove;
    }

    protected override void OnDisable()
    {
        DeactivateMove();
        trapMaster.EventActivateTrap -= ActivateMove;
        trapMaster.EventDeactivateTrap -= DeactivateMove;
    }

    private void ResetPlatform() =>
        (curDirection, movesLeft, Owner.LocalPosition) = (MoveDirection.None, movesCount, originPlatformPosition);

    private void ActivateMove()
    {
        // A mover that starts with its block can be set off from afar as well; two sets of legs would add up.
        if (direction == MoveDirection.None || Owner.IsTweening())
            return;
        UpdateAmplitude();
        SetVelocity();
    }

    private void DeactivateMove() => Owner.KillTweens();

    /// <summary>Goes one leg.</summary>
    private void SetVelocity()
    {
        if (movesCount > 0 && movesLeft == 0)
        {
            DeactivateMove();
            return;
        }
        movesLeft--;
        RevertDirection();
        var offset = GetMoveTargetPosition();
        if (offset != Vector2.Zero)
            Owner.MoveBy(offset, GetMoveDuration(offset)).Eased(Ease.Linear).OnComplete(SetVelocity);
    }

    private void RevertDirection() =>
        curDirection = curDirection == MoveDirection.None ? direction : curDirection.GetReverted();

    private Vector2 GetMoveTargetPosition() => curDirection.ToVector() * moveDistance;

    private float GetMoveDuration(Vector2 offset) => offset.Length() / moveSpeed;

    /// <summary>Makes one wobble.</summary>
    private void UpdateAmplitude()
    {
        if (amplitudeDistanceMin <= 0 && amplitudeDistanceMax <= 0)
            return;
        var amplitudeStarted = curAmplitudeDirection != MoveDirection.None;
        if (amplitudeStarted)
            curAmplitudeDirection = curAmplitudeDirection.GetReverted();
        else
            SetAmplitudeDirection();
        var offset = GetAmplitudeTargetPosition(amplitudeStarted);
        Owner.MoveBy(offset, GetAmplitudeDuration(offset)).Eased(amplitudeEase).OnComplete(UpdateAmplitude);
    }

    /// <summary>The first wobble goes across the legs.</summary>
    private void SetAmplitudeDirection() =>
        curAmplitudeDirection = direction is MoveDirection.Up or MoveDirection.Down
            ? MoveDirection.Right
            : MoveDirection.Up;

    /// <summary>Back over the line of the origin, and past it by a new reach.</summary>
    private Vector2 GetAmplitudeTargetPosition(bool amplitudeStarted)
    {
        var side = curAmplitudeDirection.ToVector();
        var wayBack = amplitudeStarted ? MathF.Abs(Vector2.Dot(Owner.LocalPosition - originPlatformPosition, side)) : 0;
        return side * (wayBack + Rng.Range(amplitudeDistanceMin, amplitudeDistanceMax));
    }

    private float GetAmplitudeDuration(Vector2 offset) => offset.Length() / amplitudeSpeed;
}
