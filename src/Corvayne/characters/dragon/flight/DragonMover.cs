namespace Corvayne;

/// <summary>What the dragon's two ways of flying share: they stop when told to, and ask for one attack at a time.</summary>
public abstract class DragonMover : DragonComponent
{
    public Vector2 velocity;
    public Direction direction;
    public bool stopped;
    public bool inAttack;

    public enum Direction
    {
        Forward = 0,
        Backward = 1,
    }

    protected float Heading => direction == Direction.Backward ? -1 : 1;

    /// <summary>Degrees above or below the level at which a target is seen; 180 for one straight above or below.</summary>
    public static float GetAngleBetweenPoints(Vector2 target, Vector2 from) =>
        180 - Maths.AngleBetween(new Vector2(from.X - target.X, 0), target - from);

    /// <summary>A speed, negative for backwards, split into its level part and the part that goes up or down to a target.</summary>
    public static Vector2 Towards(Vector2 target, Vector2 from, float speed)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(GetAngleBetweenPoints(target, from)));
        return new Vector2(speed * cos, (target.Y > from.Y ? 1 : -1) * MathF.Abs(speed) * sin);
    }

    public void StopMove() => stopped = true;

    public void StartMove() => stopped = false;

    public void EndAttack() => inAttack = false;

    protected override void OnEnable()
    {
        Dragon.EventStopMove += StopMove;
        Dragon.EventStartMove += StartMove;
        Dragon.EventEndAttack += EndAttack;
    }

    protected override void OnDisable()
    {
        Dragon.EventStopMove -= StopMove;
        Dragon.EventStartMove -= StartMove;
        Dragon.EventEndAttack -= EndAttack;
    }

    protected void Attack()
    {
        if (inAttack)
            return;
        inAttack = true;
        Dragon.CallEventStartAttackAnimation();
    }
}
